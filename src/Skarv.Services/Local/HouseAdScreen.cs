namespace Skarv.Services.Local;

/// <summary>Shows a full-screen house ad, one poster after another, with the game suspended beneath it.</summary>
public sealed class HouseAdScreen : Component
{
    public const float RewardSeconds = 5;
    public const float InterstitialSeconds = 2;

    private Action? closed;
    private int shown;

    public required IReadOnlyList<SceneObject> Posters { get; init; }

    public required Button Close { get; init; }

    /// <summary>Says how long there is to wait.</summary>
    public required Label Status { get; init; }

    /// <summary>Fills as the wait goes by.</summary>
    public required Image Progress { get; init; }

    public bool IsShowing => SceneObject.ActiveSelf;

    /// <param name="earned">Makes it a rewarded ad, which may be closed at any time, and is told when it has paid.</param>
    /// <param name="onClosed">Told once that close was pressed; the ad stays until <see cref="Dismiss"/>.</param>
    public void Open(Action? earned, Action onClosed)
    {
        closed = onClosed;
        for (var i = 0; i < Posters.Count; i++)
            Posters[i].SetActive(i == shown % Posters.Count);
        shown++;

        SceneObject.SetActive(true);
        Suspension.Begin(SceneObject);
        StartRoutine(earned is null ? PlayInterstitial() : PlayRewarded(earned));
    }

    public void Dismiss() => SceneObject.SetActive(false);

    protected override void OnCreate() => Close.OnClick.AddListener(PressClose);

    private void PressClose()
    {
        StopAllRoutines();
        closed?.Invoke();
        closed = null;
    }

    private IEnumerator<Wait> PlayInterstitial()
    {
        Close.SceneObject.SetActive(false);
        foreach (var wait in CountDown(InterstitialSeconds, "Close in "))
            yield return wait;
        Status.Text = "Thanks for playing!";
        Close.SceneObject.SetActive(true);
    }

    private IEnumerator<Wait> PlayRewarded(Action earned)
    {
        Close.SceneObject.SetActive(true);
        foreach (var wait in CountDown(RewardSeconds, "Reward in "))
            yield return wait;
        Status.Text = "Reward earned!";
        earned();
    }

    private IEnumerable<Wait> CountDown(float seconds, string caption)
    {
        var written = 0;
        for (var left = seconds; left > 0; left -= Clock.UnscaledDeltaTime)
        {
            var whole = (int)MathF.Ceiling(left);
            if (whole != written)
                Status.Text = caption + (written = whole);
            Progress.FillAmount = 1 - left / seconds;
            yield return Wait.Frame;
        }

        Progress.FillAmount = 1;
    }
}
