using Skarv.Services.Sdk;

namespace Skarv.Services.Local;

/// <summary>An ads network that advertises only the game itself, pays nothing, and reports on the workers.</summary>
public sealed class HouseAds(HouseAdScreen screen, HouseBanner banner, IWorkers workers) : IAdsSdk
{
    internal const long Payment = 0;

    public void Initialize(Action completed) => workers.Run(completed);

    public IBannerView CreateBanner(string unitId, AdPosition position) => new HouseBannerView(banner, unitId, position, workers);

    public void LoadInterstitial(string unitId, Action<IInterstitialAd?, SdkError?> result) => Load(unitId, result);

    public void LoadRewarded(string unitId, Action<IRewardedAd?, SdkError?> result) => Load(unitId, result);

    /// <summary>Any ad unit is served, as long as one is named.</summary>
    internal static SdkError? Check(string unitId) => string.IsNullOrWhiteSpace(unitId) ? new("No ad unit was named.") : null;

    private void Load(string unitId, Action<HouseAd?, SdkError?> result)
    {
        var error = Check(unitId);
        workers.Run(() => result(error is null ? new HouseAd(screen, workers) : null, error));
    }
}
