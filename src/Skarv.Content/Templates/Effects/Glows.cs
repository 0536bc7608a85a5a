namespace Skarv.Content.Templates.Effects;

/// <summary>The colours of energy in the level.</summary>
public static class Glows
{
    public static Color Cyan => Color.Hex(0x35D6FF);

    public static Color Red => Color.Hex(0xFF4D5E);

    public static Color Orange => Color.Hex(0xFF9A3C);

    public static Color Violet => Color.Hex(0xB45CFF);

    public static Color Gold => Color.Hex(0xFFC83D);

    public static Color Green => Color.Hex(0x58E07A);

    /// <summary>The same light, nearly white-hot.</summary>
    public static Color Hot(this Color color) => Color.Lerp(color, Color.White, 0.65f);
}
