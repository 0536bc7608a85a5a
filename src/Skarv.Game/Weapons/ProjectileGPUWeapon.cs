using Morrow.DrawMesh;
using Skarv.ActionKit.Characters;
using Skarv.ActionKit.Combat;
using Skarv.ActionKit.Events;
using Skarv.ActionKit.Weapons;
using Skarv.Game.Enemies;

namespace Skarv.Game.Weapons;

/// <summary>A gun that fires patterns of an emitter's bullets, and deals their damage through its contact damage.</summary>
public class ProjectileGPUWeapon : SpreadWeapon, IListener<EngineEvent>
{
    /// <summary>The flight direction, in the weapon's rotation, when it has no owner.</summary>
    public Vector2 DefaultProjectileDirection;

    /// <summary>Extra bullets that follow each bullet of a shot.</summary>
    public int ProjectilesBonusPerSpread;

    /// <summary>Fires from every muzzle at each use, instead of from one.</summary>
    public bool useAllSpawnTransforms;
    public GPUBulletPool? BulletEmmiter;
    public ContactDamage? damageOnTouch;
    public CheckBeforeSpawn? checkBeforeSpawn;
    public bool TestShootButton;

    private bool _poolInitialized;

    public Transform? _projectileSpawnTransform { get; private set; }

    public virtual void OnEvent(EngineEvent message)
    {
        if (message.Type != EngineEventType.LevelStart)
            return;
        _poolInitialized = false;
        Initialization();
    }

    /// <summary>Takes the character's damage the first time only, so a later level start leaves the run's damage alone.</summary>
    public override void Initialization()
    {
        base.Initialization();
        if (_poolInitialized)
            return;
        BulletEmmiter ??= GetComponent<GPUBulletPool>();
        if (checkBeforeSpawn is null && (checkBeforeSpawn = GetComponentInParents<CheckBeforeSpawn>()) is not null)
            damageOnTouch?.SetDamage(checkBeforeSpawn._damageOnTouch);

        _poolInitialized = BulletEmmiter is not null;
        if (!_poolInitialized)
        {
            Log.Warning(SceneObject.Name
                + " : no BulletEmmiter is attached to this Projectile Weapon, it won't be able to shoot anything.");
        }
    }

    public override void WeaponUse()
    {
        base.WeaponUse();
        if (!useAllSpawnTransforms)
        {
            FireShot(null);
            return;
        }
        foreach (var muzzle in SpawnTransforms)
            FireShot(muzzle);
    }

    /// <summary>Fires one bullet of a shot and then its extra ones. It ends early when the emitter has no room.</summary>
    public IEnumerator<Wait> SpawnMultiProjectile(
        Vector2 spawnPosition,
        int projectileIndex,
        int totalProjectiles,
        bool triggerObjectActivation,
        int bulletBonus,
        Transform? projectileSpawnTransform)
    {
        var bullet = SpawnProjectile(
            spawnPosition, projectileIndex, totalProjectiles, triggerObjectActivation, projectileSpawnTransform);
        var direction = bullet?.Velocity.Normalized() ?? default;
        for (var extra = 0; extra < bulletBonus && bullet is not null; extra++)
        {
            yield return Wait.Seconds(delaySpawn);
            bullet = bulletSamePosSpawn
                ? SpawnProjectileWithDirection(spawnPosition, direction, 0, triggerObjectActivation)
                : SpawnProjectile(
                    spawnPosition, projectileIndex, totalProjectiles, triggerObjectActivation, projectileSpawnTransform);
            if (bullet is not null)
                WeaponUsedFeedbacks?.Play(Transform.Position);
        }
    }

    /// <param name="projectileSpawnTransform">A muzzle, which replaces the position and adds its own turn.</param>
    public virtual ProjectileData? SpawnProjectile(
        Vector2 spawnPosition, int projectileIndex, int totalProjectiles, bool triggerObjectActivation,
        Transform? projectileSpawnTransform)
    {
        if (TakeBullet(projectileSpawnTransform?.Position ?? spawnPosition) is not { } bullet)
            return null;
        var turn = NextSpreadAngle(projectileIndex, totalProjectiles) + (projectileSpawnTransform?.LocalRotation ?? 0);
        if (Owner is null)
            bullet.SetDirection(DefaultProjectileDirection.Rotated(Transform.Rotation + turn));
        else if (Owner.Dimension == CharacterDimension.ThreeD)
            Log.Info("This Weapon Not Use in 3D");
        else
            bullet.SetDirection((Flipped ? -Transform.Right : Transform.Right).Rotated(turn));
        if (RotateWeaponOnSpread)
            Transform.Rotation += turn;
        return bullet;
    }

    public virtual ProjectileData? SpawnProjectileWithDirection(
        Vector2 spawnPosition, Vector2 direction, float rotation, bool triggerObjectActivation)
    {
        var bullet = TakeBullet(spawnPosition);
        bullet?.SetDirection(direction, rotation);
        return bullet;
    }

    public virtual void SetProjectileSpawnTransform(Transform transform) => _projectileSpawnTransform = transform;

    /// <summary>One of its bullets has hit a target.</summary>
    public void Colliding(SceneObject target) => damageOnTouch?.Colliding(target);

    public virtual void TestShoot()
    {
        if (State == WeaponState.Idle)
            WeaponInputStart();
        else
            WeaponInputStop();
    }

    /// <summary>A designer's aid: rings the spawn position for one frame.</summary>
    public virtual void DrawGizmo()
    {
        DetermineSpawnPosition();
        Graphics.DrawDebugCircle(SpawnPosition, 0.2f, Color.White);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EventBus.Listen(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventBus.StopListening(this);
    }

    private void FireShot(Transform? muzzle)
    {
        DetermineSpawnPosition();
        for (var i = 0; i < ProjectilesPerShot; i++)
        {
            // A lone bullet needs no routine, and so no allocation.
            if (ProjectilesBonusPerSpread > 0)
                StartRoutine(SpawnMultiProjectile(SpawnPosition, i, ProjectilesPerShot, true, ProjectilesBonusPerSpread, muzzle));
            else
                SpawnProjectile(SpawnPosition, i, ProjectilesPerShot, true, muzzle);
            PlaySpawnFeedbacks();
        }
        AdvanceSpawnIndex();
    }

    private ProjectileData? TakeBullet(Vector2 position)
    {
        if (BulletEmmiter?.SpawnOneBullet() is not { } bullet)
            return null;
        bullet.Position = position;
        bullet.ShowRender();
        bullet.SetWeapon(this);
        bullet.SetOwner(Owner?.SceneObject);
        return bullet;
    }
}
