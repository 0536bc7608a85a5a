namespace Skarv.Services.Ads.Inactive;

/// <summary>A place for an ad inside the game world. No network serves that format, so it switches itself off.</summary>
public sealed class AdsIngame : Component
{
    public bool useAdsIngame = true;

    protected override void OnStart() => SceneObject.SetActive(false);
}
