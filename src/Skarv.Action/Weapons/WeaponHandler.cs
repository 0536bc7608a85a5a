namespace Skarv.ActionKit.Weapons;

/// <summary>Holds one of the character's weapons at a time. Each activation starts with the initial one.</summary>
public sealed class WeaponHandler : CharacterAbility
{
    /// <summary>Unless set, the first one under the character.</summary>
    public Weapon? InitialWeapon
    {
        get => field ??= GetComponentInChildren<Weapon>();
        init;
    }

    public Weapon? CurrentWeapon
    {
        get => field ?? InitialWeapon;
        private set;
    }

    /// <summary>The new weapon takes over the old one's aim.</summary>
    public void ChangeWeapon(Weapon weapon)
    {
        if (weapon == CurrentWeapon)
            return;
        ShootStop();
        if (CurrentWeapon?.Aim is { } aim)
            weapon.Aim?.SnapTo(Vectors.FromAngle(aim.Angle));
        CurrentWeapon = weapon;
    }

    public void ShootStart()
    {
        if (CanRun)
            CurrentWeapon?.WeaponInputStart();
    }

    public void ShootStop() => CurrentWeapon?.WeaponInputStop();

    protected override void OnDisable() => CurrentWeapon = null;
}
