namespace Skarv.ActionKit.Weapons;

/// <summary>Fires pooled <see cref="Weapons.Projectile"/> objects: the gun of enemies and bosses.</summary>
public class ProjectileWeapon : SpreadWeapon
{
    /// <summary>Drawn from the <see cref="SharedPools"/>.</summary>
    public Template? Projectile { get; set; }

    /// <summary>Used in place of <see cref="Projectile"/> when set.</summary>
    public ObjectPooler? Pooler { get; init; }

    /// <summary>Extra projectiles that follow each projectile of a shot.</summary>
    public int ProjectilesPerSpread { get; set; }

    public override void WeaponUse()
    {
        base.WeaponUse();
        DetermineSpawnPosition();
        for (var i = 0; i < ProjectilesPerShot; i++)
        {
            // A lone projectile needs no routine, and so no allocation.
            if (ProjectilesPerSpread > 0)
                StartRoutine(SpawnMultiProjectile(SpawnPosition, i, ProjectilesPerShot, true, ProjectilesPerSpread));
            else
                SpawnProjectile(SpawnPosition, i, ProjectilesPerShot);
            PlaySpawnFeedbacks();
        }

        AdvanceSpawnIndex();
    }

    /// <summary>Fires one projectile of a shot and then its extra ones.</summary>
    public IEnumerator<Wait> SpawnMultiProjectile(
        Vector2 spawnPosition, int projectileIndex, int totalProjectiles, bool triggerObjectActivation, int bulletBonus)
    {
        var first = SpawnProjectile(spawnPosition, projectileIndex, totalProjectiles, triggerObjectActivation);
        if (first is null && bulletSamePosSpawn)
            yield break;

        var (direction, rotation) = (first?.GetComponent<Projectile>()?.Direction ?? default, first?.Transform.Rotation ?? 0);
        for (var extra = 0; extra < bulletBonus; extra++)
        {
            yield return Wait.Seconds(delaySpawn);
            if (bulletSamePosSpawn)
                SpawnProjectileWithDirection(spawnPosition, direction, rotation, triggerObjectActivation);
            else
                SpawnProjectile(spawnPosition, projectileIndex, totalProjectiles, triggerObjectActivation);
        }
    }

    /// <summary>Null when the pool is empty.</summary>
    public SceneObject? SpawnProjectile(
        Vector2 spawnPosition, int projectileIndex, int totalProjectiles, bool triggerObjectActivation = true)
    {
        var spread = NextSpreadAngle(projectileIndex, totalProjectiles);
        var angle = Transform.Rotation + spread + (Flipped ? 180 : 0);
        if (RotateWeaponOnSpread)
            Transform.Rotation += spread;
        return SpawnProjectileWithDirection(spawnPosition, Vectors.FromAngle(angle), angle, triggerObjectActivation);
    }

    /// <summary>Null when the pool is empty. An object that is no projectile is only placed and switched on.</summary>
    /// <param name="triggerObjectActivation">Raises the projectile's <see cref="Projectile.SpawnCompleted"/>.</param>
    public SceneObject? SpawnProjectileWithDirection(
        Vector2 spawnPosition, Vector2 direction, float rotation, bool triggerObjectActivation = true)
    {
        if ((Pooler is null && Projectile is not null ? SharedPools.Of(Projectile).Take() : Pooler?.Take()) is not { } shot)
            return null;
        if (shot.GetComponent<Projectile>() is not { } projectile)
        {
            shot.Transform.Position = spawnPosition;
            shot.SetActive(true);
            return shot;
        }
        projectile.Launch(spawnPosition, direction, Owner?.SceneObject, this);
        shot.Transform.Rotation = rotation;
        if (triggerObjectActivation)
            projectile.CompleteSpawn();
        return shot;
    }
}
