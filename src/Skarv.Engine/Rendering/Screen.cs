namespace Skarv.Engine.Rendering;

/// <summary>The game's screen: the same size in units whatever the window, with (0, 0) at the bottom left.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>A sprite this many screen units wide is one world unit wide.</summary>
    public const float UnitsPerWorldUnit = 120;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(Vector2.Zero, Size);

    /// <summary>The part that nothing of the device covers.</summary>
    public static Rect SafeArea => App.Host.SafeArea;

    /// <summary>Frames a second that the host keeps to.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>0 leaves the pace to <see cref="TargetFrameRate"/>.</summary>
    public static int VerticalSyncCount { get; set; }

    /// <summary>Keeps the display from going to sleep.</summary>
    public static bool NeverSleep { get; set; }

    internal static void Reset() => (TargetFrameRate, VerticalSyncCount, NeverSleep) = (60, 1, false);
}
