namespace Skarv.Engine.Tweens;

/// <summary>
/// Changes a value over time: linear and on game time unless told otherwise. It goes on while its object is inactive and ends
/// quietly when that is destroyed.
/// </summary>
public sealed class Tween
{
    private const float Tolerance = 0.00001f;

    private static readonly List<Tween> Running = [];

    private readonly SceneObject _target;
    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Ease _ease;
    private float _delay;
    private float _elapsed;
    private bool _unscaled;
    private bool _ended;

    /// <param name="begin">
    /// Runs once the delay is over, to read the starting value; returns what applies a share of the way.
    /// </param>
    internal Tween(SceneObject target, float duration, Func<Action<float>> begin)
    {
        (_target, _duration, _begin) = (target, duration, begin);
        Running.Add(this);
    }

    public static int ActiveCount => Running.Count(tween => tween.IsActive);

    public bool IsActive => !_ended && _target.IsAlive;

    public static Tween Number(Component target, float from, float to, float duration, Action<float> set) =>
        new(target.SceneObject, duration, () => t => set(float.Lerp(from, to, t)));

    /// <summary>Calls <paramref name="set"/> on the first step and then whenever the rounded value changes.</summary>
    public static Tween Integer(Component target, int from, int to, float duration, Action<int> set)
    {
        int? last = null;
        return new Tween(target.SceneObject, duration, () => t =>
        {
            var value = (int)Math.Round(double.Lerp(from, to, t));
            if (value != last)
                set(value);
            last = value;
        });
    }

    /// <summary>Plays the tweens one after another, each after its own delay, and returns the last.</summary>
    public static Tween Sequence(params ReadOnlySpan<Tween> steps)
    {
        for (var i = 1; i < steps.Length; i++)
            steps[i]._delay += steps[i - 1]._delay + steps[i - 1]._duration;
        return steps[^1];
    }

    /// <summary>Kills the tweens of an object's transform and components.</summary>
    public static void KillAllOf(SceneObject target)
    {
        foreach (var tween in Running)
            tween._ended |= tween._target == target;
    }

    public static void KillAll() => Running.ForEach(tween => tween.Kill());

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Runs on real time, so through a pause.</summary>
    public Tween Unscaled()
    {
        _unscaled = true;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        _onUpdate = action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete = action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => _ended = true;

    internal static void RunAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            try
            {
                if (tween.IsActive && Suspension.Allows(tween._target))
                    tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }
        Running.RemoveAll(static tween => !tween.IsActive);
    }

    internal static void Reset() => Running.Clear();

    private void Advance()
    {
        _elapsed += _unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        var played = _elapsed - _delay;
        if (played < 0)
            return;

        var finished = played >= _duration - Tolerance;
        (_apply ??= _begin())(finished ? 1 : _ease.Evaluate(played / _duration));
        _onUpdate?.Invoke();
        if (!finished || _ended)
            return;
        _ended = true;
        _onComplete?.Invoke();
    }
}
