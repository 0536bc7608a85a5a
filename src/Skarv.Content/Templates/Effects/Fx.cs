/*
 * Composes short effects out of layers of particles. Each template holds a function that makes its
 * layers, mostly through the helpers further down, and passes them to Once, which puts them on one
 * sorting order and adds a lifetime as long as the longest layer. Explosion returns an array, so
 * that bigger effects can spread it among layers of their own. Sizes and reaches are world units
 * and times are seconds.
 */
using Skarv.Content.Theme;

namespace Skarv.Content.Templates.Effects;

/// <summary>The effects that play once where they are switched on, and then switch themselves off.</summary>
public static class Fx
{
    /// <summary>
    /// The colour on which both kinds of fire end, in Fire and in Fireballs.
    /// </summary>
    private static readonly Color Ember = Color.Hex(0xFFA818);

    /// <summary>
    /// The layers are timed to end together at 1.5 seconds: the rings by 0.9 of stagger and 0.6 of
    /// life, the star by 1.25 of delay and 0.25 of life. The sign goes 0.1 earlier. A change to one
    /// of these times needs the others changed with it.
    /// </summary>
    public static Template SpawnWarning { get; } = new("SpawnWarning", () => Once(
        DrawOrder.Warning,
        new(Art.Get("fx/spawn-ring")) { Life = 1.5f, Size = (2.8f, 1.45f), Turn = -200, Fade = (0.15f, 0.08f), Additive = false },
        new(Art.Get("fx/ring"), 3)
        {
            Life = 0.6f,
            Stagger = 0.9f,
            Size = (2.2f, 0.2f),
            Ease = Ease.InQuad,
            Color = Palette.Red.Faded(0.7f),
            Fade = (0.5f, 0.1f),
        },
        new(Art.Get("fx/spawn-sign")) { Life = 1.4f, Size = (0.45f, 0.8f), Fade = (0.1f, 0.1f), Additive = false },
        new(Art.Get("fx/star")) { Delay = 1.25f, Life = 0.25f, Size = (0.4f, 2.4f), Color = Palette.Red.Hot() }));

    /// <summary>Points up from the muzzle.</summary>
    public static Template MuzzleFlash { get; } = new("MuzzleFlash", () => Muzzle(Palette.Cyan, DrawOrder.PlayerEffect));

    /// <summary>
    /// Leaves the order at its default, Effect, which lies above the ship, while the ship's own
    /// flash uses PlayerEffect and stays below it.
    /// </summary>
    public static Template HostileMuzzleFlash { get; } = new("HostileMuzzleFlash", () => Muzzle(Palette.Orange));

    /// <summary>Where one of the ship's bullets lands.</summary>
    public static Template HitSpark { get; } = new("HitSpark", () => Hit(Palette.Cyan, DrawOrder.PlayerEffect));

    public static Template HostileHitSpark { get; } = new("HostileHitSpark", () => Hit(Palette.Orange));

    public static Template ExplosionSmall { get; } = new("ExplosionSmall", () => Once(DrawOrder.Effect, Explosion(0.65f)));

    public static Template ExplosionMedium { get; } = new("ExplosionMedium", () => Once(DrawOrder.Effect, Explosion(1)));

    public static Template ExplosionLarge { get; } = new("ExplosionLarge", () => Once(DrawOrder.Effect, Explosion(2.4f)));

    /// <summary>
    /// The cyan layers last 0.8 and 0.9 seconds, so they outlive the explosion, whose longest
    /// layer, the debris, takes about 0.68 at this radius.
    /// </summary>
    public static Template ShipExplosion { get; } = new("ShipExplosion", () => Once(
        DrawOrder.Effect,
        [.. Explosion(1.4f), Wave(Palette.Cyan, 7, 0.8f), Sparks(Palette.Cyan, 24, 3.5f, 0.9f)]));

    /// <summary>A boss sheds its armour: a flash wide enough to hide the change, and two waves.</summary>
    public static Template PhaseChange { get; } = new("PhaseChange", () => Once(
        DrawOrder.Effect,
        [
            Debris(26, 0.55f, 5.5f, 1.4f), Fireballs(16, 1.7f, 2.1f, stagger: 0.7f), Flash(Color.White, 9, 0.5f),
            Wave(Palette.Violet, 18, 0.9f), Wave(Palette.Orange, 12, 0.9f, delay: 0.2f), Sparks(Palette.Violet, 36, 6, 1),
        ]));

    /// <summary>Blasts run over a dying boss for a second, and then it goes up.</summary>
    public static Template BossExplosion { get; } = new("BossExplosion", () => Once(
        DrawOrder.Effect,
        [
            Fireballs(22, 1.5f, 1.8f, stagger: 1),
            new(Art.Get("fx/star"), 9) { Life = 0.25f, Stagger = 0.9f, Size = (1, 3), Distance = (1, 2), Variety = 0.6f },
            .. Explosion(3.4f, delay: 1), Wave(Palette.Red, 24, 1.1f, delay: 1.1f),
        ]));

    public static Template Pickup { get; } = new("Pickup", () => Once(
        DrawOrder.Effect,
        Flash(Palette.Health, 2.2f, 0.35f),
        Wave(Palette.Health, 2, 0.45f),
        Motes("fx/plus", Palette.Health.Hot(), 0.38f, 0.6f)));

    /// <summary>
    /// The cyan wave starts 0.2 seconds late and stays smaller, so that it runs inside the gold
    /// one.
    /// </summary>
    public static Template Upgrade { get; } = new("Upgrade", () => Once(
        DrawOrder.Effect,
        Flash(Palette.Gold, 3.4f, 0.7f),
        Wave(Palette.Gold, 3.4f, 0.6f),
        Wave(Palette.Cyan, 2.6f, 0.6f, delay: 0.2f),
        Sparks(Palette.Gold, 14, 1.7f, 0.6f),
        Motes("fx/chevron", Palette.Gold.Hot(), 0.5f, 0.7f)));

    /// <summary>
    /// Needs at least one layer, since Max throws on an empty array. It overwrites the sorting
    /// order of each layer, so one set in a layer's initializer has no effect.
    /// </summary>
    private static SceneObject Once(int order, params Particles[] layers)
    {
        foreach (var layer in layers)
            layer.SortingOrder = order;
        // The longest layer sets the lifetime, so that no layer is cut off when the effect ends.
        return new SceneObject("Effect").With(layers).With(new Lifetime { Duration = layers.Max(layer => layer.Duration) });
    }

    private static SceneObject Muzzle(Color color, int order = DrawOrder.Effect) => Once(
        order,
        Flash(color, 0.9f, 0.12f),
        new(Art.Get("fx/muzzle")) { Life = 0.09f, Size = (0.5f, 0.85f), Color = color.Hot() });

    private static SceneObject Hit(Color color, int order = DrawOrder.Effect) => Once(
        order,
        Flash(color, 1.1f, 0.16f),
        new(Art.Get("fx/star")) { Life = 0.13f, Size = (0.7f, 0.3f), Color = color.Hot(), FaceOutward = true },
        Sparks(color, 5, 0.65f, 0.26f));

    /// <summary>Its fire flies apart and shrinks, so that what is behind it shows again at once.</summary>
    /// <param name="radius">How far the fire reaches, in world units.</param>
    private static Particles[] Explosion(float radius, float delay = 0)
    {
        // A bigger blast burns longer and has more pieces. A radius of 1 gives 0.46 seconds and 8
        // flames, with 4 pieces of debris and 16 sparks; a radius of 2.4 gives about 0.68 seconds
        // and 12 flames, as the cast drops the fraction of 12.2.
        var (life, count) = (0.3f + 0.16f * radius, (int)(5 + 3 * radius));
        return
        [
            Flash(Palette.Orange, 3.2f * radius, 0.6f * life, delay),
            Wave(Palette.Orange.Hot(), 3 * radius, 0.5f * life, delay),
            Debris(count / 2, 0.16f + 0.07f * radius, 1.9f * radius, 1.3f * life, delay),
            Fire(count, radius, life, delay),
            Blast(2.3f * radius, 0.3f * life, delay),
            Sparks(Palette.Gold, 2 * count, 2.1f * radius, life, delay),
        ];
    }

    /// <summary>
    /// Each flame shrinks from 1.15 to 0.1 of the radius on its way out, and is not additive, so it
    /// keeps its colour over a bright backdrop.
    /// </summary>
    private static Particles Fire(int count, float radius, float life, float delay) => new(Art.Get("fx/fire"), count)
    {
        Delay = delay,
        Stagger = 0.06f,
        Life = life,
        Size = (1.15f * radius, 0.1f * radius),
        Distance = (0.3f * radius, 1.1f * radius),
        Ease = Ease.Linear,
        EndColor = Ember,
        Additive = false,
        FaceOutward = true,
        Variety = 0.4f,
        Fade = (0, 0.1f),
    };

    /// <summary>
    /// Over in 0.3 of the fire's life as Explosion calls it, about 0.14 seconds at a radius of 1,
    /// so it only covers the start.
    /// </summary>
    private static Particles Blast(float size, float life, float delay) => new(Art.Get("fx/blast"))
    {
        Delay = delay,
        Life = life,
        Size = (0.5f * size, size),
        Additive = false,
        FaceOutward = true,
        Fade = (0, 0.25f),
    };

    /// <summary>
    /// Fade counts in shares of the life, not in seconds: a flash of 0.12 seconds also uses 0.85,
    /// and so dims for nearly all of its time.
    /// </summary>
    private static Particles Flash(Color color, float size, float life, float delay = 0) =>
        new(Art.Get("fx/glow")) { Delay = delay, Life = life, Size = (0.6f * size, size), Color = color, Fade = (0, 0.85f) };

    /// <summary>
    /// Size is what the ring ends on. It starts at a tenth of that, so a wave of 18 opens at 1.8.
    /// </summary>
    private static Particles Wave(Color color, float size, float life, float delay = 0) =>
        new(Art.Get("fx/ring")) { Delay = delay, Life = life, Size = (0.1f * size, size), Color = color, Fade = (0, 0.9f) };

    /// <summary>
    /// Takes the plain colour and heats it here, so a caller that passes a hot one would lose the
    /// cooling to the plain colour. Sparks that fly further start bigger: 0.136 for a reach of
    /// 0.65, and 0.35 for a reach of 6.
    /// </summary>
    private static Particles Sparks(Color color, int count, float reach, float life, float delay = 0) =>
        new(Art.Get("fx/spark"), count)
        {
            Delay = delay,
            Life = life,
            Size = (0.11f + 0.04f * reach, 0.04f),
            Distance = (0.1f, reach),
            Color = color.Hot(),
            EndColor = color,
            FaceOutward = true,
            Variety = 0.5f,
            Fade = (0, 0.3f),
        };

    private static Particles Debris(int count, float size, float reach, float life, float delay = 0) =>
        new(Art.Get("fx/debris"), count)
        {
            Delay = delay,
            Life = life,
            Size = (size, 0.7f * size),
            Distance = (0.2f * reach, reach),
            Additive = false,
            FaceOutward = true,
            Turn = 400,
            Variety = 0.55f,
            Fade = (0, 0.35f),
        };

    /// <summary>
    /// These grow where those of Fire shrink. The life is fixed, so the stagger sets how long the
    /// series runs: with 1, as for a dying boss, the last ends at about 1.45 seconds, after the
    /// final explosion has begun at 1.
    /// </summary>
    private static Particles Fireballs(int count, float size, float reach, float stagger) => new(Art.Get("fx/fire"), count)
    {
        Life = 0.45f,
        Stagger = stagger,
        Size = (0.3f * size, size),
        Distance = (0.8f * reach, reach),
        EndColor = Ember,
        Additive = false,
        FaceOutward = true,
        Variety = 0.55f,
        Fade = (0, 0.25f),
    };

    /// <summary>
    /// Takes the whole sprite name and uses the colour as given, so callers heat it themselves.
    /// </summary>
    private static Particles Motes(string sprite, Color color, float size, float life) => new(Art.Get(sprite), 8)
    {
        Life = life,
        Stagger = 0.3f,
        Size = (0.5f * size, size),
        Distance = (0.4f, 0.75f),
        Drift = new Vector2(0, 1.1f),
        Color = color,
        Variety = 0.35f,
        Fade = (0.15f, 0.5f),
    };
}
