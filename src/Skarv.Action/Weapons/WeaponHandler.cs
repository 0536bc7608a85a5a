namespace Skarv.ActionKit.Weapons;

/// <summary>Pulls the trigger of the character's main weapon, which its aim and orientation follow.</summary>
public sealed class WeaponHandler : CharacterAbility
{
    /// <summary>The first one under the character.</summary>
    public Weapon? CurrentWeapon => field ??= GetComponentInChildren<Weapon>();

    public void ShootStart()
    {
        if (CanRun)
            CurrentWeapon?.WeaponInputStart();
    }

    public void ShootStop() => CurrentWeapon?.WeaponInputStop();
}
