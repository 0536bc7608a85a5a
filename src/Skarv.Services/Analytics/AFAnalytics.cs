/*
 * Forwards events to the attribution SDK, which Init starts with the key and app id that
 * TrackingManager passes in. Plain events go out with no values, while dictionary events have each
 * value turned into text first. The conversion and app-open callbacks only write to the log.
 */
using System.Globalization;
using Skarv.Services.Sdk;

namespace Skarv.Services.Analytics;

/// <summary>The limited list's back end: sends events to the attribution service.</summary>
public sealed class AFAnalytics : IAnalytic, IConversionListener
{
    private readonly IAttributionSdk attribution = Sdks.Attribution;

    public bool InitSuccess { get; set; }

    /// <param name="args">The developer key, then the app id.</param>
    public void Init(params string[] args)
    {
        // Both entries must be present, even if empty, since a shorter array throws here.
        attribution.Start(args[0], args[1]);
        attribution.StartAdRevenue();
    }

    public void TrackEvent(string name)
    {
        attribution.SendEvent(name, null);
        Log.Info(name);
    }

    /// <summary>The parameters are dropped.</summary>
    public void TrackEvent(string name, Parameter[] parameters) => TrackEvent(name);

    public void TrackEvent(string name, IReadOnlyDictionary<string, object> values)
    {
        var texts = new Dictionary<string, string>();
        foreach (var (key, value) in values)
        {
            // The invariant culture keeps 1.5 as "1.5" on a device that writes decimals with a
            // comma. An enumeration value becomes its member name, and null becomes empty text.
            texts[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
            Log.Info($"AFAnalytics: {name}- Parameters: {key}--{texts[key]}");
        }

        attribution.SendEvent(name, texts);
    }

    public void ApplicationOnPause(bool paused)
    {
    }

    public void OnConversionDataSuccess(string data) => Log.Info($"Conversion data: {data}");

    public void OnConversionDataFail(string error) => Log.Info($"Conversion data failed: {error}");

    public void OnAppOpenAttribution(string data) => Log.Info($"App-open attribution: {data}");

    public void OnAppOpenAttributionFailure(string error) => Log.Info($"App-open attribution failed: {error}");
}
