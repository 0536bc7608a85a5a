namespace Skarv.ActionKit.Brains;

/// <summary>Holds a weapon's trigger while there is a target. It doesn't aim.</summary>
public sealed class AIActionShoot : AIAction
{
    /// <summary>Unless set, the weapon that the character holds.</summary>
    public Weapon? Weapon { get; init; }

    public override void PerformAction()
    {
        if (ToTarget is null)
            OnExitState();
        else
            WeaponOrHeld(Weapon)?.WeaponInputStart();
    }

    public override void OnExitState() => WeaponOrHeld(Weapon)?.WeaponInputStop();
}
