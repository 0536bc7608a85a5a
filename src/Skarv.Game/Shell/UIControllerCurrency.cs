using Skarv.Game.Foundations;

namespace Skarv.Game.Shell;

/// <summary>
/// Flies coins or gems to a counter and then runs the caller's action, which pays them. An effect that is cut short runs its
/// action at once, so a payment is never lost.
/// </summary>
public sealed class UIControllerCurrency : Singleton<UIControllerCurrency>
{
    private const float BurstRadius = 150;
    private const float BurstWait = 0.4f;
    private const float FlightDuration = 0.7f;
    private const float FlightStagger = 0.05f;

    public List<Transform> goldList = [];
    public List<Transform> gemList = [];

    private Effect? goldCoroutine;
    private Effect? gemCoroutine;

    /// <summary>Ahead of the save that a quit or a loss of focus brings.</summary>
    public override int Order => -1;

    /// <summary>Positions are screen points; <paramref name="amount"/> is the number of icons.</summary>
    public void ShowGoldEffect(Vector2 startPosition, Vector2 targetPosition, int amount, Action? onCompleteAction) =>
        Show(ref goldCoroutine, goldList, startPosition, targetPosition, amount, onCompleteAction);

    /// <inheritdoc cref="ShowGoldEffect"/>
    public void ShowGemEffect(Vector2 startPosition, Vector2 targetPosition, int amount, Action? onCompleteAction) =>
        Show(ref gemCoroutine, gemList, startPosition, targetPosition, amount, onCompleteAction);

    // A suspended game may be killed without another word, so it is saved with the payments made.
    protected override void OnFocusChanged(bool hasFocus) => PayNow();

    protected override void OnQuit() => PayNow();

    private static IEnumerator<Wait> Fly(Effect effect, List<Transform> icons, Vector2 start, Vector2 target)
    {
        foreach (var icon in icons)
        {
            icon.Position = start;
            icon.SceneObject.SetActive(true);
        }
        yield return Wait.EndOfFrame;

        var random = Rng.Cosmetic;
        foreach (var icon in icons)
        {
            var offset = new Vector2(random.Range(-BurstRadius, BurstRadius), random.Range(-BurstRadius, BurstRadius));
            icon.TweenPosition(start + offset, random.Range(0.3f, 0.5f)).Eased(Ease.OutBack).Unscaled();
        }
        yield return Wait.Seconds(BurstWait);

        foreach (var (i, icon) in icons.Index())
        {
            icon.TweenPosition(target, FlightDuration).Delayed(i * FlightStagger).Eased(Ease.InBack).Unscaled()
                .OnComplete(() => icon.SceneObject.SetActive(false));
        }
        yield return Wait.Seconds(FlightDuration);
        effect.Pay();
    }

    private void Show(ref Effect? slot, List<Transform> icons, Vector2 start, Vector2 target, int amount, Action? action)
    {
        foreach (var icon in icons)
        {
            Tween.KillAllOf(icon.SceneObject);
            icon.SceneObject.SetActive(false);
        }
        slot?.Routine.Stop();
        slot?.Pay();

        slot = new Effect(action);
        slot.Routine = StartRoutine(Fly(slot, [.. icons.Take(amount)], start, target));
    }

    private void PayNow()
    {
        goldCoroutine?.Pay();
        gemCoroutine?.Pay();
    }

    private sealed class Effect(Action? payment)
    {
        public Routine Routine { get; set; }

        public void Pay() => Interlocked.Exchange(ref payment, null)?.Invoke();
    }
}
