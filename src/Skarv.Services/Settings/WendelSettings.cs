/*
 * Holds the kit's configuration as mutable properties whose initial values apply until they are
 * set, and loads it by name from the game's resources. The live and test ids of an ad format start
 * out as the same sample unit, so they differ only once one of them is set to something else.
 */
namespace Skarv.Services.Settings;

/// <summary>The kit's settings asset: keys, ad unit ids and switches.</summary>
public sealed class WendelSettings
{
    /// <summary>
    /// LoadInstance finds the asset by this name, so the resource must be renamed along with it.
    /// </summary>
    public const string WendelSettingsFile = "WendelSettings";

    public string buildVersion { get; set; } = "1.0.0";

    public string afDevKey { get; set; } = "skarv-placeholder-key";

    public string afAppID { get; set; } = "skarv";

    /// <summary>Picks the test unit ids in place of the live ones.</summary>
    public bool useTestIds { get; set; }

    public string admobBannerID { get; set; } = SampleUnits.Banner;

    public string admobBannerIDTest { get; set; } = SampleUnits.Banner;

    public string admobInterstitialID { get; set; } = SampleUnits.Interstitial;

    public string admobInterstitialIDTest { get; set; } = SampleUnits.Interstitial;

    public string admobRewardVideoID { get; set; } = SampleUnits.Rewarded;

    public string admobRewardVideoIDTest { get; set; } = SampleUnits.Rewarded;

    // The rest is for formats and providers that this game does not use.
    public bool useReviewPrompt { get; set; }

    public bool useLocalNotifications { get; set; }

    /// <summary>
    /// This switch and useAppOpenAds start on; the other switches start off.
    /// </summary>
    public bool useAnalytics { get; set; } = true;

    public bool useAppOpenAds { get; set; } = true;

    public bool useNativeAds { get; set; }

    public string attributionProvider { get; set; } = "";

    public string mediationNetwork { get; set; } = "";

    /// <summary>
    /// Starts empty rather than null, so it can be searched without a check.
    /// </summary>
    public Dictionary<string, string> otherAttributionKeys { get; set; } = [];

    public Dictionary<string, string> otherMediationIds { get; set; } = [];

    public string admobAppOpenID { get; set; } = SampleUnits.AppOpen;

    public string admobAppOpenIDTest { get; set; } = SampleUnits.AppOpen;

    public string admobNativeID { get; set; } = SampleUnits.Native;

    public string admobNativeIDTest { get; set; } = SampleUnits.Native;

    /// <summary>
    /// A missing asset throws here instead of giving null, so callers need no null check. Each call
    /// goes to Resources.Load; no instance is kept in this class.
    /// </summary>
    public static WendelSettings LoadInstance() => Resources.Load<WendelSettings>(WendelSettingsFile)
        ?? throw new InvalidOperationException($"The game has no resource named {WendelSettingsFile}.");

    public string GetBuildVersion() => buildVersion;
}
