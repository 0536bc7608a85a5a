/*
 * Turns on the picture whose ship id matches and turns off the others, so an unlisted id hides
 * them all.
 */
namespace Skarv.Game.Screens.Home;

public sealed record UIShipSkin(int shipID, SceneObject? shipSkin)
{
    public void SetActive(bool state) => shipSkin?.SetActive(state);
}

/// <summary>Shows one ship's picture in the menu.</summary>
public sealed class UIControllerShipSkin : Component
{
    public required List<UIShipSkin> data;

    public void ShowShipSkin(int shipID) => data.ForEach(row => row.SetActive(row.shipID == shipID));
}
