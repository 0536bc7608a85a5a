namespace Skarv.Game.Run;

/// <summary>Shows how to move, over a darkened screen. The scene decides when.</summary>
public sealed class SkarvTutorialManager : SceneSingleton<SkarvTutorialManager>
{
    public const int FaderId = 2;

    private const float Delay = 2;
    private const float FadeDuration = 0.2f;

    public bool isneedTutorialHowToMove = true;
    public required SceneObject tutHowToMove;

    /// <summary>Lifted above the darkening while the tutorial shows.</summary>
    public CanvasRoot[] tutCanvasHowToMove = [];

    /// <summary>Opens the tutorial in a moment, unless it is disabled first.</summary>
    public void EnableTutHowToMove()
    {
        isneedTutorialHowToMove = true;
        After(Delay, NeedShowTutorial);
    }

    public void DisableTutHowToMove() => isneedTutorialHowToMove = false;

    public void NeedShowTutorial()
    {
        if (isneedTutorialHowToMove)
            OpenTutorialHowToMove();
    }

    public void OpenTutorialHowToMove()
    {
        FadeEvent.FadeIn(FaderId, FadeDuration);
        SetShown(true);
    }

    public void CloseTutorialHowToMove()
    {
        if (!tutHowToMove.ActiveSelf)
            return;
        FadeEvent.FadeOut(FaderId, FadeDuration);
        SetShown(false);
    }

    private void SetShown(bool shown)
    {
        foreach (var canvas in tutCanvasHowToMove)
            canvas.OverrideSorting = shown;
        tutHowToMove.SetActive(shown);
    }
}
