namespace Skarv.Engine.Rendering;

/// <summary>The orthographic view of the level. Without an enabled one only the canvases are drawn.</summary>
public sealed class Camera : Component
{
    private static Camera? _main;

    public static Camera? Main => _main is { IsActiveAndEnabled: true } ? _main : null;

    /// <summary>Half the view's height, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / Screen.UnitsPerWorldUnit / 2;

    public float Aspect => Screen.Width / Screen.Height;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Shifts the picture, for a shake, without moving the view that the game reasons about.</summary>
    public Vector2 PictureOffset { get; set; }

    /// <summary>What the camera sees, in world units.</summary>
    public Rect View => Rect.Around(Transform.Position, new Vector2(Aspect, 1) * 2 * OrthographicSize);

    internal Matrix3x2 Matrix => Matrix3x2.CreateTranslation(-View.Min - PictureOffset) * Matrix3x2.CreateScale(Zoom);

    private float Zoom => Screen.Height / (2 * OrthographicSize);

    public Vector2 WorldToScreen(Vector2 point) => (point - View.Min) * Zoom;

    protected override void OnEnable() => _main = this;

    protected override void OnDisable() => _main = _main == this ? null : _main;
}
