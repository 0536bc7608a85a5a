/*
 * Serves remote settings from a local JSON file through three dictionaries: a fetch fills one,
 * activation puts it in force, and the defaults stand behind it. Fetched values stay invisible to
 * GetText until Activate runs. Each update swaps in a whole dictionary through a volatile field
 * and none is changed once published, so a reader on another thread sees the old set or the new
 * one without a lock.
 */
using System.Text.Json;
using Skarv.Services.Sdk;

namespace Skarv.Services.Local;

/// <summary>
/// Fetches from a JSON object in a file. A value that is not a string stands for its JSON text, so 60 and "60" are the
/// same. A file that is absent or malformed is a failed fetch.
/// </summary>
public sealed class LocalRemoteConfig(string path, TimeProvider calendar, IWorkers workers) : IRemoteConfig
{
    private volatile FetchInfo lastFetch = new(FetchStatus.Pending);
    private volatile Dictionary<string, string> fetched = [];
    private volatile Dictionary<string, string> active = [];
    private volatile Dictionary<string, string> fallback = [];

    public FetchInfo LastFetch => lastFetch;

    public void Fetch(TimeSpan cacheAge, Action<FetchOutcome> completed) => workers.Run(() =>
    {
        var values = Read();
        // A failed read keeps the values of the last good one, so a later Activate does not wipe
        // the settings.
        fetched = values ?? fetched;
        // Must be set before completed is called, because FirebaseRemote reads LastFetch inside
        // that callback to decide whether to activate.
        lastFetch = new FetchInfo(values is null ? FetchStatus.Failed : FetchStatus.Success, calendar.GetUtcNow());
        completed(values is null ? FetchOutcome.Faulted : FetchOutcome.Completed);
    });

    public void Activate(Action completed)
    {
        active = fetched;
        workers.Run(completed);
    }

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action completed)
    {
        fallback = new Dictionary<string, string>(defaults);
        workers.Run(completed);
    }

    /// <summary>
    /// Only a missing key falls through to the default; an active value that is empty text wins
    /// over it.
    /// </summary>
    public string GetText(string key) => active.GetValueOrDefault(key) ?? fallback.GetValueOrDefault(key, "");

    private Dictionary<string, string>? Read()
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var values = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // A JSON null is left out, so its key falls back to the default. Of duplicate
                // names the last one that is not null wins.
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind != JsonValueKind.Null)
                    values[entry.Name] = entry.Value.GetRawText();
            }

            return values;
        }
        catch (Exception failure)
            when (DataFile.IsAccessFailure(failure) || failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
