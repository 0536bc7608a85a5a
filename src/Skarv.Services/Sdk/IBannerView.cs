namespace Skarv.Services.Sdk;

public interface IBannerView
{
    /// <summary>Requests an ad for the view, which shows itself when the ad has come.</summary>
    void Load(BannerReports reports);

    void Hide();

    void Destroy();
}

/// <summary>
/// Who hears what becomes of a banner. <c>Opened</c> and <c>Closed</c> concern the full-screen content behind it;
/// <c>Paid</c> is given millionths of a dollar.
/// </summary>
public sealed record BannerReports(Action Loaded, Action<SdkError> FailedToLoad, Action Opened, Action Closed, Action<long> Paid);
