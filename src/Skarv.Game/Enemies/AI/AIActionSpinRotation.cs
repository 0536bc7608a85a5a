using Skarv.ActionKit.Brains;
using Skarv.ActionKit.Weapons;

namespace Skarv.Game.Enemies.AI;

/// <summary>Aims a little ahead of where the model points, which spins a character whose model follows its aim.</summary>
public sealed class AIActionSpinRotation : AIAction
{
    public WeaponHandler? TargetHandleWeaponAbility;

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float speedSpin = 360;

    /// <summary>The aim of the first weapon held. It stays the one turned while it lives, whatever weapon is held later.</summary>
    private WeaponAim? _weaponAim;

    /// <summary>The last direction worked out, which the aim is held to while no weapon is held.</summary>
    private Vector2 _weaponAimDirection;

    public override void Initialization()
    {
        if (!ShouldInitialize)
            return;
        base.Initialization();
        TargetHandleWeaponAbility ??= Character?.FindAbility<WeaponHandler>();
    }

    public override void PerformAction()
    {
        if (TargetHandleWeaponAbility?.CurrentWeapon is { } weapon)
        {
            if (_weaponAim is not { IsAlive: true })
                _weaponAim = weapon.Aim;
            if (_weaponAim is { IsAlive: true })
                _weaponAimDirection = Character!.Model.Transform.Right.Rotated(speedSpin * Clock.DeltaTime);
        }
        if (_weaponAim is { IsAlive: true })
            _weaponAim.SetCurrentAim(_weaponAimDirection);
    }
}
