using System.Globalization;
using Skarv.Services.Remote;
using Skarv.Services.Sdk;

namespace Skarv.Services.Analytics;

/// <summary>
/// The main list's back end: logs events with the analytics service and appends the names of plain ones to the database's
/// event log. Events are dropped until its dependency check has succeeded.
/// </summary>
public sealed class FirebaseAnalytics : IAnalytic
{
    private readonly IBackendSdk backend = Sdks.Backend;
    private IDatabase? databaseReference;
    private DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    public bool InitSuccess { get; set; }

    public void Init(params string[] args) => backend.CheckDependencies(status => MainThread.Post(() =>
    {
        dependencyStatus = status;
        if (dependencyStatus != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve the analytics dependencies: {dependencyStatus}");
            return;
        }

        backend.Analytics.SetCollectionEnabled(true);
        backend.Analytics.SetUserProperty(IAnalyticsService.SignUpMethodProperty, "Google");
        databaseReference = backend.Database;
        InitSuccess = true;
        Log.Info("FirebaseAnalytics Inited");
    }));

    public void TrackEvent(string name) => SendAndRecord(name, [], "");

    public void TrackEvent(string name, Parameter[] parameters) =>
        SendAndRecord(name, parameters, "- Parameters: " + string.Join(", ", parameters));

    /// <summary>Unlike the other two, this is held while the app object is not ready, and stays out of the event log.</summary>
    public void TrackEvent(string name, IReadOnlyDictionary<string, object> values)
    {
        if (!InitSuccess)
            return;

        if (FirebaseInstance.HasInstance)
            Send(name, values);
        else
            MainThread.Post(() => FirebaseInstance.CheckAndTryInit(() => Send(name, values)));
    }

    public void ApplicationOnPause(bool paused)
    {
    }

    /// <summary>Numbers stay numbers; anything else, enumeration values included, becomes its text.</summary>
    public static Parameter ParseParameter(string name, object? value) => value switch
    {
        float or double or decimal => new Parameter(name, Convert.ToDouble(value, CultureInfo.InvariantCulture)),
        int or long => new Parameter(name, Convert.ToInt64(value, CultureInfo.InvariantCulture)),
        _ => new Parameter(name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""),
    };

    public void TrackEventRealtime(string name)
    {
        if (!InitSuccess)
            return;

        try
        {
            Log.Info(name);
            databaseReference?.Push("events/" + App.Host.DeviceModel + "_" + App.Host.DeviceName, name);
        }
        catch (Exception failure)
        {
            Log.Info("Error: " + failure.Message);
        }
    }

    private void SendAndRecord(string name, Parameter[] parameters, string details)
    {
        if (!InitSuccess || !FirebaseInstance.HasInstance)
            return;

        backend.Analytics.LogEvent(name, parameters);
        Log.Info("FirebaseAnalytics: " + name + details);
        TrackEventRealtime(name);
    }

    private void Send(string name, IReadOnlyDictionary<string, object> values)
    {
        foreach (var (key, value) in values)
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"FirebaseAnalytics: {name}- Parameters: {key}--{value}"));
        backend.Analytics.LogEvent(name, [.. values.Select(entry => ParseParameter(entry.Key, entry.Value))]);
    }
}
