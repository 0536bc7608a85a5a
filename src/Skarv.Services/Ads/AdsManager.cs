using Skarv.Services.Analytics;
using Skarv.Services.Remote;
using Skarv.Services.Settings;
using Wendel.Assistants.Helper;
using static Skarv.Services.Analytics.AnalyticID;
using Values = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Skarv.Services.Ads;

/// <summary>
/// The base of an ads network's manager. It holds what every network shares: the reward contract, the interstitial
/// cool-down, the reload back-off, muting, and the "ads" event for each step of an ad's life. The network's manager
/// calls the hooks; those of banners, of rewarded loads and of the earned reward may be called from any thread.
/// </summary>
public abstract class AdsManager : Component
{
    /// <summary>Real time between a rewarded ad's closing and its answer, for an earned report that comes late.</summary>
    private const float RewardGraceSeconds = 0.5f;

    private const int LongestBackOffPower = 5;

    protected WendelSettings? wendelSettings;
    protected LocationTracking mInterPlaceID;
    protected Values? interDictTracking;
    protected Action<bool>? mInterstitialAdCallback;
    protected LocationTracking mRewardPlaceID;
    protected Values? rewardDictTracking;

    /// <summary>Set from the moment a rewarded ad is shown until its request has been answered.</summary>
    protected Action<bool>? mRewardedAdCallback;

    protected volatile bool mHaveRewarded;
    protected BannerPosition mBannerPosition = BannerPosition.Bottom;
    protected LocationTracking mBannerPlaceID;
    protected Values? bannerDictTracking;

    private float _lastTimeShowInterstitial;
    private int retryAttemptInter;
    private int retryAttemptReward;
    private int retryAttemptBanner;
    private float currentTimescale = 1;
    private bool startAds;
    private Routine rewardAnswer;

    public enum LogType
    {
        Debug = 0,
        Warning = 1,
        Error = 2,
    }

    /// <summary>From the closing of an ad that has earned its reward until the answer: half a second at most.</summary>
    public bool IsRewardOnItsWay => mHaveRewarded && rewardAnswer.IsRunning;

    /// <summary>Looked up on the main thread, for the hooks that run on others.</summary>
    protected TrackingManager? Tracking { get; private set; }

    public static void AdsLog(string text, LogType type)
    {
        if (type == LogType.Debug)
            Log.Info(text);
        else
            Log.Warning(text);
    }

    /// <summary>Starts the network and, once it is ready, loads one interstitial and one rewarded ad.</summary>
    public virtual void Init() { }

    public virtual void ShowAdsBanner(BannerPosition position, LocationTracking placement, Values? extra) { }

    public virtual void HideAdsBanner() { }

    /// <summary>A working network answers once, on the main thread, with whether the reward was earned.</summary>
    public virtual void ShowAdsReward(Action<bool> callback, LocationTracking placement, Values? extra) { }

    public virtual void LoadBannerAd() { }

    public virtual bool IsRewardAdReady() => false;

    public virtual void LoadRewardAd() { }

    public virtual void ShowAdsInterstitial(Action<bool>? callback, LocationTracking placement, Values? extra) { }

    public virtual bool IsInterAdReady() => false;

    /// <summary>Whether the interstitial cool-down is over. The first test of the app's life always passes.</summary>
    public virtual bool CanShowFull()
    {
        if (!startAds)
            return startAds = true;

        return Clock.Now - _lastTimeShowInterstitial >= Utility.GetInt(FirebaseRemote.Instance?.InterstitialInterval);
    }

    public virtual void LoadInterstitial() { }

    public void ResetTimeShowInterstitial() => _lastTimeShowInterstitial = Clock.Now;

    protected override void OnStart() => Tracking = TrackingManager.Instance;

    protected void BannerAdLoadedEvent()
    {
        Volatile.Write(ref retryAttemptBanner, 0);
        TrackBanner(MonetizationState.loaded);
    }

    protected void BannerAdLoadFailEvent() => RetryBanner(MonetizationState.load_failed);

    protected void BannerAdImpressionEvent()
    {
        TrackBanner(MonetizationState.show_success);
        ToMain("Banner_Impression");
        ToLimited("Banner_Impression");
    }

    protected void BannerAdCloseEvent() => RetryBanner(MonetizationState.close);

    protected void BannerAdShowFailEvent() => RetryBanner(MonetizationState.show_failed);

    protected void BannerAdClickEvent() => TrackBanner(MonetizationState.click);

    protected void InterAdLoadedEvent()
    {
        retryAttemptInter = 0;
        TrackInter(MonetizationState.loaded);
    }

    protected void InterAdLoadFailEvent()
    {
        BackOff(ref retryAttemptInter, LoadInterstitial);
        TrackInter(MonetizationState.load_failed);
    }

    protected void InterAdImpressionEvent()
    {
        MuteGame();
        retryAttemptInter = 0;
        ResetTimeShowInterstitial();
        TrackInter(MonetizationState.show_success);
        ToMain("Inter_Impression", "Ads_Impression");
        ToLimited("Inter_Impression", "Ads_Impression");
    }

    protected void InterAdCloseEvent()
    {
        RestoreGame();
        LoadInterstitial();
        mInterstitialAdCallback?.Invoke(true);
        TrackInter(MonetizationState.close);
    }

    protected void InterAdShowFailEvent()
    {
        Listener.Volume = 1;
        BackOff(ref retryAttemptInter, LoadInterstitial);
        mInterstitialAdCallback?.Invoke(false);
        TrackInter(MonetizationState.show_failed);
    }

    protected void InterAdClickEvent()
    {
        ToLimited("Inter_Click", "Ads_Click");
        ToMain("Inter_Click", "Ads_Click");
        TrackInter(MonetizationState.click);
    }

    protected void RewardAdLoadedEvent()
    {
        Volatile.Write(ref retryAttemptReward, 0);
        TrackReward(MonetizationState.loaded);
    }

    protected void RewardAdLoadFailedEvent()
    {
        BackOff(ref retryAttemptReward, LoadRewardAd);
        TrackReward(MonetizationState.load_failed);
    }

    protected void RewardAdImpressionEvent()
    {
        MuteGame();
        ToLimited("Reward_Impression", "Ads_Impression");
        ToMain("Reward_Impression", "Ads_Impression");
        TrackReward(MonetizationState.show_success);
    }

    protected void RewardAdRewardedEvent()
    {
        TrackReward(MonetizationState.completed);
        mHaveRewarded = true;
    }

    protected void RewardAdCloseEvent()
    {
        RestoreGame();
        rewardAnswer = StartRoutine(CheckRewardAds());
        LoadRewardAd();
        TrackReward(MonetizationState.close);
    }

    protected void RewardAdShowFailedEvent()
    {
        TrackReward(MonetizationState.show_failed);
        BackOff(ref retryAttemptReward, LoadRewardAd);
        Listener.Volume = 1;
        AnswerReward(false);
    }

    protected void RewardAdClickedEvent() => TrackReward(MonetizationState.click);

    private IEnumerator<Wait> CheckRewardAds()
    {
        yield return Wait.RealSeconds(RewardGraceSeconds);
        AnswerReward(mHaveRewarded);
    }

    private void AnswerReward(bool earned)
    {
        var answer = mRewardedAdCallback;
        mRewardedAdCallback = null;
        answer?.Invoke(earned);
    }

    private void MuteGame()
    {
        currentTimescale = Clock.TimeScale;
        Listener.Volume = 0;
    }

    private void RestoreGame()
    {
        Listener.Volume = 1;
        Clock.TimeScale = currentTimescale;
    }

    /// <summary>Counts a failure and loads again after 2, 4, 8, 16 and from then on 32 seconds of game time.</summary>
    private void BackOff(ref int failures, Action load)
    {
        var seconds = 1 << Math.Min(LongestBackOffPower, Interlocked.Increment(ref failures));
        MainThread.Post(() => After(seconds, load));
    }

    private void RetryBanner(MonetizationState state)
    {
        TrackBanner(state);
        BackOff(ref retryAttemptBanner, LoadBannerAd);
    }

    private void TrackBanner(MonetizationState state) =>
        Tracking?.TrackAds(AdsType.banner, state, mBannerPlaceID, bannerDictTracking);

    private void TrackInter(MonetizationState state) =>
        Tracking?.TrackAds(AdsType.interstitial, state, mInterPlaceID, interDictTracking);

    private void TrackReward(MonetizationState state) =>
        Tracking?.TrackAds(AdsType.rewarded, state, mRewardPlaceID, rewardDictTracking);

    private void ToMain(params string[] names) => Array.ForEach(names, name => Tracking?.TrackEvent(name));

    private void ToLimited(params string[] names) => Array.ForEach(names, name => Tracking?.TrackLimitedEvent(name));
}
