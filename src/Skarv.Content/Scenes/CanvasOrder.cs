namespace Skarv.Content.Scenes;

/// <summary>Sorting orders of the canvases, bottom first.</summary>
public static class CanvasOrder
{
    public const int SceneBackground = 0;
    public const int Hud = 10;
    public const int Fader = 20;
    public const int Tutorial = 30;

    /// <summary>The Menu, Shop and Ship popups, which lie under the home bars.</summary>
    public const int Pages = 40;
    public const int Panels = 50;
    public const int Dialogs = 60;
    public const int Currency = 70;
    public const int Loading = 80;
    public const int Cheats = 90;

    /// <summary>The services kit's banner, ads, forms and toasts take this and the orders above it.</summary>
    public const int Kit = 100;
}
