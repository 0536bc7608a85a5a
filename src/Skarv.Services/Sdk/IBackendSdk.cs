namespace Skarv.Services.Sdk;

/// <summary>The back end's app object: analytics, remote configuration, a database and push messages.</summary>
public interface IBackendSdk
{
    IAnalyticsService Analytics { get; }

    IRemoteConfig RemoteConfig { get; }

    IDatabase Database { get; }

    IMessaging Messaging { get; }

    /// <summary>Checks that the back end can be used, repairing what it can. Answers on any thread.</summary>
    void CheckDependencies(Action<DependencyStatus> completed);
}

public enum DependencyStatus
{
    Available,
    UnavailableOther,
}
