/*
 * Plays a tapping hint in rounds for as long as it is enabled. Loop calls Animate, which restarts
 * the hand and the rings from their starting state, then waits a real second. Disabling stops the
 * loop, and enabling starts a new one.
 */
namespace Skarv.Game.Shell.Widgets;

/// <summary>
/// A hand that taps its parent's origin once a second, with three rings spreading from it. Runs through a pause.
/// </summary>
public sealed class UITutorial : Component
{
    public Transform? handTransform;
    public Transform? waveTransform01;
    public Transform? waveTransform02;
    public Transform? waveTransform03;

    private Vector2 initHandPosition;
    private Routine _loop;

    public void Animate()
    {
        if (handTransform is { } hand)
        {
            // A hand sequence takes 0.5 + 0.2 + 0.4 = 1.1 seconds but a round comes every second,
            // so the old tweens must go before the hand is put back, or they would move it
            // alongside the new ones.
            Tween.KillAllOf(hand.SceneObject);
            hand.LocalPosition = initHandPosition;
            Tween.Sequence(
                hand.TweenLocalPosition(Vector2.Zero, 0.5f).Eased(Ease.OutBack).Unscaled(),
                hand.TweenLocalPosition(initHandPosition, 0.4f).Delayed(0.2f).Eased(Ease.InOutQuad).Unscaled());
        }
        Spread(waveTransform01, duration: 0.5f, delay: 0.3f);
        Spread(waveTransform02, duration: 0.55f, delay: 0.5f);
        Spread(waveTransform03, duration: 0.6f, delay: 0.7f);
    }

    /// <summary>
    /// Prevents further rounds only; tweens already started are not killed here.
    /// </summary>
    public void StopAnimating() => _loop.Stop();

    /// <summary>
    /// Read before the first round moves the hand, since every round returns to this point.
    /// </summary>
    protected override void OnCreate() => initHandPosition = handTransform?.LocalPosition ?? Vector2.Zero;

    protected override void OnEnable() => _loop = StartRoutine(Loop());

    protected override void OnDisable() => StopAnimating();

    private static void Spread(Transform? ring, float duration, float delay)
    {
        if (ring is null)
            return;
        Tween.KillAllOf(ring.SceneObject);
        // Keeps the ring invisible during its delay, such as the first 0.7 seconds of the third
        // ring's round.
        ring.LocalScale = Vector2.Zero;
        ring.TweenScale(1, duration).Delayed(delay).Eased(Ease.OutBack).Unscaled()
            .OnComplete(() => ring.LocalScale = Vector2.Zero);
    }

    private IEnumerator<Wait> Loop()
    {
        while (true)
        {
            Animate();
            yield return Wait.RealSeconds(1);
        }
    }
}
