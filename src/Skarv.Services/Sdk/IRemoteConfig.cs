namespace Skarv.Services.Sdk;

/// <summary>Settings that can be changed without a new build. Completions arrive on worker threads.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    /// <param name="cacheAge">How old an earlier fetch may be and still stand in for this one.</param>
    void Fetch(TimeSpan cacheAge, Action<FetchOutcome> completed);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate(Action completed);

    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action completed);

    /// <summary>The value in force, else the default, else the empty text.</summary>
    string GetText(string key);
}

public enum FetchOutcome
{
    Completed,
    Canceled,
    Faulted,
}
