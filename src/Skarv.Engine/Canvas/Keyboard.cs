namespace Skarv.Engine.Canvas;

/// <summary>What the keys say.</summary>
public static class Keyboard
{
    /// <summary>The direction keys held, each axis -1, 0 or 1, y up. Set by the host.</summary>
    public static Vector2 Axes { get; set; }

    /// <summary>The field that takes typed text, if any.</summary>
    public static TextField? Focused
    {
        get => field is { IsActiveAndEnabled: true } ? field : null;
        internal set;
    }
}
