using Skarv.Engine.Animation;

namespace Skarv.Content.Theme;

/// <summary>
/// The widgets that every screen is built from. Each returns an object that is sized, centred on its parent and ready for
/// <c>At</c>, <c>Named</c> and <c>With</c>. This part holds texts, pictures and their arrangement.
/// </summary>
public static partial class Ui
{
    /// <summary>The least size of anything that is pressed.</summary>
    public const float TouchSize = 120;

    private const float TextOutline = 0.09f;

    public static SceneObject Canvas(string name, int sortingOrder, params IEnumerable<SceneObject> children) =>
        Group(name, children).Sized(Screen.Size).With(new CanvasRoot { SortingOrder = sortingOrder });

    /// <summary>Holds objects that place themselves.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => new SceneObject(name).Add(children);

    public static SceneObject Text(string text, TextStyle style, float? width = null) => Text(text, style, out _, width);

    /// <param name="width">The room for a text that changes or is aligned; without it, the box fits this text.</param>
    public static SceneObject Text(string text, TextStyle style, out Label label, float? width = null)
    {
        label = new Label
        {
            Text = text,
            Typeface = style.Typeface,
            FontSize = style.Size,
            Alignment = style.Alignment,
            Color = style.Color,
            OutlineColor = style.Outline,
            OutlineWidth = TextOutline,
        };
        var box = style.BoxFor(text);
        return new SceneObject("Text").Sized(width ?? box.X, box.Y).With(label);
    }

    /// <summary>A text that breaks into lines inside a box.</summary>
    public static SceneObject Paragraph(string text, TextStyle style, float width, float height, out Label label)
    {
        var paragraph = Text(text, style, out label).Sized(width, height);
        label.Wrap = true;
        return paragraph;
    }

    /// <summary>A sprite at its own size; <c>Sized</c> stretches it, in nine slices if it has them.</summary>
    public static SceneObject Picture(string sprite, Color? tint = null) => Picture(Art.Get(sprite), out _, tint);

    /// <inheritdoc cref="Picture(string, Color?)"/>
    public static SceneObject Picture(Sprite sprite, out Image image, Color? tint = null) => new SceneObject("Picture")
        .Sized(sprite.Size).With(new Image { Sprite = sprite, Color = tint ?? Color.White }, out image);

    public static SceneObject Icon(Sprite sprite, float size) => Icon(sprite, size, out _);

    /// <summary>A sprite fitted into a square. It may be left empty for a component to fill.</summary>
    public static SceneObject Icon(Sprite? sprite, float size, out Image image) =>
        new SceneObject("Icon").Sized(size, size).With(new Image { Sprite = sprite, PreserveAspect = true }, out image);

    /// <summary>A sprite that brightens what is behind it.</summary>
    public static SceneObject Light(string sprite, Color tint)
    {
        var light = Picture(Art.Get(sprite), out var image, tint).Named("Light");
        image.Additive = true;
        return light;
    }

    /// <summary>Slowly turning rays, for behind a reward.</summary>
    public static SceneObject Rays(Color tint, float size) =>
        Light("ui/rays", tint).Sized(size, size).With(new Spin(-14) { Unscaled = true });

    /// <summary>Covers the screen with a colour and keeps the pointer from what is behind.</summary>
    public static SceneObject Cover(Color color) =>
        new SceneObject("Cover").Sized(Screen.Size).With(new Image { Color = color, BlocksPointer = true });

    /// <summary>Empty room in a row or a column.</summary>
    public static SceneObject Gap(float size) => new SceneObject("Gap").Sized(size, size);

    /// <summary>Left to right, by the sizes they have now.</summary>
    public static SceneObject Row(float gap, params IEnumerable<SceneObject> items) =>
        Line("Row", Vector2.UnitX, gap, [.. items]);

    /// <summary>Top to bottom, by the sizes they have now.</summary>
    public static SceneObject Column(float gap, params IEnumerable<SceneObject> items) =>
        Line("Column", -Vector2.UnitY, gap, [.. items]);

    /// <summary>Rows of up to <paramref name="columns"/> items, each row centred.</summary>
    public static SceneObject Grid(int columns, float gap, params IEnumerable<SceneObject> items) =>
        Column(gap, items.Chunk(columns).Select(row => Row(gap, row))).Named("Grid");

    private static SceneObject Line(string name, Vector2 direction, float gap, SceneObject[] items)
    {
        var along = Vector2.Abs(direction);
        var length = items.Sum(item => Vector2.Dot(item.Transform.Size, along) + gap) - gap;
        var size = along * length;
        var edge = -length / 2;
        foreach (var item in items)
        {
            var extent = Vector2.Dot(item.Transform.Size, along);
            item.At(direction * (edge + extent / 2));
            edge += extent + gap;
            size = Vector2.Max(size, item.Transform.Size);
        }
        return Group(name, items).Sized(size);
    }
}
