namespace Skarv.Services.Sdk;

/// <summary>Asks the player whether ads may be shown and remembers the answer. It may answer on any thread.</summary>
public interface IConsentSdk
{
    bool CanRequestAds { get; }

    /// <summary>The player has said no, now or at an earlier start. Known even when an update fails.</summary>
    bool IsRefused { get; }

    void Update(ConsentRequest request, Action<SdkError?> completed);

    /// <summary>Completes at once when the player has nothing to answer.</summary>
    void ShowFormIfRequired(Action<SdkError?> completed);
}
