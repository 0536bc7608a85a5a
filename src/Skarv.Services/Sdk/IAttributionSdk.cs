namespace Skarv.Services.Sdk;

/// <summary>Ties installs to the events and ad revenue that follow them. Safe to call from any thread.</summary>
public interface IAttributionSdk
{
    void Start(string developerKey, string appId);

    void StartAdRevenue();

    void SendEvent(string name, IReadOnlyDictionary<string, string>? values);

    void LogAdRevenue(AdRevenue revenue);

    void UpdateUninstallToken(string token);
}
