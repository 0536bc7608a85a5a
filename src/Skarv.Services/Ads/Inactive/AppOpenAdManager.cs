using Skarv.Services.Assistants;
using Skarv.Services.Settings;

namespace Skarv.Services.Ads.Inactive;

/// <summary>The state kept for ads at the app's opening. None is ever loaded or shown.</summary>
public sealed class AppOpenAdManager : SingletonComponent<AppOpenAdManager>
{
    public const string LOG_TAG = "AppOpenAdManager";

    public WendelSettings? wendelSettings;
    public float timeScaleBeforAds = 1;
    public string adsId = SampleUnits.AppOpen;
    public bool splAdsShowed;
    public float lastTimeAdShowed = -10;
    public int retryAttempt;

    public enum AppOpenPlacement
    {
        app_open_ads = 0,
        app_open_resume = 1,
    }

    public void ResetTimeShowAds() => lastTimeAdShowed = Clock.Now;

    /// <summary>Pauses and mutes the game for an ad, or undoes that.</summary>
    public void SetUpGameForAds(bool adsShow)
    {
        if (adsShow)
            timeScaleBeforAds = Clock.TimeScale;
        Clock.TimeScale = adsShow ? 0 : timeScaleBeforAds;
        Listener.Volume = adsShow ? 0 : 1;
    }
}
