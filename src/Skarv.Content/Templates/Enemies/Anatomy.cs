using Skarv.Content.Templates.Effects;
using Skarv.Content.Theme;
using Skarv.Engine.Animation;

namespace Skarv.Content.Templates.Enemies;

/// <summary>The pieces of an enemy's picture. Places and sizes are in the units of its drawing, where y runs down.</summary>
public static class Anatomy
{
    private const int BodyOrder = DrawOrder.Enemy + 5;

    /// <param name="name">Under Art/enemies.</param>
    public static SceneObject Body(string name, float x = 0, float y = 0) => Piece(name, BodyOrder).At(Place(x, y));

    /// <summary>A part that turns for ever, under the body unless told otherwise.</summary>
    public static SceneObject Rotor(string name, float degreesPerSecond, float y = 0, bool onTop = false) =>
        Piece(name, BodyOrder + (onTop ? 1 : -1)).At(Place(0, y)).With(new Spin(degreesPerSecond));

    /// <summary>A part under the body that rocks about its joint.</summary>
    /// <param name="lag">The share of a period by which it follows the others.</param>
    public static SceneObject Limb(string name, float x, float y, float degrees, float period, float lag = 0, float scale = 1) =>
        new SceneObject("Joint").At(Place(x, y)).With(new Sway(degrees, period) { Lag = lag })
            .Add(Piece(name, BodyOrder - 1).Scaled(x > 0 ? -scale : scale, scale));

    /// <summary>A left limb and its mirror image, this far to either side.</summary>
    public static SceneObject Limbs(string name, float x, float y, float degrees, float period, float lag = 0, float scale = 1) =>
        new SceneObject("Pair").Add(
            Limb(name, -x, y, degrees, period, lag, scale),
            Limb(name, x, y, -degrees, period, lag, scale));

    public static SceneObject Flame(float x, float y, float width, Color? color = null)
    {
        var size = width / Screen.UnitsPerWorldUnit;
        return FxParts.EngineFlame(color ?? Palette.Orange, size, 2.6f * size, DrawOrder.Enemy).At(Place(x, y));
    }

    public static SceneObject Flames(float x, float y, float width) =>
        new SceneObject("Pair").Add(Flame(-x, y, width), Flame(x, y, width));

    /// <summary>The throbbing light under a hull, which lifts its dark outline off the backdrop.</summary>
    public static SceneObject Underglow(Color color, float size) =>
        FxParts.Light("fx/glow", color.Faded(0.5f), new Vector2(size / Screen.UnitsPerWorldUnit), DrawOrder.Enemy)
            .With(new Pulse(0.1f, 0.9f));

    private static SceneObject Piece(string name, int order) =>
        new SceneObject(name).With(new SpriteRenderer { Sprite = Art.Get($"enemies/{name}"), SortingOrder = order });

    private static Vector2 Place(float x, float y) => new Vector2(x, -y) / Screen.UnitsPerWorldUnit;
}
