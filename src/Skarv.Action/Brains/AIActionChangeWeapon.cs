namespace Skarv.ActionKit.Brains;

/// <summary>Puts another weapon in the character's hands as the state is entered.</summary>
public sealed class AIActionChangeWeapon : AIAction
{
    public required Weapon NewWeapon { get; init; }

    public override void OnEnterState() => Character?.FindAbility<WeaponHandler>()?.ChangeWeapon(NewWeapon);
}
