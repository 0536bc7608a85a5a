namespace Skarv.Content.Templates.Maps;

/// <summary>
/// Draws decoration. Its place is worked out from the clock and the camera while drawing, so it never lags behind the
/// camera and costs a headless run nothing.
/// </summary>
public abstract class SceneryRenderer : Renderer
{
    public required Sprite Sprite { get; init; }

    /// <summary>0 scrolls with the map; 1 stays with the camera, as if infinitely far away.</summary>
    public float Depth { get; init; }

    protected sealed override void Draw(DrawList list)
    {
        if (Camera.Main is { } camera)
            Draw(list, camera.View, camera.View.Center * Depth);
    }

    /// <param name="parallax">How far the camera has carried things at this depth along.</param>
    protected abstract void Draw(DrawList list, Rect view, Vector2 parallax);

    /// <summary>From -1 to 1 and back once in every period, in seconds of game time.</summary>
    protected static float Wave(float period, float phase) => float.SinPi(2 * (Clock.Now / period + phase));

    /// <summary>Maps the unit square to the sprite, scaled and turned.</summary>
    protected Matrix3x2 Posed(float scale, float degrees) =>
        Matrix3x2.CreateScale(Sprite.WorldSize * scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
}
