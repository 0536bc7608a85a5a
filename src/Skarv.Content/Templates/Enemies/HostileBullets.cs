using Morrow.DrawMesh;
using Skarv.Content.Templates.Effects;
using Skarv.Game.Weapons;

namespace Skarv.Content.Templates.Enemies;

/// <summary>The emitters of the enemies' splitting bullets, which follow the ship's in the scene's list.</summary>
public static class HostileBullets
{
    /// <summary>Bursts after a time in flight.</summary>
    public const GPUBulletType Shell = GPUBulletType.Type3;

    /// <summary>Bursts on a wall.</summary>
    public const GPUBulletType Torpedo = GPUBulletType.Type4;

    /// <summary>The emitter that all shards come from, then the shells' and the torpedoes'.</summary>
    public static IEnumerable<SceneObject> Emitters(ProjectilePrefab type, Camera camera)
    {
        // Turned so that one shard of each ring flies down the screen, where the ship mostly is.
        var shards = Emitter("shard", speed: 4, radius: 0.11f, Fx.HostileHitSpark);
        shards.SceneObject.Turned(-90);

        var shells = Emitter("shell", speed: 4, radius: 0.22f, Fx.ExplosionSmall);
        (shells.spawnBulletAfterTime, shells.spawnBulletAfterTimeValue) = (true, 1.1f);

        var torpedoes = Emitter("torpedo", speed: 5, radius: 0.15f, Fx.ExplosionSmall);
        torpedoes.spawnBulletOnCollision = true;

        return [shards.SceneObject, shells.SceneObject, torpedoes.SceneObject];

        GPUBulletEmmiter Emitter(string picture, int speed, float radius, Template end)
        {
            var sprite = new Template($"Shot {picture}", () => Shot.PictureOf(picture));
            return new SceneObject($"{picture} emitter")
                .With(new SimplePooler { Template = sprite }, out var sprites)
                .With(new SimplePooler { Template = end, Shared = true }, out var ends)
                .AddComponent(new GPUBulletEmmiter
                {
                    projectilePrefab = type,
                    Camera = camera,
                    maxProjectiles = 200,

                    // The scale is the sprite's too, so the offset brings what hits down to size.
                    scale = 1,
                    offsetScale = radius - 0.5f,
                    speed = 10 * speed,
                    timeToLiveEnable = true,
                    timeToLive = 6,
                    BounceOffSurfaces = false,
                    isCollisionWithBoxCollider = true,
                    LayerMaskCollider = Layers.PlayerMask | Layers.ObstaclesMask,
                    LayerMaskDamageTarget = Layers.PlayerMask,
                    RenderBulletPooler = sprites,
                    FeedBackBulletHitPooler = ends,
                });
        }
    }
}
