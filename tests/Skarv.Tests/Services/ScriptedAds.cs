/*
 * Stands in for an ads network and leaves the timing of reports to the test. Install must run
 * before the kit is created, so that the kit picks this network up. Loads answer at once, and
 * showing an ad only records it in Showing; the test then calls the stored reports and the earned
 * callback itself.
 */
using Skarv.Services.Sdk;

namespace Skarv.Tests.Services;

/// <summary>An ads network that does nothing until the test makes it report.</summary>
public sealed class ScriptedAds : IAdsSdk
{
    public bool IsInitialized { get; private set; }

    /// <summary>Every load of a full-screen ad fails while this is set.</summary>
    public bool HasNoAds { get; set; }

    public List<(string Unit, float Time)> Requests { get; } = [];

    public List<Banner> Banners { get; } = [];

    /// <summary>
    /// Stays set after the ad closes, until another one is shown.
    /// </summary>
    public Ad? Showing { get; private set; }

    public void Install() => Sdks.Ads = this;

    public void Initialize(Action completed)
    {
        IsInitialized = true;
        completed();
    }

    public IBannerView CreateBanner(string unitId, AdPosition position)
    {
        Banners.Add(new Banner(position));
        return Banners[^1];
    }

    public void LoadInterstitial(string unitId, Action<IInterstitialAd?, SdkError?> result) => Load(unitId, result);

    public void LoadRewarded(string unitId, Action<IRewardedAd?, SdkError?> result) => Load(unitId, result);

    /// <summary>
    /// Calls back before it returns, with either an ad or an error, never both. HasNoAds is read at
    /// load time, so changing it does not affect ads already loaded. Callbacks for either interface
    /// fit here because Ad implements both.
    /// </summary>
    private void Load(string unitId, Action<Ad?, SdkError?> result)
    {
        Requests.Add((unitId, Clock.Now));
        result(HasNoAds ? null : new Ad(this), HasNoAds ? new SdkError("no fill") : null);
    }

    public sealed class Ad(ScriptedAds network) : IInterstitialAd, IRewardedAd
    {
        /// <summary>
        /// Null until the kit subscribes.
        /// </summary>
        public FullScreenReports Report { get; private set; } = null!;

        /// <summary>
        /// Set only by the rewarded form of Show; an interstitial leaves it null.
        /// </summary>
        public Action Earn { get; private set; } = null!;

        /// <summary>
        /// An ad can be shown once: Show turns this off for good.
        /// </summary>
        public bool CanShow { get; private set; } = true;

        public void Subscribe(FullScreenReports reports) => Report = reports;

        public void Show() => (CanShow, network.Showing) = (false, this);

        public void Show(Action earned)
        {
            Earn = earned;
            Show();
        }
    }

    public sealed class Banner(AdPosition position) : IBannerView
    {
        public AdPosition Position => position;

        public BannerReports Report { get; private set; } = null!;

        public bool IsDestroyed { get; private set; }

        public void Load(BannerReports reports) => Report = reports;

        public void Hide()
        {
        }

        public void Destroy() => IsDestroyed = true;
    }
}
