namespace Skarv.ActionKit.Brains;

/// <summary>True once a weapon has carried out a number of attacks since the state was entered.</summary>
public sealed class AIDecisionAttacksDone(int attacks = 1) : AIDecision
{
    private int _before;

    /// <summary>Unless set, the weapon that the character holds.</summary>
    public Weapon? Weapon { get; init; }

    private int Count => WeaponOrHeld(Weapon)?.AttackCount ?? 0;

    public override void OnEnterState() => _before = Count;

    public override bool Decide() => Count - _before >= attacks;
}
