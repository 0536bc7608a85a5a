/*
 * Adjusts a projectile's ContactDamage to its owner each time the projectile is enabled. OnCreate
 * caches both components, and OnEnable then runs Check, so the owner must be set before the
 * projectile is switched on.
 */
using Skarv.ActionKit.Combat;
using Skarv.ActionKit.Weapons;
using Skarv.Game.Run;

namespace Skarv.Game.Enemies;

/// <summary>Sets a projectile up from whoever fired it this time. A boss's or mini-boss's keeps its template's damage.</summary>
public sealed class CheckBeforeSpawnBullet : Component
{
    private Projectile? _projectile;
    private ContactDamage? _damage;

    public CheckBeforeSpawn? OwnerCheckBeforeSpawn => _projectile?.Owner?.GetComponent<CheckBeforeSpawn>();

    public void Check()
    {
        if (_damage is null || OwnerCheckBeforeSpawn is not { } owner)
            return;
        if (owner.typeCharacter == TypeCharacter.Enemy)
        {
            // Takes the damage the owner holds at this moment; later changes to it don't reach a
            // projectile already enabled.
            _damage.SetDamage(owner._damageOnTouch);
        }
        else if (owner.typeCharacter == TypeCharacter.Player)
        {
            // Both values are written every time, 0 or 1, so a reused projectile follows the
            // current flags and not those of its last shot.
            _damage.DamageTakenOnNonDamageable = SkarvGameManager.Instance.isBouncyBullet ? 0 : 1;
            _damage.DamageTakenOnDamageable = SkarvGameManager.Instance.isThroughBullet ? 0 : 1;
        }
    }

    protected override void OnCreate() => (_projectile, _damage) = (GetComponent<Projectile>(), GetComponent<ContactDamage>());

    protected override void OnEnable() => Check();
}
