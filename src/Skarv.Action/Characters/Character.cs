namespace Skarv.ActionKit.Characters;

public enum CharacterCondition { Normal, Frozen, Dead }

public enum CharacterDimension { TwoD, ThreeD }

/// <summary>
/// A ship, an enemy or a boss: the root that carries a <see cref="Combat.Health"/>, a collider and abilities. The root never
/// turns; the model does. Each activation starts it afresh.
/// </summary>
public sealed class Character : Component
{
    private CharacterAbility[]? _abilities;
    private List<Weapon> _weapons = [];
    private bool _frozen;

    public bool IsPlayer { get; init; }

    public CharacterDimension Dimension { get; init; }

    /// <summary>What is seen of it, hidden while it is dead. Its right axis is forward.</summary>
    public required SceneObject Model { get; init; }

    /// <summary>The brain in charge; unless set, the first one on or under this object.</summary>
    public AIBrain? Brain { get; set; }

    public Health Health =>
        field ??= GetComponent<Health>() ?? throw new InvalidOperationException($"{SceneObject} has no health.");

    public Collider? Collider => field ??= GetComponent<Collider>();

    public CharacterMotor? Motor => field ??= GetComponent<CharacterMotor>();

    public CharacterCondition Condition =>
        Health.IsDead ? CharacterCondition.Dead : _frozen ? CharacterCondition.Frozen : CharacterCondition.Normal;

    /// <summary>Neither frozen nor dead.</summary>
    public bool CanAct => Condition == CharacterCondition.Normal;

    public T? FindAbility<T>() where T : CharacterAbility => GetComponent<T>();

    /// <summary>Stops it moving and firing, and lets a script place it anywhere. It still turns with its aim.</summary>
    public void Freeze()
    {
        _frozen = true;
        Halt();
    }

    public void UnFreeze() => _frozen = false;

    /// <summary>Places it, turns it and revives it. A frozen character stays frozen.</summary>
    public void RespawnAt(Vector2 position, Vector2 facing)
    {
        Transform.Position = position;
        Halt();
        FindAbility<CharacterOrientation>()?.SnapTo(facing);
        foreach (var weapon in _weapons)
            weapon.Aim?.SnapTo(facing);
        Health.Revive();
    }

    protected override void OnCreate()
    {
        Brain ??= GetComponentInChildren<AIBrain>();
        _weapons = SceneObject.GetComponentsInChildren<Weapon>();
        Health.Died += () => Embody(false);
        Health.Revived += () => Embody(true);
    }

    protected override void OnEnable()
    {
        if (_abilities is not null)
            return;
        _abilities = [.. SceneObject.Components.ToArray().OfType<CharacterAbility>()];
        foreach (var ability in _abilities)
            ability.Initialization();
    }

    protected override void OnUpdate()
    {
        foreach (var ability in _abilities!)
        {
            if (ability.IsActiveAndEnabled)
                ability.ProcessAbility();
        }

        if (CanAct && Clock.DeltaTime > 0)
            Motor?.Move();
    }

    protected override void OnDisable()
    {
        _frozen = false;
        Halt();
    }

    private void Embody(bool alive)
    {
        Model.SetActive(alive);
        Collider?.Enabled = alive;
        Brain?.Enabled = alive;
        Halt();
    }

    private void Halt()
    {
        Motor?.Stop();
        foreach (var weapon in _weapons)
            weapon.Interrupt();
        foreach (var ability in _abilities ?? [])
            ability.ResetAbility();
    }
}
