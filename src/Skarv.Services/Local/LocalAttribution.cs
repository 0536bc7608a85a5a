using Skarv.Services.Sdk;

namespace Skarv.Services.Local;

/// <summary>Keeps events and ad revenue as lines, from the moment it is started. The developer key is never written.</summary>
public sealed class LocalAttribution(JsonLinesFile file) : IAttributionSdk
{
    private volatile string? app;
    private volatile bool takesRevenue;

    public void Start(string developerKey, string appId) => app = appId;

    public void StartAdRevenue() => takesRevenue = true;

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values) => Append(name, values, null);

    public void LogAdRevenue(AdRevenue revenue)
    {
        if (takesRevenue)
            Append("ad_revenue", revenue.Parameters, revenue);
    }

    /// <summary>No server here could notice an uninstall, so the token is not kept.</summary>
    public void UpdateUninstallToken(string token) => Append("uninstall_token_updated", null, null);

    private void Append(string name, IReadOnlyDictionary<string, string>? values, AdRevenue? revenue)
    {
        if (app is null)
            return;

        file.Append(json =>
        {
            json.WriteString("name", name);
            json.WriteTexts("parameters", values);
            json.WriteString("app", app);
            if (revenue is null)
                return;

            json.WriteString("network", revenue.Network);
            json.WriteString("mediation", revenue.Mediation.ToString());
            json.WriteNumber("revenue", revenue.Amount);
            json.WriteString("currency", revenue.Currency);
        });
    }
}
