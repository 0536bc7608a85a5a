namespace Skarv.Content.Theme;

/// <summary>Specks of light that fall down the screen, the nearer the faster, and stretch into streaks at speed.</summary>
public sealed class StarStream(Sprite speck, float speed) : Graphic
{
    private const int Count = 36;
    private const float LargestSize = 18;

    /// <summary>A streak is as long as the way it covers in this many seconds.</summary>
    private const float Exposure = 0.12f;

    private readonly (Vector2 Start, float Nearness)[] _stars = new (Vector2, float)[Count];

    protected override void OnCreate()
    {
        var random = Rng.Cosmetic;
        for (var i = 0; i < Count; i++)
            _stars[i] = (new Vector2(random.NextSingle(), random.NextSingle()), random.Range(0.35f, 1));
    }

    protected override void Paint(DrawList list, in CanvasState state)
    {
        foreach (var (start, nearness) in _stars)
        {
            var size = new Vector2(LargestSize, LargestSize + speed * Exposure) * nearness;
            var course = Screen.Height + size.Y;
            var fallen = (start.Y * course + Clock.UnscaledNow * speed * nearness) % course;
            var place = new Matrix3x2(size.X, 0, 0, size.Y, start.X * Screen.Width, Screen.Height + size.Y / 2 - fallen);
            list.Add(new Quad(speck, place, Color.Faded(state.Alpha * nearness)) { Clip = state.Clip, Additive = true });
        }
    }
}
