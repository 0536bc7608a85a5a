namespace Skarv.Game.Shell.Widgets;

/// <summary>
/// Base of the numbers that count to each new value with a small punch, in real time. The first counts up from 0.
/// </summary>
public abstract class CountingWidget : Component
{
    private const float PunchAmount = 0.1f;
    private const float PunchDuration = 0.35f;
    private const float CountDuration = 0.5f;

    private Tween? punchScaleTween;
    private Tween? changeTextTween;

    /// <param name="show">Stores and writes each value on the way.</param>
    protected void Count(int shown, int target, Action<int> show)
    {
        punchScaleTween?.Kill();
        changeTextTween?.Kill();
        Transform.LocalScale = Vector2.One;

        // Written even when there is nothing to count, because the rest of the text may have changed.
        show(shown);
        if (target == shown)
            return;
        punchScaleTween = Transform.PunchScale(PunchAmount, PunchDuration).Unscaled();
        changeTextTween = Tween.Integer(this, shown, target, CountDuration, show).Unscaled();
    }

    protected override void OnDisable() => Transform.LocalScale = Vector2.One;
}
