using Morrow.DrawMesh;
using Morrow.Emmiter;
using Skarv.Content.Templates.Effects;
using Skarv.Game.Weapons;

namespace Skarv.Content.Templates;

/// <summary>The projectile type that all emitters share, and the emitter of the ship's bullets.</summary>
public static class Bullets
{
    private const string TypeName = ProjectTileManager.ProjectileFolder + "/Bullet";

    public static readonly Template PlayerSprite = new("Bullet", () =>
    {
        var bolt = new SpriteRenderer { Sprite = Art.Get("fx/bullet"), SortingOrder = DrawOrder.PlayerShot };
        return new SceneObject("Bullet").With(bolt, new Cooling(bolt));
    });

    public static ProjectilePrefab Type => Resources.Load<SceneObject>(TypeName)!.GetComponent<ProjectilePrefab>()!;

    public static Resources AddBullets(this Resources resources) => resources.Add(TypeName, new SceneObject("Bullet").With(
        new ProjectilePrefab
        {
            Sprite = [Art.Get("fx/bullet")],
            isHaveAnimation = false,
            Mesh = Mesh.Square,
            StaticColor = true,
            Color = Color.White,
            MaxProjectileCount = 4000,
        }));

    public static SceneObject PlayerEmitter(Camera camera, out GPUBulletEmmiter emitter)
    {
        // Enough for a ship with every skill, so that neither pool has to grow in a fight.
        var sprites = new SimplePooler { Template = PlayerSprite, PoolSize = 256 };
        var sparks = new SimplePooler { Template = Fx.HitSpark, PoolSize = 64 };
        emitter = new GPUBulletEmmiter
        {
            projectilePrefab = Type,
            Camera = camera,

            // The sprite is a slim bolt, so it hits with less than half its scale.
            scale = 0.7f,
            offsetScale = -0.24f,
            speed = 200,
            timeToLiveEnable = true,
            timeToLive = 1.6f,
            BounceOffSurfaces = false,
            isCollisionWithBoxCollider = true,
            LayerMaskCollider = Layers.EnemiesMask | Layers.ObstaclesMask,
            LayerMaskDamageTarget = Layers.EnemiesMask,
            LayerMaskBouncy = Layers.ObstaclesMask,
            RenderBulletPooler = sprites,
            FeedBackBulletHitPooler = sparks,
        };
        return new SceneObject("PlayerBullets").With(sprites, sparks, emitter);
    }
}
