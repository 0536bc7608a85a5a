/*
 * Init raises the ad over the scene, remembers the callback and the current time scale, and starts
 * a countdown that keeps the close button hidden until it ends. CloseButton, wired up in OnStart,
 * then hides the ad, answers true and puts the remembered scale back, so Init must have run first.
 */
using System.Globalization;
using Wendel.API.Scripts;

namespace Skarv.Services.Ads;

/// <summary>The designers' stand-in for an ad: a title, a countdown and a close button. A closed one is a success.</summary>
public sealed class AdsFake : Component
{
    private const float CountdownSize = 150;
    private const float DoneSize = 50;

    public required Label titleAds;
    public Label? timeText;
    public Button? closeButton;

    private Action<bool>? closeAction;
    private int timeToClose = 5;
    private float timeScale;

    /// <param name="waitingTime">Seconds of real time before it can be closed.</param>
    public void Init(string title, Action<bool>? onClosed, int waitingTime)
    {
        SceneObject.MoveToFront();
        closeAction = onClosed;
        titleAds.Text = title;
        timeScale = Clock.TimeScale;
        // The match is case-sensitive: an object named "TopBanner" leaves sound and game time
        // running, while "topbanner" stops both.
        if (!SceneObject.Name.Contains("Banner", StringComparison.Ordinal))
        {
            Listener.Volume = 0;
            TimeManager.SetTimeScale(0);
        }

        timeToClose = waitingTime;
        StartRoutine(TimeCountDown());
    }

    public void CloseButton()
    {
        API.Instance?.ActiveLoading(false);
        Listener.Volume = 1;
        SceneObject.SetActive(false);
        closeAction?.Invoke(true);
        TimeManager.SetTimeScale(timeScale);
    }

    protected override void OnStart() => closeButton?.OnClick.AddListener(CloseButton);

    private IEnumerator<Wait> TimeCountDown()
    {
        // A wait of 3 shows 3, 2, 1 and then the close button; zero or less shows the button at
        // once.
        for (; timeToClose > 0; timeToClose--)
        {
            Show(timeToClose.ToString(CultureInfo.InvariantCulture), CountdownSize, canClose: false);
            // Real seconds, because Init may have stopped game time.
            yield return Wait.RealSeconds(1);
        }

        Show("SUCCESSFULLY", DoneSize, canClose: true);
    }

    private void Show(string text, float size, bool canClose)
    {
        closeButton?.SceneObject.SetActive(canClose);
        timeText?.Text = text;
        timeText?.FontSize = size;
    }
}
