namespace Skarv.ActionKit.Weapons;

/// <summary>
/// Shows where a shot or a charge will go: a strip along its object's right axis, as far as the first obstacle. It brightens
/// from the moment it is switched on, and turns white-hot while a weapon above it has locked its aim.
/// </summary>
public sealed class AimLine : Renderer
{
    private const float FadeInSeconds = 0.35f;
    private const float LockedWhiteness = 0.55f;

    private Weapon? _weapon;
    private float _shownAt;

    /// <summary>Stretched along its up axis.</summary>
    public required Sprite Sprite { get; init; }

    public required Color Color { get; init; }

    /// <summary>In world units, like the length.</summary>
    public required float Width { get; init; }

    public required float Length { get; init; }

    public LayerMask Obstacles { get; init; } = Layers.ObstaclesMask;

    protected override void OnCreate() => _weapon = GetComponentInParents<Weapon>();

    protected override void OnEnable()
    {
        base.OnEnable();
        _shownAt = Clock.Now;
    }

    protected override void Draw(DrawList list)
    {
        var (from, forward) = (Transform.Position, Transform.Right);
        var way = forward * Length * (PhysicsWorld.Raycast(from, forward, Length, Obstacles, out var hit) ? hit.Fraction : 1);
        var across = forward.Rotated(-90) * Width;
        var middle = from + way / 2;
        var color = _weapon is { LocksAim: true } ? Color.Lerp(Color, Color.White, LockedWhiteness) : Color;
        list.Add(new Quad(
            Sprite,
            new Matrix3x2(across.X, across.Y, way.X, way.Y, middle.X, middle.Y) * list.WorldToScreen,
            color.Faded(MathF.Min(1, (Clock.Now - _shownAt) / FadeInSeconds))));
    }
}
