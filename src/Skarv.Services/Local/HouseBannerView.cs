/*
 * Load moves to the main thread to touch the strip, then sends its reports through the workers.
 * Hide sets a flag that is never cleared, so a hidden view cannot load again.
 */
using Skarv.Services.Sdk;

namespace Skarv.Services.Local;

/// <summary>One request for the house banner. Hiding it while it loads calls the load off.</summary>
internal sealed class HouseBannerView(HouseBanner strip, string unitId, AdPosition position, IWorkers workers) : IBannerView
{
    private bool withdrawn;

    public void Load(BannerReports reports) => MainThread.Post(() =>
    {
        // Checked inside the posted action to catch a Hide made after Load was called; no report
        // follows.
        if (withdrawn)
            return;

        if (HouseAds.Check(unitId) is { } error)
        {
            workers.Run(() => reports.FailedToLoad(error));
            return;
        }

        strip.Show(position);
        workers.Run(() =>
        {
            reports.Loaded();
            reports.Paid(HouseAds.Payment);
        });
    });

    public void Hide()
    {
        withdrawn = true;
        strip.Hide();
    }

    public void Destroy() => Hide();
}
