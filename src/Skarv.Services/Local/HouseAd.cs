using Skarv.Services.Sdk;

namespace Skarv.Services.Local;

/// <summary>One loaded full-screen house ad.</summary>
internal sealed class HouseAd(HouseAdScreen screen, IWorkers workers) : IInterstitialAd, IRewardedAd
{
    private FullScreenReports? reports;

    public bool CanShow { get; private set; } = true;

    public void Subscribe(FullScreenReports listener) => reports = listener;

    public void Show() => Open(null);

    public void Show(Action earned) => Open(() => workers.Run(earned));

    private void Open(Action? earned)
    {
        var isFree = CanShow && !screen.IsShowing;
        CanShow = false;
        if (!isFree)
        {
            workers.Run(() => reports?.FailedToShow(new SdkError("The ad has been used, or another is on screen.")));
            return;
        }

        screen.Open(earned, Close);
        workers.Run(() =>
        {
            reports?.Opened();
            reports?.Paid(HouseAds.Payment);
        });
    }

    /// <summary>The game wakes only after the report, so that the kit cannot put an old time scale over a newer one.</summary>
    private void Close() => workers.Run(() =>
    {
        reports?.Closed();
        MainThread.Post(screen.Dismiss);
    });
}
