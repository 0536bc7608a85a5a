namespace Skarv.Game.Shell;

public enum SceneIndexes { Loading, Home, Gameplay }

/// <summary>Loads the home scene behind the boot screen, whose bar fills on its own curve, not with the real progress.</summary>
public sealed class ManagerLoading : Component
{
    private const float StartDelay = 0.15f;
    private const float CaptionInterval = 0.5f;
    private const string HomeScene = nameof(SceneIndexes.Home);

    private static readonly string[] Captions = ["Loading", "Loading.", "Loading..", "Loading..."];

    public required Label textLoading;
    public required Label textPercentage;
    public required Image loadingBar;
    public required Ease loadingCurve;

    /// <summary>Seconds for the bar to fill, and the least time that the boot screen stays.</summary>
    public required float loadingDuration;

    private bool isLoaded;

    protected override void OnStart() => After(StartDelay, LoadHome);

    protected override void OnDestroy() => Tween.KillAll();

    private void LoadHome()
    {
        isLoaded |= SceneDirector.ActiveScene == HomeScene;
        if (isLoaded)
        {
            SceneDirector.Unload(HomeScene);
            return;
        }
        if (SceneDirector.Load(HomeScene) is not { } load)
            return;

        isLoaded = true;
        Tween.Number(this, loadingBar.FillAmount, 1, loadingDuration, ShowProgress).Eased(loadingCurve).Unscaled();
        StartRoutine(CycleCaption());
        StartRoutine(ActivateWhenDue(load));
    }

    private void ShowProgress(float progress)
    {
        loadingBar.FillAmount = progress;
        textPercentage.SetFormat("{0}%", (int)(progress * 100));
    }

    private IEnumerator<Wait> CycleCaption()
    {
        for (var i = 0; ; i = (i + 1) % Captions.Length)
        {
            textLoading.Text = Captions[i];
            yield return Wait.Seconds(CaptionInterval);
        }
    }

    private IEnumerator<Wait> ActivateWhenDue(SceneLoad load)
    {
        for (var loadTime = 0f; !load.IsDone;)
        {
            load.AllowActivation = load.Progress >= SceneLoad.Ready && loadTime > loadingDuration;

            // This frame's time counts, not the next one's.
            loadTime += Clock.DeltaTime;
            yield return Wait.Frame;
        }
    }
}
