/*
 * Turns one row of ship data into a scene object that can fly and shoot. Build joins three
 * branches under a root that carries the collider, movement and health: the model with its flames,
 * the gun and a shadow. Places arrive in picture units with the nose up, so Flame and Muzzle
 * divide them by the units per world unit. The model and the gun both treat +X as forward, and
 * start turned by 90 degrees so that the ship faces up.
 */
using Skarv.Content.Templates.Effects;
using Skarv.Content.Theme;
using Skarv.Game.Enemies;
using Skarv.Game.Weapons;

namespace Skarv.Content.Templates.Ships;

/// <summary>What sets one ship apart. Places and widths are the units of its picture, from the centre, nose up.</summary>
/// <param name="Speed">World units a second.</param>
/// <param name="Spread">Degrees to either side, once a skill has given it a fan.</param>
internal sealed record ShipDesign(int Number, float Speed, float Spread, AudioClip ShotSound)
{
    /// <summary>Much smaller than the picture: only the cockpit can be hit.</summary>
    private const float Radius = 0.3f;
    private const float SecondsBetweenShots = 0.4f;
    /// <summary>
    /// Handed to AutoAttack in Build, not to the weapon that Gun makes.
    /// </summary>
    private const float BulletSpeed = 20;

    /// <summary>They fire in turn.</summary>
    public required Vector2[] Muzzles { get; init; }

    /// <summary>The right one of the pair that the double shot fires from.</summary>
    public required Vector2 SideMuzzle { get; init; }

    /// <summary>
    /// Flame converts these to world units, while ShipPicture uses the same numbers unconverted at
    /// the picture's own scale.
    /// </summary>
    public required (Vector2 Nozzle, float Width)[] Engines { get; init; }

    public float FlashScale { get; init; } = 1;

    /// <summary>
    /// Two digits, so number 1 gives P01. It names the scene object and the template and is also
    /// the CharacterID, so all three change together.
    /// </summary>
    public string Id => $"P{Number:00}";

    public SceneObject Build()
    {
        var hull = new SpriteRenderer { Sprite = Art.Get($"ships/ship-{Number}"), SortingOrder = DrawOrder.Ship + 1 };
        // The -90 here cancels the model's 90, so the picture stands nose up at rest while the
        // model's own forward is +X. Flames are children of the picture and need no turning of
        // their own.
        var picture = new SceneObject("Picture").Turned(-90).With(hull).Add(Engines.Select(Flame));
        var model = new SceneObject("Model").Turned(90).Add(picture);
        // The gun is the model's sibling, not its child, so each can turn without carrying the
        // other along.
        return new SceneObject(Id).OnLayer(Layers.Player).Tagged("Player").Add(model, Gun(), FxParts.ShadowOf(hull, model)).With(
            new Character { Model = model, IsPlayer = true },
            BuildHealth(),
            new CircleCollider { Radius = Radius },
            new CharacterMotor(),
            new CharacterMovement { Speed = Speed, Acceleration = 70 },
            new WeaponHandler(),
            new AutoAttack { ShotSpeed = BulletSpeed },
            new CharacterOrientation(),
            new SpriteFlash(),
            new HealthBar
            {
                Offset = new Vector2(0, 0.85f),
                Size = new Vector2(1.1f, 0.18f),
                FillColor = Palette.Health,
                BackColor = Palette.Outline,
                SortingOrder = DrawOrder.HealthBar + 1,
            },
            new CheckBeforeSpawn { CharacterID = Id });
    }

    private static Health BuildHealth() => new()
    {
        DamageFeedbacks = new(
            new SoundFeedback(Sounds.PlayerHurt),
            new EffectFeedback(Fx.HostileHitSpark) { Scale = 1.8f },
            new ShakeFeedback(0.12f, 0.22f),
            new HapticFeedback(0.5f)),
        DeathFeedbacks = new(
            new SoundFeedback(Sounds.ExplosionLarge),
            new EffectFeedback(Fx.ShipExplosion),
            new ShakeFeedback(0.3f, 0.6f),
            new HapticFeedback(1)),
    };

    private static SceneObject Flame((Vector2 Nozzle, float Width) engine)
    {
        var width = engine.Width / Screen.UnitsPerWorldUnit;
        return FxParts.EngineFlame(Palette.Cyan, 1.2f * width, 4.6f * width, DrawOrder.Ship)
            .At(engine.Nozzle / Screen.UnitsPerWorldUnit);
    }

    /// <summary>
    /// Laid out for a gun that faces +X: (0, 66) becomes (66, 0) before scaling, and the gun's own
    /// 90 degrees bring it back above the centre.
    /// </summary>
    private static SceneObject Muzzle(Vector2 place) =>
        new SceneObject("Muzzle").At(place.Rotated(-90) / Screen.UnitsPerWorldUnit);

    private SceneObject Gun()
    {
        SceneObject[] muzzles = [.. Muzzles.Select(Muzzle)];
        SceneObject[] sides = [Muzzle(SideMuzzle with { X = -SideMuzzle.X }), Muzzle(SideMuzzle)];
        // Side muzzles are told apart by their layer, and stay out of SpawnTransforms below, which
        // lists the front muzzles alone.
        var gun = new SceneObject("Gun").Turned(90).Add([.. muzzles, .. sides.Select(side => side.OnLayer(Layers.Projectile))]);
        var damage = new ContactDamage { TargetLayers = Layers.EnemiesMask };
        // One player serves each slot of SpawnFeedbacks, which has as many as the larger muzzle
        // set needs: 2 for a single front muzzle beside the pair, 3 for three.
        var flash = new FeedbackPlayer(new EffectFeedback(Fx.MuzzleFlash) { Along = gun.Transform, Scale = FlashScale });
        return gun.With(
            new WeaponAim { TurnSpeed = 1080 },
            new GPUBulletPool { bulletType = GPUBulletType.Type1 },
            damage,
            new ProjectileGPUWeapon
            {
                damageOnTouch = damage,
                TimeBetweenUses = SecondsBetweenShots,
                Spread = Spread,
                RandomSpread = false,
                delaySpawn = 0.07f,
                SpawnTransforms = [.. muzzles.Select(muzzle => muzzle.Transform)],
                SpawnFeedbacks = [.. Enumerable.Repeat(flash, Math.Max(muzzles.Length, sides.Length))],
                WeaponUsedFeedbacks = new(new SoundFeedback(ShotSound)),
            });
    }
}
