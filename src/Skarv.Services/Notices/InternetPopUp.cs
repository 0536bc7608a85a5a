namespace Skarv.Services.Notices;

/// <summary>The no-internet notice. It holds the game paused until Retry finds the network back.</summary>
public sealed class InternetPopUp : Component
{
    public required Button retryButton;

    private float currentTimeScale;

    public void RetryClick()
    {
        if (InternetChecker.Instance!.HasTurnOffInternet())
            return;

        Clock.TimeScale = currentTimeScale;
        SceneObject.SetActive(false);
    }

    protected override void OnStart() => retryButton.OnClick.AddListener(RetryClick);

    protected override void OnEnable()
    {
        currentTimeScale = Clock.TimeScale;
        Clock.TimeScale = 0;
    }
}
