namespace Skarv.Desktop.Platform;

/// <summary>The pixels of the window that show the screen, centred between bars. Y counts from the bottom.</summary>
internal readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels per screen unit.</summary>
    public float Density => Height / Screen.Height;

    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Screen units for a window pixel. A point on a bar lies outside the screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;
}
