/*
 * Builds a scene with a gun, two bullet emitters and their manager, and gives tests short ways to
 * fire, to place targets or walls and to read the bullets back. The constructor boots the scene
 * and takes one step, so that the objects have started before a test uses them. Slabs are added to
 * the running scene afterwards.
 */
using Morrow.DrawMesh;
using Morrow.Emmiter;
using Skarv.Game.Weapons;

namespace Skarv.Tests.Support;

/// <summary>A bare scene with a gun at the origin that points up, its emitter, and the split emitter.</summary>
public sealed class FiringRange : Rig
{
    public FiringRange(Action<GPUBulletEmmiter>? configure = null, int splitCapacity = 100)
        : base(() => Define(configure, splitCapacity)) => Step();

    public GPUBulletEmmiter Emitter => GPUBulltetManager.Instance.BulletEmmiters[0];

    public GPUBulletEmmiter Splits => GPUBulltetManager.Instance.SplitEmitter;

    public ProjectileGPUWeapon Gun => SceneTree.Find<ProjectileGPUWeapon>()!;

    public int SpritesShown => SceneTree.FindAll<SpriteRenderer>().Count;

    /// <summary>The flight directions, in whole degrees from the x axis.</summary>
    public static int[] Headings(GPUBulletEmmiter emitter) =>
        [.. emitter.Bullets.Select(bullet => (int)MathF.Round(bullet.Velocity.Angle()))];

    public ProjectileData? Fire(Vector2 direction) => Gun.SpawnProjectileWithDirection(Vector2.Zero, direction, 0, true);

    /// <summary>A thin target across the line of fire, with 100 health. Each hit takes 10.</summary>
    public Health Target(float y) =>
        Slab(y, Layers.Enemies).AddComponent(new Health { InitialHealth = 100, MaximumHealth = 100 });

    public void Wall(float y) => Slab(y, Layers.Obstacles);

    /// <summary>
    /// Centred on x = 0, 9 wide and only 0.02 high, so a shot straight up from the origin meets it
    /// almost exactly at y.
    /// </summary>
    private static SceneObject Slab(float y, int layer) =>
        SceneTree.Add(new SceneObject("Slab").OnLayer(layer).At(0, y).With(new BoxCollider { Size = new Vector2(9, 0.02f) }));

    /// <summary>
    /// The components are made here rather than in the scene's factory, so that they can refer to
    /// one another. Building the scene twice from one definition would therefore hand out the same
    /// instances.
    /// </summary>
    private static GameDefinition Define(Action<GPUBulletEmmiter>? configure, int splitCapacity)
    {
        var type = new ProjectilePrefab { Mesh = Mesh.Square, StaticColor = true, MaxProjectileCount = 4 };
        var camera = new Camera();
        var sprites = new SimplePooler { Template = new("Sprite", () => new SceneObject("").With(new SpriteRenderer())) };
        var emitter = NewEmitter(100);
        var splits = NewEmitter(splitCapacity);
        var damage = new ContactDamage { TargetLayers = Layers.EnemiesMask };
        // Changes the main emitter alone, before the scene is built; the split emitter keeps the
        // settings below.
        configure?.Invoke(emitter);
        // The default direction is the x axis; the gun's object is turned by 90 degrees, which
        // makes (1, 0) point up as (0, 1). Without random spread, headings are repeatable.
        var gun =
            new ProjectileGPUWeapon { damageOnTouch = damage, DefaultProjectileDirection = Vector2.UnitX, RandomSpread = false };

        return new GameDefinition
        {
            Resources = new Resources().Add("ProjectilePrefabs/Bullet", new SceneObject("Bullet").With(type)),
            Scenes =
            [
                new("Range", () =>
                [
                    new SceneObject("Bullets").With(
                        camera, sprites, emitter, splits, new ProjectTileManager(),
                        new GPUBulltetManager { BulletEmmiters = [emitter, splits] }),
                    new SceneObject("Gun").Turned(90).With(new GPUBulletPool(), damage, gun),
                ]),
            ],
        };

        // Both emitters share the prefab, camera and sprite pool, and differ only in capacity.
        // Bullets collide with enemies and obstacles, but the masks let them damage only the
        // former and bounce only off the latter.
        GPUBulletEmmiter NewEmitter(int capacity) => new()
        {
            projectilePrefab = type,
            Camera = camera,
            RenderBulletPooler = sprites,
            maxProjectiles = capacity,
            scale = 0.1f,
            timeToLiveEnable = true,
            timeToLive = 3,
            isCollisionWithBoxCollider = true,
            LayerMaskCollider = Layers.EnemiesMask | Layers.ObstaclesMask,
            LayerMaskDamageTarget = Layers.EnemiesMask,
            LayerMaskBouncy = Layers.ObstaclesMask,
        };
    }
}
