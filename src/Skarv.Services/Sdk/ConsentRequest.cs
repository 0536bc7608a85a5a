namespace Skarv.Services.Sdk;

public sealed record ConsentRequest(bool UnderAgeOfConsent, ConsentDebugSettings? Debug);

/// <summary>Makes the listed devices behave as if they were somewhere else.</summary>
public sealed record ConsentDebugSettings(DebugGeography Geography, IReadOnlyList<string> TestDeviceIds);

public enum DebugGeography
{
    Disabled = 0,
    EuropeanEconomicArea = 1,
}
