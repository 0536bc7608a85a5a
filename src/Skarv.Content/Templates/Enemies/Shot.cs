using Skarv.Content.Templates.Effects;
using Skarv.Content.Theme;
using Skarv.Engine.Animation;
using Skarv.Game.Enemies;

namespace Skarv.Content.Templates.Enemies;

/// <summary>Describes a hostile projectile. Measures are world units and seconds.</summary>
/// <param name="Picture">Its name under Art/shots.</param>
public sealed record Shot(string Picture, float Speed)
{
    private const float FuseSeconds = 0.9f;

    /// <summary>Of what hurts, before scaling: a little less than what is seen, so that a near miss is a miss.</summary>
    public float Radius { get; init; } = 0.13f;

    public float Scale { get; init; } = 1;

    /// <summary>Counts for bosses only: a regular enemy's shot deals its owner's damage.</summary>
    public float Damage { get; init; }

    public float Acceleration { get; init; }

    public (float Least, float Most) SpeedLimits { get; init; } = (0, float.PositiveInfinity);

    public float Life { get; init; } = 8;

    /// <summary>How many walls it glances off.</summary>
    public int Bounces { get; init; }

    /// <summary>Degrees a second that the picture turns.</summary>
    public float Spin { get; init; }

    /// <summary>The ring that it bursts into when its life runs out, after a warning.</summary>
    public (Template Fragment, int Count)? Burst { get; init; }

    /// <summary>Keep it in a static field: shots are pooled by template.</summary>
    public Template ToTemplate() => new($"Shot {Picture}", Build);

    /// <summary>A shot's sprite alone, pointing up.</summary>
    public static SceneObject PictureOf(string name) =>
        new SceneObject("Picture")
            .With(new SpriteRenderer { Sprite = Art.Get($"shots/{name}"), SortingOrder = DrawOrder.EnemyShot });

    private SceneObject Build()
    {
        var spark = new FeedbackPlayer(new EffectFeedback(Fx.HostileHitSpark));
        var picture = PictureOf(Picture).Turned(-90).Scaled(Scale).With(new EmergingShot());
        if (Spin != 0)
            picture.With(new Spin(Spin));
        var shot = new SceneObject(Picture).OnLayer(Layers.EnemyShots).Add(picture).With(
            new CircleCollider { Radius = Radius * Scale },
            Hostile.Harm(Damage),
            new Projectile
            {
                Speed = Speed,
                Acceleration = Acceleration,
                MinSpeed = SpeedLimits.Least,
                MaxSpeed = SpeedLimits.Most,
                LifeTime = Life,
                Bounces = Bounces,
                BounceFeedbacks = spark,
                EndFeedbacks = spark,
            },
            new CheckBeforeSpawnBullet());
        if (Burst is var (fragment, count))
            shot.With(new ProjectileSplitter { Fragment = fragment, Count = count }, Fuse());
        return shot;
    }

    private Particles Fuse() => new(Art.Get("fx/ring"), 3)
    {
        Delay = Life - FuseSeconds,
        Life = FuseSeconds / 2,
        Stagger = FuseSeconds / 2,
        Size = (2, 0.4f),
        Color = Palette.Red.Hot(),
        Fade = (0.4f, 0.1f),
        SortingOrder = DrawOrder.EnemyShot,
    };
}
