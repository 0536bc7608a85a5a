using Skarv.Content.Theme;
using Skarv.Engine.Animation;
using Skarv.Game.Run;

namespace Skarv.Content.Templates.Effects;

/// <summary>The lasting effects that characters carry. Sizes are world units.</summary>
public static class FxParts
{
    /// <summary>A flame whose nozzle is at the object's origin. It points down.</summary>
    public static SceneObject EngineFlame(Color color, float width, float length, int order)
    {
        return new SceneObject("Flame").With(new Flicker(0.22f)).Add(
            Light("fx/glow", color.Faded(0.55f), new Vector2(2.6f * width), order).At(0, -0.15f * length),
            Tongue(color, 1),
            Tongue(Color.White, 0.55f));

        SceneObject Tongue(Color tint, float share) =>
            Light("fx/flame", tint, new Vector2(1.6f * width, length) * share, order).At(0, -0.44f * length * share);
    }

    /// <summary>Light that gathers over so many seconds whenever it is switched on. It starts switched off.</summary>
    public static SceneObject WindUpGlow(Color color, float size, float seconds) => new SceneObject("WindUp").Inactive().With(
        new Particles(Art.Get("fx/glow"))
        {
            Life = seconds,
            Size = (0.4f * size, 1.5f * size),
            Ease = Ease.OutQuad,
            Color = color,
            Fade = (0.3f, 0.05f),
            SortingOrder = DrawOrder.Effect,
        },
        new Particles(Art.Get("fx/charge"))
        {
            Life = seconds,
            Size = (1.85f * size, 0.15f * size),
            Ease = Ease.InQuad,
            Color = color.Hot(),
            Additive = false,
            Turn = 60,
            Fade = (0.15f, 0.05f),
            SortingOrder = DrawOrder.Effect,
        },
        new Particles(Art.Get("fx/spark"), 9)
        {
            Life = 0.45f * seconds,
            Stagger = 0.55f * seconds,
            Size = (0.1f * size, 0.04f * size),
            Distance = (0.9f * size, 0),
            Ease = Ease.InQuad,
            Color = color.Hot(),
            FaceOutward = true,
            Fade = (0.4f, 0.1f),
            SortingOrder = DrawOrder.Effect,
        },
        new Particles(Art.Get("fx/star"))
        {
            Life = seconds,
            Size = (0.1f * size, size),
            Ease = Ease.InQuad,
            Color = color.Hot(),
            Turn = 90,
            Fade = (0.3f, 0.05f),
            SortingOrder = DrawOrder.Effect,
        });

    /// <summary>An arrow that points up, set back from the origin far enough to clear the HUD. It starts switched off.</summary>
    public static SceneObject OffScreenArrow() => new SceneObject("OffScreenArrow").Inactive().Add(
        new SceneObject("Arrow").At(0, -1.1f).With(
            new SpriteRenderer { Sprite = Art.Get("fx/arrow"), SortingOrder = DrawOrder.Indicator },
            new Pulse(0.12f, 0.6f)));

    /// <summary>The shadow of a sprite, to be put outside its model.</summary>
    /// <param name="shownWith">The object whose own switch it follows; unless given, the sprite's.</param>
    public static SceneObject ShadowOf(SpriteRenderer sprite, SceneObject? shownWith = null)
    {
        var shade = new SpriteRenderer { Color = Color.Black.Faded(0.3f), SortingOrder = DrawOrder.Shadow };
        return new SceneObject("Shadow").Add(new SceneObject("Shade").OnLayer(Layers.Shadow).With(shade)).With(new Shadow
        {
            modulTransform = shownWith?.Transform ?? sprite.Transform,
            modulSpriteRenderer = sprite,
            shadowSpriteRenderer = shade,
        });
    }

    /// <summary>A sprite that adds its light to what is under it.</summary>
    public static SceneObject Light(string sprite, Color color, Vector2 size, int order) => new SceneObject("Light").With(
        new SpriteRenderer { Sprite = Art.Get(sprite), Color = color, Size = size, Additive = true, SortingOrder = order });
}
