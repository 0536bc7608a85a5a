/*
 * Builds each boss's picture as a tree of scene objects. Piece makes a single sprite, Group
 * gathers parts, and Joint hangs parts from a swaying pivot; Leg, Arms and Around repeat these in
 * pairs, chains and rings. Positions go through Place, which turns drawing units into world units.
 * Parts with a PhasePart are switched by BossStaging, whose phases count from 1. Each call makes
 * new objects, so no two bosses share a picture.
 */
using Skarv.Content.Templates.Effects;
using Skarv.Content.Theme;
using Skarv.Engine.Animation;

namespace Skarv.Content.Templates.Bosses;

/// <summary>
/// The bosses' pictures, put together from moving pieces, nose down. Places are the units of the drawings, where y runs down.
/// The first sprite of each is its body, which decides whether it counts as on screen.
/// </summary>
internal static class BossFigures
{
    /// <summary>
    /// The second saw is flipped by a scale of -1 and spins the other way, so the pair stays a
    /// mirror image. As y runs down, 118 puts the drill at the nose and -124 puts the flames at the
    /// tail.
    /// </summary>
    public static SceneObject Gunship() => Group(
        Piece("mb01-hull", 5, 0, -20),
        Piece("mb01-drill", 4, 0, 118).With(new Drift(0.008f, 0.03f, 0.11f)),
        Piece("mb01-turret", 6, 0, -24).Turned(180).With(new Sway(12, 2.4f)),
        Piece("mb01-saw", 3, -108, 8).With(new Spin(420)),
        Piece("mb01-saw", 3, 108, 8).With(new Spin(-420)).Scaled(-1, 1),
        Flame(-44, -124),
        Flame(44, -124));

    /// <summary>
    /// The three legs of a side lag by a third of a second more each, so they don't move as one.
    /// The pincer hangs from the claw's joint and is carried along by it, while its own period of
    /// 0.95 is half the claw's 1.9.
    /// </summary>
    public static SceneObject Walker() => Group(
        Piece("mb02-body", 6),
        Joint(0, -68, new Sway(9, 1.9f), Piece("mb02-tail", 4, 0, -54)),
        Group(Sides.SelectMany(side => new[]
        {
            Leg(side, -58, 32, lag: 0),
            Leg(side, -38, 12, lag: 0.33f),
            Leg(side, -18, -4, lag: 0.66f),
            Joint(
                side * 48, 18, new Sway(side * 7, 1.9f),
                Piece("mb02-claw", 5, side * 50, 72).Scaled(side, 1),
                Joint(side * 35, 78, new Sway(side * 14, 0.95f), Piece("mb02-pincer", 4, side * 3, 32).Scaled(side, 1))),
        })),
        Glow(Palette.Violet, 330, 0, -10, layer: 0),
        Glow(Palette.Violet, 90, 0, -28, layer: 7));

    /// <summary>It wakes with its lids half shut, runs out cannons, and ends as a wreck of whirling blades.</summary>
    public static SceneObject Core() => Group(
        Piece("b01-hub", 4),
        Group(Piece("b01-ring", 3), Around(4, "b01-panel", 196, offset: 45)).With(new Spin(14), new PhasePart(1)),
        Group(Piece("b01-ring", 3), Around(8, "b01-cannon", 186)).With(new Spin(-34), new PhasePart(2)),
        Group(Piece("b01-wreck", 3), Around(6, "b01-blade", 170)).With(new Spin(130), new PhasePart(3)),
        Group(Piece("b01-eye", 5), Glow(Palette.Orange, 420, 0, 0, layer: 0)).With(new PhasePart(1, 2)),
        Group(Piece("b01-eye-overload", 5), Glow(Palette.Violet, 640, 0, 0, layer: 0)).With(new PhasePart(3)),
        Piece("b01-pupil", 6, 0, 8).With(new Pulse(0.12f, 1.3f)),
        Group(
            Piece("b01-shutter", 7, 0, -32).With(new Drift(0, 0.035f, 2.8f)),
            Piece("b01-shutter", 7, 0, 32).Turned(180).With(new Drift(0, -0.035f, 2.8f))).With(new PhasePart(1)));

    /// <summary>It loses its deck and bares its reactor, then burns red and grows two more arms.</summary>
    public static SceneObject Kraken() => Group(
        Group(Piece("b02-head", 6, 0, -20), Arms("b02-segment", period: 2.8f, pairs: 3)).With(new PhasePart(1, 2)),
        Group(Piece("b02-head-rage", 6, 0, -20), Arms("b02-segment-rage", period: 1.3f, pairs: 4)).With(new PhasePart(3)),
        Group(Sides.Select(side => Joint(
            side * 14, -160, new Sway(side * 5, 2.1f), Piece("b02-fin", 4, side * 68, 76).Scaled(side, 1).Turned(side * 7)))),
        Piece("b02-armour", 7, 0, -76).With(new PhasePart(1)),
        Group(Sides.Select(side => Piece("b02-turret", 8, side * 92, -30).Turned(180).With(new Sway(side * 9, 3.1f))))
            .With(new PhasePart(1)),
        Glow(Palette.Violet, 230, 0, -54, layer: 9).With(new PhasePart(2)),
        Glow(Palette.Orange, 260, 0, -54, layer: 9).With(new PhasePart(3)),
        Glow(Palette.Violet, 520, 0, 0, layer: 0));

    /// <summary>
    /// Factors that mirror a part: multiplied into x, angles and the horizontal scale, -1 gives the
    /// drawing's left and 1 its right. y is left alone.
    /// </summary>
    private static int[] Sides => [-1, 1];

    private static SceneObject Leg(int side, float y, float degrees, float lag) =>
        Joint(side * 44, y, new Sway(13, 0.8f) { Lag = lag }, Piece("mb02-leg", 3, side * 42, -6).Scaled(side, 1))
            .Turned(side * degrees);

    /// <summary>
    /// Takes the first so many roots of the table, so the fourth pair, at 140 degrees, appears only
    /// when pairs is 4. A larger number would still give four.
    /// </summary>
    private static SceneObject Arms(string segment, float period, int pairs)
    {
        (float X, float Y, float Degrees, float Curl)[] roots =
            [(84, 44, 100, 14), (68, 70, 58, 13), (40, 84, 24, 7), (80, -10, 140, 15)];
        // The side is part of the lag, so opposite arms are out of step: the second pair lags 0.5
        // on the right and 0.1 on the left. At replaces the offset that Link gave its first joint,
        // which puts that joint on the root.
        return Group(
            from side in Sides
            from arm in roots.Take(pairs).Index()
            let root = arm.Item
            select Link(segment, 0, -side * root.Curl, period, 0.3f * arm.Index + 0.2f * side)
                .At(Place(side * root.X, root.Y)).Turned(side * root.Degrees));
    }

    /// <summary>A link of a tentacle and all that hangs from it. Each lags the last, so a wave runs down to the tip.</summary>
    private static SceneObject Link(string segment, int index, float curl, float period, float lag)
    {
        const int Links = 5;
        const float Taper = 0.9f;
        // Turn and scale are inherited, so they add up along the arm. Five links make four steps:
        // a curl of 14 bends the last link 56 degrees from the first and shrinks it to 0.9^4,
        // about 0.66. The last link carries the tip instead, which ends the recursion.
        var rest = index + 1 < Links
            ? Link(segment, index + 1, curl, period, lag + 0.12f).Turned(curl).Scaled(Taper)
            : Piece("b02-tip", 0, 0, 64);
        // The layer falls from 5 at the root to 1 at the last link, with the tip at 0, so each
        // link overlaps the one that hangs from it.
        return Joint(0, 38, new Sway(9, period) { Lag = lag }, Piece(segment, Links - index, 0, 18), rest);
    }

    /// <summary>
    /// Each piece is set above the centre and its wrapping group is turned, so it moves round the
    /// ring and keeps facing outwards. Four with an offset of 45 stand at 45, 135, 225 and 315
    /// degrees.
    /// </summary>
    private static SceneObject Around(int count, string name, float radius, float offset = 0) => Group(
        Enumerable.Range(0, count).Select(i => Group(Piece(name, 2, 0, -radius)).Turned(offset + 360f * i / count)));

    private static SceneObject Flame(float x, float y) =>
        FxParts.EngineFlame(Palette.Orange, 0.26f, 0.85f, DrawOrder.Boss).At(Place(x, y)).Turned(180);

    /// <summary>
    /// The size is in drawing units like the place, hence the division. Layer 0 lies behind the
    /// pieces, while 7 or 9 lies over the body.
    /// </summary>
    private static SceneObject Glow(Color color, float size, float x, float y, int layer) =>
        FxParts.Light("fx/glow", color.Faded(0.55f), new Vector2(size / Screen.UnitsPerWorldUnit), DrawOrder.Boss + layer)
            .At(Place(x, y)).With(new Pulse(0.14f, 0.9f));

    /// <summary>
    /// The parts' places are measured from the pivot at x and y, not from the middle of the figure.
    /// </summary>
    private static SceneObject Joint(float x, float y, Sway sway, params SceneObject[] parts) =>
        new SceneObject("Joint").At(Place(x, y)).With(sway).Add(parts);

    private static SceneObject Group(params IEnumerable<SceneObject> parts) => new SceneObject("Parts").Add(parts);

    private static SceneObject Piece(string name, int layer, float x = 0, float y = 0) => new SceneObject(name).At(Place(x, y))
        .With(new SpriteRenderer { Sprite = Art.Get($"bosses/{name}"), SortingOrder = DrawOrder.Boss + layer });

    /// <summary>
    /// Flips y, since world y runs up: a piece at y 118 in the drawing ends up below the figure's
    /// centre.
    /// </summary>
    private static Vector2 Place(float x, float y) => new Vector2(x, -y) / Screen.UnitsPerWorldUnit;
}
