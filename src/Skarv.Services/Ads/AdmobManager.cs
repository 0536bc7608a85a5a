/*
 * Connects the ads network to the events and pending-request fields inherited from AdsManager.
 * Init hands LoadAds to the network, which picks the unit IDs and then requests an interstitial
 * and a rewarded ad; a banner is created only when LoadBannerAd runs. Load results arrive as
 * callbacks that store the ad in a volatile field, where the readiness checks find it. A show
 * request records its callback, placement and tracking values first, then opens the stored ad
 * through the facade's loading overlay. Reports from the ad go on to the inherited events, and
 * revenue goes to Tracking.
 */
using Skarv.Services.Sdk;
using Skarv.Services.Settings;
using Wendel.Assistants.DesignPattern;
using WendelSample.Scripts.Enum;
using static Skarv.Services.Analytics.AnalyticID;
using Values = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Skarv.Services.Ads;

/// <summary>
/// Shows the ads network's ads, keeping one interstitial and one rewarded ad loaded. Nothing is requested before consent
/// has let <see cref="Init"/> run. Handlers that touch the engine go through the main thread; the others run where the
/// network calls them.
/// </summary>
public sealed class AdmobManager : AdsManager
{
    private const float MicrosPerDollar = 1_000_000;

    /// <summary>
    /// These sample units stand until LoadAds copies the IDs from the settings. The fields are
    /// volatile because LoadAds runs as a network callback, possibly on another thread than the
    /// code that requests ads.
    /// </summary>
    private volatile string bannerID = SampleUnits.Banner;
    private volatile string interstitialID = SampleUnits.Interstitial;
    private volatile string rewardVideoID = SampleUnits.Rewarded;
    private IBannerView? bannerView;
    /// <summary>
    /// Written by the network's load callback and read by the main thread when it checks or shows
    /// the ad, hence volatile. Null means that no load has succeeded yet.
    /// </summary>
    private volatile IInterstitialAd? interstitial;
    private volatile IRewardedAd? rewardedAd;
    private volatile bool isShowingBanner;
    /// <summary>
    /// Remembers the last request, show or hide, so that a later LoadBannerAd call cannot bring
    /// back a banner the game has hidden.
    /// </summary>
    private bool isBannerHidden;

    /// <summary>Null until consent allows ads.</summary>
    private IAdsSdk? network;

    public static AdPosition AdapterBannerPosition(BannerPosition position) =>
        position == BannerPosition.Top ? AdPosition.Top : AdPosition.Bottom;

    /// <summary>
    /// Settings and network are assigned before Initialize, because LoadAds reads both and the
    /// network may call it at once.
    /// </summary>
    public override void Init()
    {
        wendelSettings = API.Instance!.GetWendelSettings();
        network = Sdks.Ads;
        network.Initialize(LoadAds);
    }

    public bool IsShowingBanner() => isShowingBanner;

    public override void ShowAdsBanner(BannerPosition position, LocationTracking placement, Values? extra)
    {
        (mBannerPosition, mBannerPlaceID, bannerDictTracking) = (position, placement, extra);
        // Must be cleared before LoadBannerAd, which otherwise returns without creating anything.
        // Before Init has run, the request only stores its values.
        isBannerHidden = false;
        LoadBannerAd();
    }

    public override void HideAdsBanner()
    {
        this.PostEvent(EventID.BannerShowing, false);
        bannerView?.Hide();
        isShowingBanner = false;
        isBannerHidden = true;
    }

    /// <summary>Replaces the banner, unless it has been hidden since it was last asked for.</summary>
    public override void LoadBannerAd()
    {
        if (network is null || isBannerHidden)
            return;

        // The old view is destroyed first, since the field holds the only reference to it and a
        // lost view could no longer be hidden.
        bannerView?.Destroy();
        bannerView = network.CreateBanner(bannerID, AdapterBannerPosition(mBannerPosition));
        bannerView.Load(new BannerReports(
            HandleAdLoaded, HandleAdFailedToLoad, HandleAdOpened, HandleAdClosed, HandleOnBannerOnAdRevenuePaidEvent));
    }

    public override void ShowAdsReward(Action<bool> callback, LocationTracking placement, Values? extra)
    {
        // A stored callback marks a reward request as pending. The check comes before the
        // placement and tracking fields are written, so a refused request leaves those of the
        // pending one intact.
        if (mRewardedAdCallback is not null)
        {
            callback(false);
            return;
        }

        mHaveRewarded = false;
        (mRewardPlaceID, rewardDictTracking) = (placement, extra);
        if (!IsRewardAdReady())
        {
            callback(false);
            return;
        }

        // Stored only once the ad is known to be ready. A request turned down above is answered at
        // once and does not block the next one.
        mRewardedAdCallback = callback;
        ShowAfterLoading(() => rewardedAd!.Show(RewardAdRewardedEvent));
    }

    public override bool IsRewardAdReady() => rewardedAd is { CanShow: true };

    public override void LoadRewardAd()
    {
        Log.Info("LoadRewardAd");
        network?.LoadRewarded(rewardVideoID, RewardedLoadResult);
    }

    /// <summary>
    /// The callback may be null, as it is when the facade's caller does not want an answer. If no
    /// ad can be shown, false is given before this method returns.
    /// </summary>
    public override void ShowAdsInterstitial(Action<bool>? callback, LocationTracking placement, Values? extra)
    {
        (mInterstitialAdCallback, mInterPlaceID, interDictTracking) = (callback, placement, extra);
        if (IsInterAdReady())
            ShowAfterLoading(interstitial!.Show);
        else
            callback?.Invoke(false);
    }

    /// <summary>
    /// A loaded ad is not enough: CanShowFull must agree too, and it is asked only when the ad
    /// itself can be shown.
    /// </summary>
    public override bool IsInterAdReady() => interstitial is { CanShow: true } && CanShowFull();

    public override void LoadInterstitial()
    {
        Log.Info("LoadInterstitial");
        network?.LoadInterstitial(interstitialID, InterstitialLoadResult);
    }

    /// <summary>For a network that reports the reward apart from its show call.</summary>
    public void HandleUserEarnedReward() => MainThread.Post(RewardAdRewardedEvent);

    /// <summary>
    /// ShowLoading runs its callback before it returns, so the overlay is switched on and off again
    /// before the ad opens, and none is left behind when the ad closes.
    /// </summary>
    private static void ShowAfterLoading(Action show)
    {
        var api = API.Instance!;
        api.ShowLoading(() =>
        {
            api.ActiveLoading(false);
            show();
        });
    }

    private void LoadAds()
    {
        // The IDs are set before the two loads, which pass them to the network. useTestIds
        // switches all three together, so test and live units are not mixed.
        var settings = wendelSettings!;
        (bannerID, interstitialID, rewardVideoID) = settings.useTestIds
            ? (settings.admobBannerIDTest, settings.admobInterstitialIDTest, settings.admobRewardVideoIDTest)
            : (settings.admobBannerID, settings.admobInterstitialID, settings.admobRewardVideoID);
        LoadInterstitial();
        LoadRewardAd();
    }

    private void HandleAdLoaded()
    {
        BannerAdLoadedEvent();
        Log.Info("HandleAdLoaded event received");
        // The event is posted because this handler runs on the network's thread, while the flag is
        // volatile and can be set directly.
        MainThread.Post(() => this.PostEvent(EventID.BannerShowing, true));
        isShowingBanner = true;
    }

    private void HandleAdFailedToLoad(SdkError error)
    {
        BannerAdLoadFailEvent();
        Log.Info("HandleFailedToReceiveAd event received with message: " + error.Message);
    }

    private void HandleAdOpened()
    {
        BannerAdImpressionEvent();
        Log.Info("HandleAdOpened event received");
    }

    private void HandleAdClosed()
    {
        BannerAdCloseEvent();
        Log.Info("HandleAdClosed event received");
        isShowingBanner = false;
    }

    private void HandleOnBannerOnAdRevenuePaidEvent(long micros) => TrackRevenue("banner", micros);

    private void InterstitialLoadResult(IInterstitialAd? ad, SdkError? error)
    {
        // A missing ad or a reported error counts as failure, and any ad stored earlier stays in
        // the field.
        if (ad is null || error is not null)
        {
            HandleOnAdFailedToLoad(error);
            return;
        }

        HandleOnAdLoaded();
        // Reports are subscribed before the ad is stored, since ShowAdsInterstitial can open it
        // from the main thread as soon as the field is set.
        ad.Subscribe(
            new FullScreenReports(HandleOnAdOpening, HandleOnAdClosed, HandleOnAdFailedToShow, HandleOnAdRevenuePaidEvent));
        interstitial = ad;
    }

    private void HandleOnAdLoaded() => MainThread.Post(() =>
    {
        InterAdLoadedEvent();
        Log.Info("HandleAdLoaded event received");
    });

    private void HandleOnAdFailedToLoad(SdkError? error) => MainThread.Post(() =>
    {
        InterAdLoadFailEvent();
        Log.Info("HandleOnAdFailedToLoad event received with message: " + error?.Message);
    });

    private void HandleOnAdOpening() => MainThread.Post(InterAdImpressionEvent);

    private void HandleOnAdClosed() => MainThread.Post(InterAdCloseEvent);

    private void HandleOnAdFailedToShow(SdkError error) => MainThread.Post(() =>
    {
        InterAdShowFailEvent();
        Log.Info("HandleOnAdFailedToShow event received with message: " + error.Message);
    });

    private void HandleOnAdRevenuePaidEvent(long micros) => TrackRevenue("inter", micros);

    private void RewardedLoadResult(IRewardedAd? ad, SdkError? error)
    {
        if (ad is null || error is not null)
        {
            HandleRewardedAdFailedToLoad(error);
            return;
        }

        // The main thread may show the ad as soon as it is stored, so its reports are subscribed first.
        ad.Subscribe(new FullScreenReports(
            HandleRewardedAdOpening, HandleRewardedAdClosed, HandleRewardedAdFailedToShow, HandleOnRewardedAdRevenuePaidEvent));
        rewardedAd = ad;
        HandleRewardedAdLoaded();
    }

    /// <summary>
    /// Called after rewardedAd is set, so code reached from the loaded event already finds the new
    /// ad. It runs on the calling thread.
    /// </summary>
    private void HandleRewardedAdLoaded()
    {
        RewardAdLoadedEvent();
        Log.Info("HandleRewardedAdLoaded event received");
    }

    private void HandleRewardedAdFailedToLoad(SdkError? error)
    {
        RewardAdLoadFailedEvent();
        Log.Info("HandleRewardedAdFailedToLoad event received with message: " + error?.Message);
    }

    private void HandleRewardedAdOpening() => MainThread.Post(RewardAdImpressionEvent);

    private void HandleRewardedAdFailedToShow(SdkError error) => MainThread.Post(RewardAdShowFailedEvent);

    private void HandleRewardedAdClosed() => MainThread.Post(RewardAdCloseEvent);

    private void HandleOnRewardedAdRevenuePaidEvent(long micros) => TrackRevenue("reward", micros);

    /// <summary>
    /// Revenue arrives in millionths and is divided as a float to keep the fraction: 2,500 micros
    /// become 0.0025, where whole-number division would give 0. Nothing is sent while Tracking is
    /// null.
    /// </summary>
    private void TrackRevenue(string kind, long micros) => Tracking?.TrackAfRevenue(
        "admod", MediationNetwork.MobileAds, micros / MicrosPerDollar, new Dictionary<string, string> { ["ad_type"] = kind });
}
