using Skarv.Content.Templates.Maps.Layouts;

namespace Skarv.Content.Templates.Maps;

/// <summary>Draws a <see cref="ScatterLayer"/>. A copy that leaves the view comes back on the far side.</summary>
public sealed class ScatteredSprites : SceneryRenderer
{
    private const float Variety = 0.35f;
    private const float SwayDegrees = 7;
    private const float SwayPeriod = 4;

    /// <summary>Steps of the golden ratio spread any number of copies evenly, without rows or clumps.</summary>
    private const float GoldenStep = 0.618034f;

    private Copy[] _copies = [];

    public required ScatterLayer Layer { get; init; }

    protected override void OnCreate()
    {
        var random = Rng.Cosmetic;
        var start = new Vector2(random.NextSingle(), random.NextSingle());
        var spacing = 1 / MathF.Sqrt(Layer.Count);
        _copies = new Copy[Layer.Count];
        for (var i = 0; i < _copies.Length; i++)
        {
            var home = start + new Vector2(i * GoldenStep + random.Range(0, spacing), (float)i / Layer.Count);
            _copies[i] = new Copy(home, random.Range(1 - Variety, 1 + Variety), random.Range(-1f, 1f), random.NextSingle());
        }
    }

    protected override void Draw(DrawList list, Rect view, Vector2 parallax)
    {
        var drift = new Vector2(Layer.DriftX, Layer.DriftY);
        var area = view.Grown(MathF.Max(Sprite.WorldSize.X, Sprite.WorldSize.Y) * Layer.Scale * (1 + Variety) / 2);
        foreach (var copy in _copies)
        {
            var laps = copy.Home + (drift * copy.Nearness * Clock.Now + parallax - area.Min) / area.Size;
            var position = area.Min + new Vector2(laps.X - MathF.Floor(laps.X), laps.Y - MathF.Floor(laps.Y)) * area.Size;
            var degrees = Layer.Swims
                ? drift.Angle() - 90 + SwayDegrees * Wave(SwayPeriod, copy.Phase)
                : Layer.Spin * copy.Spin * Clock.Now + (Layer.Spin > 0 ? 360 * copy.Phase : 0);
            var opacity = Layer.Pulse > 0 ? 0.5f + 0.5f * Wave(Layer.Pulse * copy.Nearness, copy.Phase) : 1;
            var matrix = Posed(Layer.Scale * copy.Nearness, degrees) * Matrix3x2.CreateTranslation(position);
            list.Add(new Quad(Sprite, matrix * list.WorldToScreen, Color.White.Faded(Layer.Opacity * opacity)));
        }
    }

    /// <param name="Home">Its place at time 0, as a share of the area.</param>
    /// <param name="Nearness">About 1; a nearer copy is larger and faster.</param>
    private readonly record struct Copy(Vector2 Home, float Nearness, float Spin, float Phase);
}
