namespace Skarv.Services.Sdk;

/// <summary>What one showing of an ad earned.</summary>
public sealed record AdRevenue(
    string Network, MediationNetwork Mediation, double Amount, string Currency, IReadOnlyDictionary<string, string> Parameters);

public enum MediationNetwork
{
    MobileAds,
    Other,
}
