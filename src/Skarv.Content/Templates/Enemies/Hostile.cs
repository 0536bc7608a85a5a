using Skarv.Content.Templates.Effects;
using Skarv.Content.Theme;
using Skarv.Game.Enemies;
using Skarv.Game.Enemies.AI;
using Skarv.Game.Run;

namespace Skarv.Content.Templates.Enemies;

/// <summary>
/// Builds an enemy or a boss: draw it under <see cref="Picture"/>, mount its guns, then <see cref="Build"/> it with a brain.
/// Measures are world units, degrees and seconds.
/// </summary>
/// <param name="id">Its data id, such as E07.</param>
/// <param name="radius">Of its body, which is hit and which hurts to touch.</param>
public sealed class Hostile(string id, float radius)
{
    /// <summary>Seconds for which the ship is spared after a hit, so that a volley counts once.</summary>
    private const float Grace = 0.5f;

    private readonly SceneObject _root = new SceneObject(id).OnLayer(Layers.Enemies);
    private readonly SceneObject _model = new SceneObject("Model").Turned(90);
    private readonly SceneObject _turret = new SceneObject("Turret").Turned(90);

    public float Speed { get; init; } = 2;

    public float Acceleration { get; init; } = 9;

    public float TurnSpeed { get; init; } = 400;

    /// <summary>What its nose follows. With none it stays upright while its guns turn.</summary>
    public OrientationMode? Faces { get; init; } = OrientationMode.Aim;

    public Health Health { get; init; } = Mortal(Fx.ExplosionMedium, Sounds.ExplosionSmall, shake: 0.05f);

    /// <summary>Clear for a boss, whose health shows elsewhere.</summary>
    public bool HasHealthBar { get; init; } = true;

    /// <summary>How white a hit turns it, 0 to 1.</summary>
    public float HitFlash { get; init; } = 0.7f;

    /// <summary>What its touch costs until the tables say otherwise; they never do for a mini-boss.</summary>
    public float TouchDamage { get; init; }

    /// <summary>Holds its sprites, nose up. Each one that is not a glow casts a shadow.</summary>
    public SceneObject Picture { get; } = new SceneObject("Picture").Turned(-90);

    public static Health Mortal(Template explosion, AudioClip sound, float shake) => new()
    {
        DamageFeedbacks = new(new SoundFeedback(Sounds.Hit)),
        DeathFeedbacks = new(new EffectFeedback(explosion), new SoundFeedback(sound), new ShakeFeedback(shake, 0.2f)),
    };

    /// <summary>What hurts the ship.</summary>
    public static ContactDamage Harm(float damage = 0) =>
        new() { TargetLayers = Layers.PlayerMask, MinDamage = damage, MaxDamage = damage, InvincibilityDuration = Grace };

    public static AimLine Warning(string sprite, Color color, float width, float length) =>
        new() { Sprite = Art.Get(sprite), Color = color, Width = width, Length = length, SortingOrder = DrawOrder.Warning };

    /// <summary>Puts a gun on the turret that all its guns share. The first is the one it holds.</summary>
    /// <param name="angle">From straight ahead.</param>
    public Weapon Mount(Gun gun, float angle = 0)
    {
        var weapon = gun.Build();
        _turret.Add(weapon.SceneObject.Turned(angle));
        return weapon;
    }

    /// <summary>Lets it dash, and returns the hidden strip that shows where to.</summary>
    public SceneObject DashLane(float distance, float seconds)
    {
        var sound = new FeedbackPlayer(new SoundFeedback(Sounds.Dash));
        _root.With(new CharacterDash { Distance = distance, Duration = seconds, DashFeedbacks = sound });
        _model.Add(new SceneObject("Lane").Inactive().As(out var lane));
        return lane.With(Warning("fx/lane", Color.White, 2 * radius, distance + radius));
    }

    /// <summary>A hidden wind-up glow this far ahead of its centre, for an attack that no gun announces.</summary>
    public SceneObject WindUpGlow(float ahead, float seconds)
    {
        _model.Add(FxParts.WindUpGlow(Palette.Red, 0.9f, seconds).At(ahead, 0).As(out var glow));
        return glow;
    }

    public SceneObject Build(AIState[] states) => Build(new SceneObject("Brain").With(new AIBrain { States = states }));

    /// <param name="brains">Each carries a brain. The first is in charge, and the others are switched off.</param>
    public SceneObject Build(params SceneObject[] brains)
    {
        var sprites = Picture.GetComponentsInChildren<SpriteRenderer>().FindAll(sprite => !sprite.Additive);
        _root.Add(_model.Add(Picture), _turret, FxParts.OffScreenArrow().As(out var arrow));
        _root.Add(sprites.Select(sprite => FxParts.ShadowOf(sprite))).Add(brains);
        _turret.With(new WeaponAim { TurnSpeed = TurnSpeed });
        _root.With(
            new Character { Model = _model },
            Health,
            new CircleCollider { Radius = radius },
            new CharacterMotor { Avoids = Layers.EnemiesMask },
            new CharacterPathfinder2D { DistanceToWaypointThreshold = 0.2f },
            new CharacterMovement { Speed = Speed, Acceleration = Acceleration },
            new WeaponHandler(),
            new SpriteFlash { Strength = HitFlash },
            Harm(TouchDamage),
            new IdicatorOutLook { idiCator = arrow, SpriteCheck = sprites[0] });
        if (Faces is OrientationMode.Aim)
            _root.With(new CharacterOrientation { Mode = OrientationMode.Aim });
        else if (Faces is { } mode)
            _root.With(new CharacterOrientation { Mode = mode, TurnSpeed = TurnSpeed });
        if (HasHealthBar)
            _root.With(HealthBarAt(radius + 0.35f));

        // The stored row stays 0 whatever the id: only then does the table's damage reach the body's touch.
        return _root.With(new CheckBeforeSpawn
        {
            CharacterID = id,
            indexInData = 0,
            DissovaleMaterialBase = new Material("Dissolve"),
            ShadowDissovelMaterial = new Material("ShadowDissolve"),
        });
    }

    private static HealthBar HealthBarAt(float height) => new()
    {
        Offset = new Vector2(0, height),
        FillColor = Palette.Red,
        BackColor = Palette.Outline,
        SortingOrder = DrawOrder.HealthBar,
    };
}
