namespace Skarv.Services.Ads.Inactive;

/// <summary>The parts of a native ad's view.</summary>
public sealed class NativeAdsItem : Component
{
    public SceneObject? adNativePanel;
    public Image? adIcon, adImageContent, adChoices;
    public Label? adHeadline, adCallToAction, adAdvertiser;
}
