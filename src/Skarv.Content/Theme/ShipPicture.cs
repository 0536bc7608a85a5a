/*
 * Rebuilds a ship from interface pictures, taking its engine places from the same designs that the
 * flying ship uses.
 */
using Skarv.Content.Templates.Ships;
using Skarv.Engine.Animation;

namespace Skarv.Content.Theme;

/// <summary>A player's ship as the screens show it: large, bobbing, with its engines lit.</summary>
public static class ShipPicture
{
    public static SceneObject Hovering(int shipID, float size)
    {
        var sprite = Art.Get($"ships/ship-{shipID}");
        // Ids count from 1 and the list from 0, so id 1 reads the first design; an id without a
        // design throws.
        var flames = Ships.Designs[shipID - 1].Engines.Select(engine => Flame(engine.Width).At(engine.Nozzle));
        var body = Ui.Group("Body", [Ui.Light("ui/halo", Palette.Cyan.Faded(0.3f)), .. flames, Ui.Picture(sprite, out _)]);
        // Scaling the whole group makes the hull as wide as size and keeps the flames on their
        // nozzles.
        return Ui.Group($"Ship{shipID}", body.With(new Drift(0, 4, 2.6f), new Sway(1.2f, 4.1f))).Scaled(size / sprite.Size.X);
    }

    private static SceneObject Flame(float width) => Ui.Group("Flame",
        Ui.Light("fx/flame", Palette.Cyan).Sized(width * 1.9f, width * 3.2f).At(0, -width * 1.35f),
        Ui.Light("fx/flame", Color.White).Sized(width * 1.1f, width * 1.9f).At(0, -width * 0.8f)).With(new Flicker(0.15f));
}
