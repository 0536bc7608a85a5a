using Skarv.Engine.Animation;

namespace Skarv.Content.Theme;

/// <summary>The layers behind the boot, loading and home screens.</summary>
public static class Backdrop
{
    /// <summary>A full-screen picture, enlarged a little so that it can drift.</summary>
    public static SceneObject Picture(string sprite, Color? tint = null) =>
        Ui.Picture(sprite, tint).Scaled(1.05f).With(new Drift(20, 36, 24));

    /// <param name="speed">Screen units a second, for the nearest star.</param>
    public static SceneObject Stars(float speed) =>
        new SceneObject("Stars").With(new StarStream(Art.Get("ui/halo"), speed) { Color = Color.Hex(0xCFF4FF) });
}
