/*
 * Turns a chosen skill into a change to the player's gun, emitter or run values. The skill methods
 * hand their change to Apply, going through ApplyToGun when it depends on the kind of gun. Apply
 * looks the weapon up again if the cached one is gone, makes the change and then triggers the
 * upgrade event.
 */
using Skarv.ActionKit.Events;
using Skarv.ActionKit.Levels;
using Skarv.ActionKit.Weapons;
using Skarv.Game.Run;
using Skarv.Game.Weapons;

namespace Skarv.Game.Skills;

/// <summary>What each skill does to the ship, its gun or its bullets, for the rest of the run.</summary>
public sealed class UpgradeSelecter : Component
{
    private const int HeadShotPercent = 10;

    private Weapon? projectileWeapon;

    private static SkarvGameManager Run => SkarvGameManager.Instance;

    /// <summary>
    /// Gives null when the player, the handler or its weapon is missing; gun skills then change
    /// nothing.
    /// </summary>
    public void GetWeapon() => projectileWeapon = LevelManager.Instance.Player?.FindAbility<WeaponHandler>()?.CurrentWeapon;

    public void BouncyBullet() => Apply(() => Run.PlayerEmmiter.BounceOffSurfaces = true);

    public void HealShoot() => Apply(() => ChapterGameManager.Instance.OnDeath.AddListener(Run.HealOnKill));

    public void DoubleBullet() => ApplyToGun(gun => gun.ProjectilesPerSpread++, gun =>
    {
        gun.useAllSpawnTransforms = true;
        gun.SpawnTransforms =
            [.. gun.SceneObject.Children.ToArray().Where(child => child.Layer == Layers.Projectile)
                .Select(child => child.Transform)];
    });

    public void HeadShootBullet() => ApplyToGun(
        _ => Log.Error("ProjectileWeapon Dont HAVE KillPERCET YET, PLEASE CODE MORE"),
        gun => gun.damageOnTouch?.killImmediatelyPercent = HeadShotPercent);

    public void MultyShoot() => ApplyToGun(gun => gun.ProjectilesPerSpread++, gun => gun.ProjectilesBonusPerSpread++);

    /// <summary>
    /// A bullet copies this number when it spawns, so those already in flight keep their old one.
    /// </summary>
    public void ThroughtEnemyBullet() => Apply(() => Run.PlayerEmmiter.healthBullet++);

    public void SpreadShot() => ApplyToGun(gun => gun.ProjectilesPerShot += 2, gun => gun.ProjectilesPerShot += 2);

    public void AttackUp() => Apply(Run.DamageUpUpgrade);

    public void HealthUp() => Apply(Run.HealthUpUpgrade);

    public void AttackSpeedUp() => Apply(Run.AttackSpeedUpgrade);

    /// <summary>
    /// The kind of gun is tested inside the change, so that it sees the weapon Apply has just
    /// refreshed.
    /// </summary>
    private void ApplyToGun(Action<ProjectileWeapon> toProjectileGun, Action<ProjectileGPUWeapon> toBulletGun) => Apply(() =>
    {
        if (projectileWeapon is ProjectileWeapon projectileGun)
            toProjectileGun(projectileGun);
        else if (projectileWeapon is ProjectileGPUWeapon bulletGun)
            toBulletGun(bulletGun);
    });

    private void Apply(Action change)
    {
        if (projectileWeapon is not { IsAlive: true })
            GetWeapon();
        change();
        // Comes after the change, so listeners read the new values; it is sent even when no gun
        // matched.
        EngineEvent.Trigger(EngineEventType.PlayerUpgrade);
    }
}
