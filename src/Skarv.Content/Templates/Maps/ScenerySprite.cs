namespace Skarv.Content.Templates.Maps;

/// <summary>One decorative picture, which may turn slowly or swell like surf.</summary>
public sealed class ScenerySprite : SceneryRenderer
{
    private const float SwellPeriod = 3.2f;

    public Color Color { get; init; } = Color.White;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>World units by which its width and its height grow and shrink.</summary>
    public float Swell { get; init; }

    protected override void Draw(DrawList list, Rect view, Vector2 parallax)
    {
        // The phase follows the height, so that one wave seems to roll down the map.
        var growth = Swell * Wave(SwellPeriod, Transform.Position.Y / view.Size.Y);
        var swelling = Matrix3x2.CreateScale(Vector2.One + new Vector2(growth) / Sprite.WorldSize);
        var matrix = swelling * Posed(1, Spin * Clock.Now) * Transform.Matrix * Matrix3x2.CreateTranslation(parallax);
        list.Add(new Quad(Sprite, matrix * list.WorldToScreen, Color));
    }
}
