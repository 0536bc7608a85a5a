using Morrow.DrawMesh;
using Morrow.Emmiter;
using Skarv.ActionKit.Pools;
using Node = Morrow.DrawMesh.Pool<Morrow.DrawMesh.ProjectileData>.Node;

namespace Skarv.Game.Weapons;

/// <summary>One kind of bullet: how it flies, hits, bounces, splits and ends.</summary>
public sealed class GPUBulletEmmiter : QUV_EmmiterBase
{
    private const int RingSize = 5;

    private static readonly Vector2 OutOfView = new(999, 900);

    /// <summary>The diameter, in world units.</summary>
    public float scale = 0.5f;

    /// <summary>Added to half the diameter to give the radius that hits.</summary>
    public float offsetScale;

    /// <summary>Tenths of a world unit a second, cut to whole units.</summary>
    public int speed = 200;
    public bool timeToLiveEnable;

    /// <summary>Seconds. Bullets need a life above 0 to move, even when it is not counted down.</summary>
    public float timeToLive;

    /// <summary>How many targets a bullet can damage.</summary>
    public int healthBullet = 1;

    /// <summary>When clear, bullets fly through everything.</summary>
    public bool isCollisionWithBoxCollider;
    public LayerMask LayerMaskCollider;
    public LayerMask LayerMaskDamageTarget;
    public LayerMask LayerMaskBouncy;
    public bool spawnBulletOnCollision;

    /// <summary>Needs <see cref="timeToLiveEnable"/>.</summary>
    public bool spawnBulletAfterTime;
    public float spawnBulletAfterTimeValue = 1;
    public bool cantRepeaDamage;
    public int sortingLayer;
    public int orderinLayer;

    /// <summary>The share of that axis a bounce takes away. It bends the path; the speed stays.</summary>
    public float BounceAbsorbtionX;

    /// <inheritdoc cref="BounceAbsorbtionX"/>
    public float BounceAbsorbtionY;
    public Color color = Color.White;
    public ObjectPooler? FeedBackBulletHitPooler;
    public ObjectPooler? RenderBulletPooler;

    /// <summary>Degrees off the right axis of the ring bullet spawned last.</summary>
    private float _randomSpreadDirection;

    public int _speed => speed / 10;

    /// <summary>A bullet with a hidden sprite. Its position, direction, owner and weapon are the caller's to set.</summary>
    public ProjectileData? SpawnOneBullet()
    {
        var bullet = Spawn();
        bullet?.SetRender(RenderSpawn());
        bullet?.Render?.Transform.LocalScale = new Vector2(scale);
        return bullet;
    }

    /// <summary>A bullet without a sprite.</summary>
    public ProjectileData? SpawnOneBullet(Vector2 startPos, Vector2 direc)
    {
        var bullet = Spawn();
        bullet?.Position = startPos;
        bullet?.Velocity = direc.Normalized() * _speed;
        return bullet;
    }

    public override ProjectileData? SpawnOneProjectile() => SpawnOneBullet(Transform.Position, -Vector2.UnitY);

    /// <summary>An even ring, turned with this emitter. Bullets that find no room are left out.</summary>
    public void SpawnManyBulletArroundPos(Vector2 Pos, int totalProjectiles, SceneObject? owner, ProjectileGPUWeapon? weapon)
    {
        for (var i = 0; i < totalProjectiles && SpawnOneBullet() is { } bullet; i++)
        {
            bullet.SetOwner(owner);
            bullet.SetWeapon(weapon);
            bullet.Position = Pos;
            bullet.ShowRender();
            var widest = 180 - 180 / totalProjectiles;
            _randomSpreadDirection = float.Lerp(-widest, widest, i / MathF.Max(totalProjectiles - 1, 1));
            bullet.SetDirection(Transform.Right.Rotated(_randomSpreadDirection));
        }
    }

    /// <inheritdoc cref="SpawnManyBulletArroundPos"/>
    public void SpawnManyBulletSmallerSameDirection(
        Vector2 Pos, int totalProjectiles, SceneObject? owner, ProjectileGPUWeapon? weapon) =>
        SpawnManyBulletArroundPos(Pos, totalProjectiles, owner, weapon);

    public void FeedBackSpawn(Vector2 position) => FeedBackBulletHitPooler?.Take()?.At(position).SetActive(true);

    public SceneObject? RenderSpawn() => RenderBulletPooler?.Take()?.At(OutOfView);

    protected override void OnCreate()
    {
        base.OnCreate();
        ContactFilter = new ContactFilter(LayerMaskCollider, UseTriggers: false);
    }

    protected override void UpdateProjectile(Node node, float tick)
    {
        if (node.Active && !Advance(node.Item, tick))
            ReturnNode(node);
    }

    protected override void ReturnNode(Node node)
    {
        if (!node.Active)
            return;
        node.Item.Render?.SetActive(false);
        node.Item.Render = null;
        FeedBackSpawn(node.Item.Position);
        base.ReturnNode(node);
    }

    private static void Split(ProjectileData bullet, Vector2 position)
    {
        GPUBulltetManager.Instance.SplitEmitter.SpawnManyBulletArroundPos(position, RingSize, bullet.Owner, bullet.weapon);
        bullet.isSpawnedBullet = true;
    }

    private ProjectileData? Spawn()
    {
        if (AppendProjectile() is not { } bullet)
            return null;
        bullet.Color = color;
        bullet.Scale = scale;
        bullet.Speed = _speed;
        bullet.Headlth = healthBullet;
        bullet.TimeToLive = timeToLive;
        (bullet.timeElapsed, bullet.Rotation, bullet.IDLastHit, bullet.isSpawnedBullet) = (0, 0, 0, false);
        return bullet;
    }

    /// <summary>One bullet's step. False when that is the end of it.</summary>
    private bool Advance(ProjectileData bullet, float tick)
    {
        if (timeToLiveEnable)
            bullet.TimeToLive -= tick;
        if (bullet.Headlth <= 0)
            return false;
        if (bullet.isMoveReturn)
            return true;
        if (bullet.TimeToLive <= 0)
            return !timeToLiveEnable;
        if (spawnBulletAfterTime && !bullet.isSpawnedBullet && bullet.TimeToLive <= timeToLive - spawnBulletAfterTimeValue)
        {
            Split(bullet, bullet.Position);
            return false;
        }
        if (CullProjectilesOutsideCameraBounds && !Planes.Grown(bullet.Scale / 2).Contains(bullet.Position))
            return false;

        var move = bullet.Velocity * tick;
        if (isCollisionWithBoxCollider
            && PhysicsWorld.CircleCast(bullet.Position, RadiusOf(bullet), move, ContactFilter, RaycastHitBuffer) > 0)
        {
            return Hit(bullet, RaycastHitBuffer[0], tick);
        }

        bullet.Position += move;
        return true;
    }

    private bool Hit(ProjectileData bullet, in CastHit hit, float tick)
    {
        var struck = hit.Collider.SceneObject;
        if (LayerMaskDamageTarget.Contains(struck.Layer))
        {
            if (bullet.IDLastHit == struck.InstanceId)
                return PassThrough(bullet, tick);
            bullet.SetIDHit(struck);
            bullet.weapon?.Colliding(struck);
            bullet.Headlth--;
            return true;
        }
        if (spawnBulletOnCollision && !bullet.isSpawnedBullet)
        {
            Split(bullet, hit.Point);
            return false;
        }
        if (!BounceOffSurfaces)
            return false;
        if (LayerMaskBouncy.Contains(struck.Layer))
        {
            Bounce(bullet, hit, tick);
            return true;
        }
        bullet.Headlth--;
        bullet.Position += bullet.Velocity * tick;
        return true;
    }

    /// <summary>The target just damaged hides the rest of the step from a cast for one hit, so this looks behind it.</summary>
    private bool PassThrough(ProjectileData bullet, float tick)
    {
        Span<CastHit> hits = [default, default];
        var move = bullet.Velocity * tick;
        if (PhysicsWorld.CircleCast(bullet.Position, RadiusOf(bullet), move, ContactFilter, hits) < hits.Length
            || hits[1].Collider.SceneObject.InstanceId == bullet.IDLastHit)
        {
            bullet.Position += move;
            return true;
        }
        bullet.Position += move * hits[1].Fraction;
        return Hit(bullet, hits[1] with { Fraction = 0 }, tick * (1 - hits[1].Fraction));
    }

    private void Bounce(ProjectileData bullet, in CastHit hit, float tick)
    {
        var center = bullet.Position + bullet.Velocity * tick * hit.Fraction;
        var toContact = hit.Point - center;
        center -= toContact.Normalized() * (RadiusOf(bullet) - toContact.Length());

        var reflected = Vector2.Reflect(bullet.Velocity, hit.Normal);
        bullet.SetDirection(reflected * new Vector2(1 - BounceAbsorbtionX, 1 - BounceAbsorbtionY));

        // In a corner the rest of the step ends at the next surface, which the next step then meets.
        var rest = reflected * tick * (1 - hit.Fraction);
        if (PhysicsWorld.CircleCast(center, RadiusOf(bullet), rest, ContactFilter, out var next))
            rest *= next.Fraction;
        bullet.Position = center + rest;
    }

    private float RadiusOf(ProjectileData bullet) => bullet.Scale / 2 + offsetScale;
}
