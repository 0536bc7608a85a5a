namespace Skarv.Game.Shell.Widgets;

/// <summary>Keeps its canvas group hidden for a while each time it is shown.</summary>
public sealed class DelayShow : CanvasGroupHandler
{
    /// <summary>Seconds of game time.</summary>
    public float duration = 3;

    protected override void OnEnable()
    {
        SetCanvas(0, false, false);
        After(duration, () => SetCanvas(1, true, true));
    }
}
