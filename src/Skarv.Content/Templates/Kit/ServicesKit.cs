using System.Text.Json.Serialization;
using Skarv.Content.Scenes;
using Skarv.Content.Theme;
using Skarv.Game.Shell;
using Skarv.Services;
using Skarv.Services.Ads;
using Skarv.Services.Analytics;
using Skarv.Services.Assistants;
using Skarv.Services.Consent;
using Skarv.Services.Local;
using Skarv.Services.Notices;
using Skarv.Services.Remote;
using Skarv.Services.Settings;
using TimeManager = Wendel.API.Scripts.TimeManager;

namespace Skarv.Content.Templates.Kit;

/// <summary>The services kit's objects, which the boot scene makes and which then outlive every scene.</summary>
public static class ServicesKit
{
    private const int BannerOrder = CanvasOrder.Kit;
    private const int OverlayOrder = CanvasOrder.Kit + 1;
    private const int ToastOrder = CanvasOrder.Kit + 2;
    private const int AdOrder = CanvasOrder.Kit + 3;
    private const int FormOrder = CanvasOrder.Kit + 4;

    /// <summary>Adds what the kit loads by name.</summary>
    /// <exception cref="ContentException">The settings file is broken.</exception>
    public static Resources AddKit(this Resources resources) => resources
        .Add(WendelSettings.WendelSettingsFile, ContentFile.Read(
            AssetFolder.PathOf($"Kit/{WendelSettings.WendelSettingsFile}.json"), KitJson.Default.WendelSettings))
        .Add(API.BannerFakeTemplate, FakeAds.Banner)
        .Add(API.FullScreenFakeTemplate, FakeAds.FullScreen);

    /// <summary>In the order they must be created: what serves the kit comes before the kit.</summary>
    public static IEnumerable<SceneObject> Build() => [Local(), Kit(), Watchdog()];

    private static SceneObject Local() => Ui.Group("LocalServices",
            Ui.Canvas("Banners", BannerOrder, HouseAdViews.Banner(out var banner)),
            Ui.Canvas("Ads", AdOrder, HouseAdViews.FullScreen(out var ad)),
            Ui.Canvas("Forms", FormOrder, KitNotices.Consent(out var form)))
        .With(new LocalServices { Banner = banner, AdScreen = ad, ConsentForm = form });

    // The facade puts its fake ads under its first child.
    private static SceneObject Kit() => Ui.Group("Kit",
            Ui.Canvas("Overlays", OverlayOrder,
                KitNotices.Loading(out var loadingText).As(out var loading),
                KitNotices.NoInternet().As(out var noInternet)),
            Ui.Canvas("Toasts", ToastOrder).As(out var toasts))
        .With(new DontDestroy(), new UMPManager(), RemoteDefaults(), new TrackingManager(), new TimeManager(), new GameConfig())
        .With(new AdmobManager(), out var ads)
        .With(
            new API { loadingObj = loading, loadingInfoText = loadingText, adsManager = ads },
            new ToastMgr { posSpawnToast = toasts, toastDisplayItemPrefab = KitNotices.Toast },

            // Nothing in the game needs a network, so the lack of one must not stop it.
            new InternetChecker { _check = false, noInternetPopup = noInternet });

    private static FirebaseRemote RemoteDefaults() => new()
    {
        apiInforDF = new ApiInfor { IsEnableDebug = App.Host.IsEditor },
        show_open_ads = "false",
        LevelStartShowInter = "0",
        LevelStartShowBanner = "0",
        LevelStartShowReward = "0",
        LevelStartShowNative = "0",
        InterstitialInterval = "180",
    };

    private static SceneObject Watchdog() =>
        Ui.Canvas("InternetHandler", BannerOrder, KitNotices.OfflineStrip()).With(new InternetHandler());
}

[JsonSourceGenerationOptions(
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(WendelSettings))]
internal sealed partial class KitJson : JsonSerializerContext;
