namespace Skarv.ActionKit.Brains;

/// <summary>
/// A state machine that drives a character. Switching it off leaves its state; switched on, it starts again from the first.
/// It stands still during a pause and while its character is frozen.
/// </summary>
public sealed class AIBrain : Component
{
    private AIPart[] _parts = [];
    private float _sinceAction;
    private float _sinceDecision;

    public required AIState[] States { get; init; }

    /// <summary>Seconds between action ticks; 0 is every frame.</summary>
    public float ActionInterval { get; init; }

    /// <summary>Seconds between decision ticks; 0 is every frame.</summary>
    public float DecisionInterval { get; init; }

    /// <summary>A number that decisions can tell one boss brain from another by.</summary>
    public float Phase { get; init; }

    /// <summary>Keeps <see cref="Target"/> on the level's player while that is alive, and on nothing while it is dead.</summary>
    public bool TargetsPlayer { get; init; } = true;

    public Transform? Target { get; set; }

    public Character? Owner => field ??= GetComponentInParents<Character>();

    /// <summary>Null until its first frame.</summary>
    public AIState? CurrentState { get; private set; }

    public float TimeInState { get; private set; }

    /// <summary>Initialises every action and decision and enters the first state.</summary>
    public void ResetBrain()
    {
        Enter(null);
        FindTarget();
        foreach (var part in _parts)
            part.Initialization();
        Enter(States.FirstOrDefault());
    }

    public void TransitionTo(string state) => Enter(StateNamed(state));

    protected override void OnCreate()
    {
        var transitions = States.SelectMany(state => state.Transitions).ToList();
        _parts = [.. States.SelectMany(state => state.Actions).Union<AIPart>(transitions.Select(way => way.Decision))];
        foreach (var part in _parts.Where(part => part.SceneObject is null))
            SceneObject.AddComponent(part);

        // A misspelt name fails now, not in the middle of a fight.
        foreach (var name in transitions.SelectMany(way => new[] { way.TrueState, way.FalseState }).OfType<string>())
            StateNamed(name);
    }

    protected override void OnDisable() => Enter(null);

    protected override void OnUpdate()
    {
        if (Clock.DeltaTime == 0 || Owner is { CanAct: false })
            return;
        FindTarget();
        if (CurrentState is null)
            ResetBrain();
        if (CurrentState is not { } state)
            return;

        TimeInState += Clock.DeltaTime;
        if (IsDue(ref _sinceAction, ActionInterval))
        {
            for (var i = 0; i < state.Actions.Length && CurrentState == state; i++)
                state.Actions[i].PerformAction();
        }

        if (CurrentState == state && IsDue(ref _sinceDecision, DecisionInterval))
            Decide(state);
    }

    private static bool IsDue(ref float elapsed, float interval)
    {
        var due = (elapsed += Clock.DeltaTime) >= interval;
        elapsed = due ? 0 : elapsed;
        return due;
    }

    private void Decide(AIState state)
    {
        foreach (var (decision, trueState, falseState) in state.Transitions)
        {
            if ((decision.Decide() ? trueState : falseState) is not { } next)
                continue;
            TransitionTo(next);
            return;
        }
    }

    private void Enter(AIState? next)
    {
        var previous = CurrentState;
        (CurrentState, TimeInState, _sinceAction) = (next, 0, ActionInterval);
        Tell(previous, static part => part.OnExitState());
        Tell(next, static part => part.OnEnterState());

        static void Tell(AIState? state, Action<AIPart> hook)
        {
            foreach (var action in state?.Actions ?? [])
                hook(action);
            foreach (var transition in state?.Transitions ?? [])
                hook(transition.Decision);
        }
    }

    private void FindTarget()
    {
        if (TargetsPlayer && LevelManager.Current?.Player is { } player)
            Target = player.Health.IsDead ? null : player.Transform;
    }

    private AIState StateNamed(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        throw new InvalidOperationException($"The brain of {SceneObject} has no state named \"{name}\".");
    }
}
