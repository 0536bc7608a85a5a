/*
 * Wires the test buttons to the API facade and shows the answers to full-screen ad requests in a
 * status label, which returns to its idle text after a delay. Banner requests report nothing. In
 * the scene with build index 0 no button is wired, and a routine loads scene 1 instead.
 */
using Skarv.Services.Ads;

namespace Skarv.Services;

/// <summary>The kit's test screen: four buttons that ask for ads. In the first scene it only waits and moves on.</summary>
public sealed class APITesting : Component
{
    public const string IdleStatus = "STATUS CHECK";

    private const float StatusSeconds = 2;
    private const float FirstSceneSeconds = 5;

    public required Label statusCheck;
    public required Button showBanner;
    public required Button hideBanner;
    public required Button showInter;
    public required Button showReward;

    public void ShowBanner() => API.Instance?.ShowBanner(BannerPosition.Top);

    public void HideBanner() => API.Instance?.HideBanner();

    public void ShowInter() => API.Instance?.ShowFull(_ => Report("Inter Closed"));

    /// <summary>
    /// False covers a refused request as well as a reward that was not earned, so both read as
    /// "Reward Failed".
    /// </summary>
    public void ShowReward() => API.Instance?.ShowReward(earned => Report(earned ? "Reward Success" : "Reward Failed"));

    protected override void OnStart()
    {
        if (SceneDirector.ActiveBuildIndex == 0)
        {
            StartRoutine(LoadHome());
            return;
        }

        showBanner.OnClick.AddListener(ShowBanner);
        hideBanner.OnClick.AddListener(HideBanner);
        showInter.OnClick.AddListener(ShowInter);
        showReward.OnClick.AddListener(ShowReward);
    }

    private static IEnumerator<Wait> LoadHome()
    {
        // Counts real time, because the facade can set Clock.TimeScale to 0 during the consent
        // step.
        yield return Wait.RealSeconds(FirstSceneSeconds);
        SceneDirector.Load(1);
    }

    private void Report(string status)
    {
        statusCheck.Text = status;
        StartRoutine(ResetStatusText());
    }

    private IEnumerator<Wait> ResetStatusText()
    {
        yield return Wait.RealSeconds(StatusSeconds);
        statusCheck.Text = IdleStatus;
    }
}
