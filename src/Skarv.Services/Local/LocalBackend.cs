using Skarv.Services.Sdk;

namespace Skarv.Services.Local;

/// <summary>The back end as files on this computer. It depends on nothing, and nobody sends it push messages.</summary>
public sealed class LocalBackend(IAnalyticsService analytics, IRemoteConfig remoteConfig, IDatabase database)
    : IBackendSdk, IMessaging
{
    public IAnalyticsService Analytics => analytics;

    public IRemoteConfig RemoteConfig => remoteConfig;

    public IDatabase Database => database;

    public IMessaging Messaging => this;

    public void CheckDependencies(Action<DependencyStatus> completed) => completed(DependencyStatus.Available);

    public void Subscribe(Action<string> tokenReceived, Action<PushMessage> messageReceived)
    {
    }
}
