/*
 * Fetches remote settings and copies them into this component's fields in a fixed order. OnCreate
 * waits for the dependency check and then fetches; FetchCompleted activates the values on success
 * and raises IsFirebaseFetchCompleted either way. A routine polling that flag installs the fields'
 * current values as defaults, and the completion of SetDefaults runs ReadKeys, which stores the
 * values and raises IsFirebaseGetDataCompleted.
 */
using System.Text.Json;
using Skarv.Services.Assistants;
using Skarv.Services.Sdk;

namespace Skarv.Services.Remote;

/// <summary>
/// Reads remote configuration once per app run. Each field holds its default until then. Worker threads write the
/// fields, and raise <see cref="IsFirebaseGetDataCompleted"/> only after the last of them.
/// </summary>
public sealed class FirebaseRemote : SingletonComponent<FirebaseRemote>
{
    private const string ApiInforKey = "ApiInfor";

    /// <summary>
    /// The volatile write publishes the plain field writes made before it, so a thread that reads
    /// true here also sees the fields filled.
    /// </summary>
    public static volatile bool IsFirebaseGetDataCompleted;

    /// <summary>
    /// Means that the fetch has ended, not that it succeeded.
    /// </summary>
    public volatile bool IsFirebaseFetchCompleted;
    public ApiInfor apiInfor = new();
    public ApiInfor apiInforDF = new();
    public string show_open_ads = "";
    public string LevelStartShowInter = "";
    public string LevelStartShowBanner = "";
    public string LevelStartShowReward = "";
    public string LevelStartShowNative = "";

    /// <summary>Whole seconds of game time between two interstitials.</summary>
    public string InterstitialInterval = "";

    static FirebaseRemote() => App.ResetOnBoot(() => (IsFirebaseGetDataCompleted, OnSetDefault) = (false, null));

    /// <summary>Told the defaults just before they are installed.</summary>
    public static Action<Dictionary<string, string>>? OnSetDefault { get; set; }

    /// <summary>
    /// Built anew at each read, so Value is the field's content at that moment;
    /// InstallDefaultsAfterFetch uses Value and ReadKeys uses Store. The remote key is the field's
    /// own name, so renaming a field also changes the key that is looked up.
    /// </summary>
    private (string Key, string Value, Action<string> Store)[] TextKeys =>
    [
        (nameof(show_open_ads), show_open_ads, text => show_open_ads = text),
        (nameof(LevelStartShowInter), LevelStartShowInter, text => LevelStartShowInter = text),
        (nameof(LevelStartShowBanner), LevelStartShowBanner, text => LevelStartShowBanner = text),
        (nameof(LevelStartShowReward), LevelStartShowReward, text => LevelStartShowReward = text),
        (nameof(LevelStartShowNative), LevelStartShowNative, text => LevelStartShowNative = text),
        (nameof(InterstitialInterval), InterstitialInterval, text => InterstitialInterval = text),
    ];

    public static void ApiDebug(string text) => API.ApiDebug(text);

    public ApiInfor GetApiInfor() => apiInfor;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsAlive)
            return;

        apiInfor = apiInforDF;
        var service = Sdks.Backend.RemoteConfig;
        // A cache age of zero lets no earlier fetch stand in for this one. The callback runs even
        // when the dependency check fails, so the flag that the routine waits for still depends on
        // this fetch ending.
        FirebaseInstance.CheckAndTryInit(() => service.Fetch(TimeSpan.Zero, outcome => FetchCompleted(service, outcome)));
        StartRoutine(InstallDefaultsAfterFetch(service));
    }

    private void FetchCompleted(IRemoteConfig service, FetchOutcome outcome)
    {
        ApiDebug(outcome switch
        {
            FetchOutcome.Canceled => "Fetch canceled.",
            FetchOutcome.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        // The status kept by the service, not the outcome passed in, decides below whether to
        // activate.
        var fetch = service.LastFetch;
        ApiDebug(fetch.Status switch
        {
            FetchStatus.Success => $"Remote data loaded and ready (last fetch time {fetch.FetchTime:u}).",
            FetchStatus.Throttled => $"Fetch throttled until {fetch.ThrottledUntil:u}",
            FetchStatus.Failed => "Fetch failed for unknown reason",
            _ => "Latest Fetch call still pending.",
        });

        // On success the flag waits for activation, because ReadKeys must find the new values in
        // force. On any other status it is raised at once, so that the routine goes on with the
        // defaults.
        if (fetch.Status == FetchStatus.Success)
            service.Activate(() => IsFirebaseFetchCompleted = true);
        else
            IsFirebaseFetchCompleted = true;
    }

    private IEnumerator<Wait> InstallDefaultsAfterFetch(IRemoteConfig service)
    {
        yield return Wait.Until(() => IsFirebaseFetchCompleted);

        var defaults = TextKeys.ToDictionary(row => row.Key, row => row.Value);
        defaults[ApiInforKey] = JsonSerializer.Serialize(apiInforDF, ApiInforJson.Default.ApiInfor);
        // Handlers get the dictionary itself, so what they add or change is what SetDefaults
        // installs.
        OnSetDefault?.Invoke(defaults);
        service.SetDefaults(defaults, () => ReadKeys(service));
    }

    private void ReadKeys(IRemoteConfig service)
    {
        Guarded(() =>
        {
            var text = APIExtention.CorrectString(service.GetText(ApiInforKey));
            ApiDebug($" FirebaseRemote - key {ApiInforKey}:{text}");
            // Empty text comes back as null from CorrectString and leaves apiInfor as it was; so
            // does the JSON text null, through the ?? operator. Malformed JSON throws, and Guarded
            // drops it with the same result.
            if (text is not null)
                apiInfor = JsonSerializer.Deserialize(text, ApiInforJson.Default.ApiInfor) ?? apiInfor;
        });

        foreach (var (key, _, store) in TextKeys)
        {
            Guarded(() =>
            {
                // Unlike the JSON record above, empty text is stored as it is.
                var text = service.GetText(key);
                store(text);
                ApiDebug($" FirebaseRemote - key {key} :{text}");
            });
        }

        // Reached even when keys have failed, since Guarded swallows their exceptions, so code
        // waiting for the flag is not held up by a bad value.
        IsFirebaseGetDataCompleted = true;
    }

    private static void Guarded(Action readKey)
    {
        try
        {
            readKey();
        }
        catch (Exception)
        {
            // One bad key keeps its default and must not cost the others theirs.
        }
    }
}
