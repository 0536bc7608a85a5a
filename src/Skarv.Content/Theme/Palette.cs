namespace Skarv.Content.Theme;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Space = Color.Hex(0x0B1026);
    public static readonly Color SpaceLight = Color.Hex(0x1B2452);
    public static readonly Color Panel = Color.Hex(0x232E63);
    public static readonly Color Edge = Color.Hex(0x4A5BB5);
    public static readonly Color Outline = Color.Hex(0x10162E);

    /// <summary>Text that explains rather than announces.</summary>
    public static readonly Color SoftText = Color.Hex(0xC3CFF5);

    /// <summary>The player's side.</summary>
    public static readonly Color Cyan = Color.Hex(0x35D6FF);

    public static readonly Color Red = Color.Hex(0xFF4D5E);
    public static readonly Color Orange = Color.Hex(0xFF9A3C);
    public static readonly Color Violet = Color.Hex(0xB45CFF);

    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color Gem = Color.Hex(0xFF5FD2);
    public static readonly Color Health = Color.Hex(0x58E07A);

    /// <summary>Laid over whatever is behind a dialog.</summary>
    public static readonly Color Dimmer = Color.Hex(0x050818, 0.82f);

    /// <summary>The same light, nearly white-hot.</summary>
    public static Color Hot(this Color color) => Color.Lerp(color, Color.White, 0.65f);
}
