namespace Skarv.ActionKit.Combat;

/// <summary>
/// A level bar over the <see cref="Health"/> on or above its object, shown from the first damage. What a blow took lingers.
/// </summary>
public sealed class HealthBar : Renderer
{
    /// <summary>The share of the bar by which the lingering part shrinks each second.</summary>
    private const float DrainSpeed = 0.9f;

    private Health _health = null!;
    private float _lingering;

    /// <summary>From the object, in world units like the other measures.</summary>
    public Vector2 Offset { get; init; } = new(0, 0.75f);

    public Vector2 Size { get; init; } = new(0.9f, 0.15f);

    public float Border { get; init; } = 0.03f;

    public required Color FillColor { get; init; }

    public Color BackColor { get; init; } = Color.Black;

    /// <summary>Stretched over the bar; a plain fill without one.</summary>
    public Sprite? Back { get; init; }

    /// <inheritdoc cref="Back"/>
    public Sprite? Fill { get; init; }

    public bool AlwaysVisible { get; init; }

    private float Share => _health.MaximumHealth > 0 ? Math.Clamp(_health.CurrentHealth / _health.MaximumHealth, 0, 1) : 0;

    protected override void OnCreate() =>
        _health = GetComponentInParents<Health>() ?? throw new InvalidOperationException($"{SceneObject} has no health.");

    protected override void OnUpdate() => _lingering = MathF.Max(Share, _lingering - DrainSpeed * Clock.DeltaTime);

    protected override void Draw(DrawList list)
    {
        if (_health.IsDead || (Share >= 1 && !AlwaysVisible))
            return;
        var frame = Rect.Around(Transform.Position + Offset, Size);
        DrawPart(list, Back, frame, 1, BackColor);
        DrawPart(list, Fill, frame.Grown(-Border), _lingering, Color.White);
        DrawPart(list, Fill, frame.Grown(-Border), Share, FillColor);
    }

    private static void DrawPart(DrawList list, Sprite? sprite, Rect area, float share, Color color)
    {
        var shown = new Vector2(share, 1);
        var matrix = Matrix3x2.CreateScale(area.Size * shown) * Matrix3x2.CreateTranslation(area.Min + area.Size * shown / 2);
        list.Add(new Quad(sprite, matrix * list.WorldToScreen, color) { Region = new Rect(Vector2.Zero, shown) });
    }
}
