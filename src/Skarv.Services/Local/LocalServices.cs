using Skarv.Services.Sdk;

namespace Skarv.Services.Local;

/// <summary>
/// Serves all that the kit needs from outside on this computer, from <see cref="Folder"/> in the data folder. Nothing is
/// sent over a network. It must be created before the kit is.
/// </summary>
public sealed class LocalServices : Component
{
    public const string Folder = "services";

    public required ConsentForm ConsentForm { get; init; }

    public required HouseAdScreen AdScreen { get; init; }

    public required HouseBanner Banner { get; init; }

    protected override void OnCreate()
    {
        SceneObject.KeepAcrossScenes();
        var (calendar, workers) = (App.Host.Calendar, App.Host.Workers);
        Sdks.Consent = new LocalConsent(App.Host.DataFolder, ConsentForm);
        Sdks.Ads = new HouseAds(AdScreen, Banner, workers);
        Sdks.Attribution = new LocalAttribution(Lines("attribution.jsonl"));
        Sdks.Backend = new LocalBackend(
            new LocalAnalytics(Lines("analytics.jsonl")),
            new LocalRemoteConfig(PathOf("remote-config.json"), calendar, workers),
            new LocalDatabase(Lines("database.jsonl"), calendar));

        JsonLinesFile Lines(string name) => new(PathOf(name), calendar, workers);
    }

    private static string PathOf(string name) => DataFile.PathOf(Path.Combine(Folder, name));
}
