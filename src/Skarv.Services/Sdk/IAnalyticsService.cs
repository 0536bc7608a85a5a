namespace Skarv.Services.Sdk;

/// <summary>Collects events. Safe to call from any thread.</summary>
public interface IAnalyticsService
{
    const string SignUpMethodProperty = "sign_up_method";

    void SetCollectionEnabled(bool enabled);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, IReadOnlyList<Parameter> parameters);
}
