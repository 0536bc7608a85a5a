using Skarv.Services.Ads;
using Skarv.Services.Assistants;
using Skarv.Services.Consent;
using Skarv.Services.Remote;
using Skarv.Services.Sdk;
using Skarv.Services.Settings;
using Wendel.Assistants.DesignPattern;
using Wendel.Assistants.Helper;
using WendelSample.Scripts.Enum;
using static Skarv.Services.Analytics.AnalyticID;
using Values = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Skarv.Services;

/// <summary>
/// The kit's facade. It starts the kit in order (consent, the ads network, then remote configuration, which the banner
/// waits for) and takes the game's ad requests. In the designers' mode it answers them with fake ads.
/// </summary>
public sealed class API : SingletonComponent<API>
{
    public const string LoadingText = "LOADING...";
    public const string BannerFakeTemplate = "BannerAdsFake";
    public const string FullScreenFakeTemplate = "FullScreenAdsFake";

    private const string FirstOpenKey = "FirstOpen";

    public required SceneObject loadingObj;
    public required Label loadingInfoText;
    public bool isShowAdsFakeEditor = true;

    /// <summary>Seconds before a fake ad of each kind can be closed.</summary>
    public int fakeAppOpenWaitingTime = 3, fakeInterWaitingTime = 6, fakeRewardWaitingTime = 8;

    public AdsManager? adsManager;

    private SceneObject? fullScreenAdsFake;
    private SceneObject? bannerAdsFake;
    private WendelSettings? _wendelSettings;
    private Action<bool>? _onRewardSuccess;
    private Routine disableLoading;

    static API() => App.ResetOnBoot(() =>
    {
        apiStarted = isFirstOpenTime = adsConfigLoaded = false;
        levelStartShowInter = levelStartShowBanner = levelStartShowNative = 0;
    });

    public static bool apiStarted { get; private set; }

    /// <summary>This is the app's first start on this device.</summary>
    public static bool isFirstOpenTime { get; private set; }

    /// <summary>Remote configuration has been read.</summary>
    public static bool adsConfigLoaded { get; private set; }

    public static int levelStartShowInter { get; private set; }

    public static int levelStartShowBanner { get; private set; }

    public static int levelStartShowNative { get; private set; }

    public static bool FirstOpen
    {
        get => Preferences.GetInt(FirstOpenKey) == 1;
        set => Preferences.SetInt(FirstOpenKey, value ? 1 : 0);
    }

    public static bool CanShowInter => adsConfigLoaded;

    public static bool CanShowBanner => adsConfigLoaded;

    public static bool CanShowNative => adsConfigLoaded;

    public ApiInfor? apiInfo { get; private set; }

    /// <summary>Called on the messaging service's thread.</summary>
    public Action<string>? EventOnTokenReceived { get; set; }

    /// <summary>Called on the messaging service's thread.</summary>
    public Action<PushMessage>? EventOnMessageReceived { get; set; }

    public string? FirebaseMessagingToken { get; private set; }

    /// <inheritdoc cref="AdsManager.IsRewardOnItsWay"/>
    public bool IsRewardOnItsWay => adsManager is { IsRewardOnItsWay: true };

    private bool UsesFakeAds => IsEditor() && isShowAdsFakeEditor;

    /// <summary>A refusal of consent stops the designers' fake ads, as it keeps the ads network from starting.</summary>
    private bool AreFakeAdsRefused => UsesFakeAds && Sdks.Consent.IsRefused;

    private bool IsFullScreenFakeShowing => fullScreenAdsFake is { ActiveSelf: true };

    public static void ApiDebug(string text) => Log.Info($"Tag Wendel log {text}");

    public static bool IsEditor() => App.Host.IsEditor;

    public static bool IsAndroid() => true;

    public static bool IsIOS() => false;

    public static bool HasTurnOffInternet() => !App.Host.IsNetworkReachable;

    /// <summary>The kit has no review prompt of its own.</summary>
    public static void RequestReview()
    {
    }

    public bool IsRewardLoaded() =>
        !HasTurnOffInternet() && ((IsEditor() && !Sdks.Consent.IsRefused) || adsManager?.IsRewardAdReady() == true);

    /// <summary>
    /// Answers exactly once, with whether the reward was earned. A request made while another is unanswered is refused.
    /// </summary>
    public void ShowReward(Action<bool> onClosed, LocationTracking placement = default, Values? extra = null)
    {
        if (_onRewardSuccess is not null || (UsesFakeAds && IsFullScreenFakeShowing) || AreFakeAdsRefused)
        {
            onClosed(false);
            return;
        }

        _onRewardSuccess = onClosed;
        if (UsesFakeAds)
            ShowAdsFake(AdsType.rewarded, CallbackRewardVideo);
        else if (adsManager is not null)
            adsManager.ShowAdsReward(CallbackRewardVideo, placement, extra);
        else
            CallbackRewardVideo(false);
    }

    /// <summary>Shows an interstitial if one is ready; the caller is not told.</summary>
    public void ShowInterstial()
    {
        if (!UsesFakeAds)
            adsManager?.ShowAdsInterstitial(null, LocationTracking.none, null);
        else if (!AreFakeAdsRefused)
            ShowAdsFake(AdsType.interstitial, null);
    }

    /// <summary>Shows an interstitial and answers true when it has closed, or false when none could be shown.</summary>
    public void ShowFull(Action<bool>? onClosed, LocationTracking placement = default, Values? extra = null)
    {
        if (!CanShowInter || adsManager is null || AreFakeAdsRefused)
        {
            onClosed?.Invoke(false);
            return;
        }

        try
        {
            if (UsesFakeAds && adsManager.CanShowFull())
                ShowAdsFake(AdsType.interstitial, onClosed);
            else
                adsManager.ShowAdsInterstitial(onClosed, placement, extra);
        }
        catch (Exception)
        {
            onClosed?.Invoke(false);
        }
    }

    /// <summary>A request made before remote configuration has been read is dropped.</summary>
    public void ShowBanner(BannerPosition position, LocationTracking placement = default, Values? extra = null)
    {
        if (!CanShowBanner || AreFakeAdsRefused)
            return;

        if (UsesFakeAds)
        {
            Log.Info("Show Banner: " + position);
            ShowAdsFake(AdsType.banner, null);
            this.PostEvent(EventID.BannerShowing, true);
        }
        else
        {
            adsManager?.ShowAdsBanner(position, placement, extra);
        }
    }

    public void HideBanner()
    {
        if (!UsesFakeAds)
        {
            adsManager?.HideAdsBanner();
            return;
        }

        Log.Info("Hide Banner");
        if (bannerAdsFake is null)
            return;

        this.PostEvent(EventID.BannerShowing, false);
        bannerAdsFake.SetActive(false);
    }

    /// <summary>A full-screen fake that is asked for while one is showing is dropped without an answer.</summary>
    public void ShowAdsFake(AdsType adsType, Action<bool>? onClosed)
    {
        var (title, seconds) = adsType switch
        {
            AdsType.banner => ("Banner Ads", 0),
            AdsType.interstitial => ("Interstitial Ads", fakeInterWaitingTime),
            AdsType.rewarded => ("Reward Ads", fakeRewardWaitingTime),
            AdsType.app_open => ("Appopen Ads", fakeAppOpenWaitingTime),
            _ => ("banner", 0),
        };
        if (adsType == AdsType.interstitial)
            adsManager?.ResetTimeShowInterstitial();

        if (adsType == AdsType.banner)
        {
            Reveal(ref bannerAdsFake, BannerFakeTemplate).Init(title, onClosed, seconds);
            return;
        }

        ShowLoading(() =>
        {
            if (!IsFullScreenFakeShowing)
                Reveal(ref fullScreenAdsFake, FullScreenFakeTemplate).Init(title, onClosed, seconds);
        });
    }

    /// <summary>Switches the overlay on, then runs the callback at once.</summary>
    public void ShowLoading(Action? callback = null)
    {
        ActiveLoading(true, LoadingText);
        callback?.Invoke();
    }

    public void ActiveLoading(bool active, string text = LoadingText)
    {
        loadingObj.SetActive(active);
        SetLoadingInfoText(text);
    }

    public void SetLoadingInfoText(string text) => loadingInfoText.Text = text;

    /// <summary>Switches the overlay off after that much game time, in place of any earlier such request.</summary>
    public void DisableLoadingWithTime(float seconds)
    {
        disableLoading.Stop();
        disableLoading = StartRoutine(WaitDisableLoading(seconds));
    }

    public WendelSettings GetWendelSettings()
    {
        _wendelSettings ??= WendelSettings.LoadInstance();
        Log.Info("Got Data at: " + WendelSettings.WendelSettingsFile);
        return _wendelSettings;
    }

    /// <summary>Skips the base's registration: <c>Instance</c> finds the facade by searching the scenes.</summary>
    protected override void OnCreate() => _wendelSettings = WendelSettings.LoadInstance();

    protected override void OnStart()
    {
        StartRoutine(CheckAdsInit());
        ActiveLoading(false);
        if (!FirstOpen)
            FirstOpen = isFirstOpenTime = true;
        apiStarted = true;
        StartRoutine(WaitForFirebaseGotData());
    }

    private IEnumerator<Wait> CheckAdsInit()
    {
        InitAds();
        yield return Wait.Until(() => apiStarted && FirebaseRemote.IsFirebaseGetDataCompleted);

        var remote = FirebaseRemote.Instance!;
        apiInfo = remote.GetApiInfor();
        levelStartShowInter = Utility.GetInt(remote.LevelStartShowInter);
        levelStartShowBanner = Utility.GetInt(remote.LevelStartShowBanner);
        levelStartShowNative = Utility.GetInt(remote.LevelStartShowNative);
        adsConfigLoaded = true;
    }

    private void InitAds() =>
        UMPManager.Instance!.InitUMP(() => adsManager?.Init(), () => Clock.TimeScale = 0, () => Clock.TimeScale = 1);

    private IEnumerator<Wait> WaitForFirebaseGotData()
    {
        yield return Wait.Until(() => FirebaseRemote.IsFirebaseGetDataCompleted);

        Sdks.Backend.Messaging.Subscribe(TokenReceived, message => EventOnMessageReceived?.Invoke(message));
        Log.Enabled = FirebaseRemote.Instance!.GetApiInfor().IsEnableDebug;
    }

    private void TokenReceived(string token)
    {
        Sdks.Attribution.UpdateUninstallToken(token);
        FirebaseMessagingToken = token;
        EventOnTokenReceived?.Invoke(token);
    }

    private IEnumerator<Wait> WaitDisableLoading(float seconds)
    {
        yield return Wait.Seconds(seconds);
        loadingObj.SetActive(false);
    }

    private void CallbackRewardVideo(bool success)
    {
        ActiveLoading(false);
        var answer = _onRewardSuccess;
        _onRewardSuccess = null;
        answer?.Invoke(success);
        if (!success)
            return;

        this.PostEvent(EventID.UpdateData);
        this.PostEvent(EventID.ShowToast, "Success Reward");
    }

    /// <summary>Activates a fake ad, making it under the facade's first child the first time.</summary>
    private AdsFake Reveal(ref SceneObject? fake, string template)
    {
        fake ??= Resources.Load<Template>(template)!.Instantiate(SceneObject.Children[0]);
        fake.SetActive(true);
        return fake.GetComponent<AdsFake>()!;
    }
}
