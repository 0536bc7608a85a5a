using Skarv.ActionKit.Brains;
using Skarv.ActionKit.Weapons;

namespace Skarv.Game.Enemies.AI;

/// <summary>Aims a little ahead of where the model points, which spins a character whose model follows its aim.</summary>
public sealed class AIActionSpinRotation : AIAction
{
    public WeaponHandler? TargetHandleWeaponAbility;

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float speedSpin = 360;

    public override void Initialization()
    {
        if (!ShouldInitialize)
            return;
        base.Initialization();
        TargetHandleWeaponAbility ??= Character?.FindAbility<WeaponHandler>();
    }

    public override void PerformAction() => TargetHandleWeaponAbility?.CurrentWeapon?.Aim?.SetCurrentAim(
        Character!.Model.Transform.Right.Rotated(speedSpin * Clock.DeltaTime));
}
