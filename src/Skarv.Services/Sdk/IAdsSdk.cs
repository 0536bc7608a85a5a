namespace Skarv.Services.Sdk;

/// <summary>An ads network. Its completions and reports may arrive on any thread.</summary>
public interface IAdsSdk
{
    void Initialize(Action completed);

    /// <summary>Makes a banner as wide as the screen, anchored to one of its edges. It appears once it has loaded.</summary>
    IBannerView CreateBanner(string unitId, AdPosition position);

    /// <summary>Answers with the ad, or with the reason that there is none.</summary>
    void LoadInterstitial(string unitId, Action<IInterstitialAd?, SdkError?> result);

    /// <inheritdoc cref="LoadInterstitial"/>
    void LoadRewarded(string unitId, Action<IRewardedAd?, SdkError?> result);
}

public enum AdPosition
{
    Top,
    Bottom,
}
