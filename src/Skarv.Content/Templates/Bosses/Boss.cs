using Skarv.Content.Scenes;
using Skarv.Content.Templates.Effects;
using Skarv.Content.Templates.Enemies;
using Skarv.Content.Theme;
using Skarv.Game.Data;
using Skarv.Game.Enemies;

namespace Skarv.Content.Templates.Bosses;

/// <summary>Builds a boss or a mini-boss: mount its guns, then <see cref="Build"/> it with a brain for each phase.</summary>
internal sealed class Boss
{
    /// <summary>Degrees a second. The guns aim at once, and the body catches up during their wind-up.</summary>
    private const float TurnSpeed = 170;

    /// <summary>Until the last blast of <see cref="Fx.BossExplosion"/> covers the wreck.</summary>
    private const float DyingSeconds = 1.1f;

    private readonly Hostile _body;
    private readonly BossStats _stats;
    private readonly Sprite _portrait;

    public Boss(EnemyID kind, BossStats stats, float radius, float speed)
    {
        var code = kind.ToString();
        (_stats, _portrait) = (stats, Art.Get($"bosses/{code.ToLowerInvariant()}"));

        // A data id has one letter, so MB01 is M01.
        _body = new Hostile(code.Replace("MB", "M"), radius)
        {
            Speed = speed,
            TurnSpeed = float.PositiveInfinity,
            Faces = null,
            HasHealthBar = false,
            HitFlash = 0.22f,
            TouchDamage = stats.TouchDamage,
            Health = new Health
            {
                BlockHeadShoot = true,
                DelayBeforeDeactivation = DyingSeconds,
                DamageFeedbacks = new(new SoundFeedback(Sounds.Hit)),
                DeathFeedbacks = new(
                    new EffectFeedback(Fx.BossExplosion) { Scale = stats.IsMiniBoss ? 0.7f : 1 },
                    new SoundFeedback(Sounds.ExplosionMedium),
                    new ShakeFeedback(0.14f, DyingSeconds)),
            },
        };
        if (stats.IsMiniBoss)
            _body.Health.InitialHealth = _body.Health.MaximumHealth = stats.Health;
    }

    /// <summary>Mounts a gun whose shots deal the boss's damage.</summary>
    /// <param name="design">Makes the gun of a plain one.</param>
    /// <param name="side">World units to its left.</param>
    /// <param name="angle">Degrees from straight ahead.</param>
    public Weapon Mount(BossShot shot, Func<Gun, Gun> design, float side = 0, float angle = 0)
    {
        var gun = new Gun(shot.Dealing(_stats.ShotDamage)) { GlowSize = 1.2f, WindUp = 0.9f };
        var weapon = _body.Mount(design(gun), angle);
        weapon.SceneObject.At(0, side);
        return weapon;
    }

    /// <summary>Twin guns to either side, each turned in by so many degrees.</summary>
    public Weapon[] MountPair(BossShot shot, Func<Gun, Gun> design, float side, float inward) =>
        [Mount(shot, design, side, -inward), Mount(shot, design, -side, inward)];

    /// <summary>A fan of guns, so many degrees apart, with shots so fast that their aim lines are what is dodged.</summary>
    public Weapon[] MountNeedles(float muzzle, int count, float apart) =>
    [
        .. Enumerable.Range(0, count).Select(i => Mount(
            BossShot.Needle,
            gun => gun.From(muzzle).Glowing(Palette.Red, 0.6f) with { ShowsAimLine = true, WindUp = 1.3f, AimLock = 0.6f },
            angle: apart * (i - (count - 1) / 2f))),
    ];

    /// <inheritdoc cref="Hostile.DashLane"/>
    public SceneObject DashLane(float distance, float seconds) => _body.DashLane(distance, seconds);

    /// <inheritdoc cref="Hostile.WindUpGlow"/>
    public SceneObject WindUpGlow(float ahead, float seconds) => _body.WindUpGlow(ahead, seconds).Scaled(1.6f);

    /// <param name="figure">Its picture, nose down.</param>
    public SceneObject Build(string title, SceneObject figure, AIState[][] phases)
    {
        List<AIBrain> brains = [.. phases.Select((states, i) => new AIBrain { States = states, Phase = i })];
        SceneObject[] holders = [.. brains.Select((brain, i) => new SceneObject($"Brain {i + 1}").With(brain))];
        foreach (var later in holders[1..])
            later.SetActive(false);
        _body.Health.MaxPhase = phases.Length;
        _body.Picture.Add(figure.Turned(180));

        var root = _body.Build(holders).Add(Bar(title, phases.Length)).With(
            new CharacterOrientation { TurnSpeed = TurnSpeed },
            new BossStaging
            {
                Figure = figure,
                LastBlast = new(new SoundFeedback(Sounds.ExplosionLarge), new ShakeFeedback(0.4f, 0.7f), new HapticFeedback(1)),
            });
        root.GetComponent<CharacterDash>()?.Scrapes = false;
        if (_stats.IsMiniBoss)
            return root;
        var swap = new AIActionSwapBrain();
        return root.With(swap, new BossControler { CharacterBrains = brains, AIActionSwapBrain = swap });
    }

    private SceneObject Bar(string title, int phases)
    {
        const float Width = 780;
        var bar = Ui.Bar(Width, Color.White, out var lingering, height: 40);
        bar.Add(Ui.Picture(lingering.Sprite!, out var fill).Sized(lingering.Transform.Size));
        SceneObject[] pips = [.. Enumerable.Range(0, phases).Select(_ => Ui.Icon(Art.Get("banners/warning-skull"), 60))];
        var lives = Ui.Row(-10, pips);
        var group = new CanvasGroup { BlocksRaycasts = false };
        var panel = Ui.Group(
            "Panel",
            bar,
            Ui.Icon(_portrait, 130).At(-Width / 2 - 70, 16),
            Ui.Text(title, TextStyle.Heading.Left with { Size = 36 }, Width - 20).At(0, 42),
            lives.At((Width - lives.Transform.Size.X) / 2, 46));
        return Ui.Canvas("Boss bar", CanvasOrder.Hud - 1, panel.At(60, 684)).With(group, new BossHealthBar
        {
            Health = _body.Health,
            Group = group,
            Fill = fill,
            Lingering = lingering,
            Pips = pips,
            PhaseColors = [Palette.Orange, Palette.Red, Palette.Violet],
        });
    }
}
