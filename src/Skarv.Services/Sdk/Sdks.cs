using System.Diagnostics.CodeAnalysis;

namespace Skarv.Services.Sdk;

/// <summary>The outside services that the kit talks to. They must be set before the first of its components is created.</summary>
public static class Sdks
{
    static Sdks() => App.ResetOnBoot(() => (Ads, Consent, Backend, Attribution) = (null, null, null, null));

    [AllowNull]
    public static IAdsSdk Ads { get => field ?? throw Missing(nameof(Ads)); set; }

    [AllowNull]
    public static IConsentSdk Consent { get => field ?? throw Missing(nameof(Consent)); set; }

    [AllowNull]
    public static IBackendSdk Backend { get => field ?? throw Missing(nameof(Backend)); set; }

    [AllowNull]
    public static IAttributionSdk Attribution { get => field ?? throw Missing(nameof(Attribution)); set; }

    private static InvalidOperationException Missing(string name) => new($"Nothing serves {nameof(Sdks)}.{name}.");
}
