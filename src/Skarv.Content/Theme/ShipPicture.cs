using Skarv.Engine.Animation;

namespace Skarv.Content.Theme;

/// <summary>A player's ship as the screens show it: large, bobbing, with its engines lit.</summary>
public static class ShipPicture
{
    /// <summary>Each ship's nozzles, in the units of its sprite. One off the centre line has a twin on the other side.</summary>
    private static readonly (float X, float Y, float Width)[][] Nozzles =
    [
        [(16, -56, 24)],
        [(0, -61, 30)],
        [(15, -61, 30), (44, -53, 22)],
        [(0, -65, 26), (20, -55, 20)],
    ];

    public static SceneObject Hovering(int shipID, float size)
    {
        var sprite = Art.Get($"ships/ship-{shipID}");
        var flames = Nozzles[shipID - 1].SelectMany(
            nozzle => new[] { nozzle.X, -nozzle.X }.Distinct().Select(x => Flame(nozzle.Width).At(x, nozzle.Y + 2)));
        var body = Ui.Group("Body", [Ui.Light("ui/halo", Palette.Cyan.Faded(0.3f)), .. flames, Ui.Picture(sprite, out _)]);
        return Ui.Group($"Ship{shipID}", body.With(new Drift(0, 4, 2.6f), new Sway(1.2f, 4.1f))).Scaled(size / sprite.Size.X);
    }

    private static SceneObject Flame(float width) => Ui.Group("Flame",
        Ui.Light("fx/flame", Palette.Cyan).Sized(width * 1.2f, width * 2).At(0, -width * 0.85f),
        Ui.Light("fx/flame", Color.White).Sized(width * 0.7f, width * 1.2f).At(0, -width * 0.5f)).With(new Flicker(0.15f));
}
