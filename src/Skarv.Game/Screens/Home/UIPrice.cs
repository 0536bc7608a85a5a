/*
 * Shows a price beside the icon of its pack type. HidePrice acts on the canvas group alone, so the
 * icons and number stay set until the next ShowPrice.
 */
using Skarv.Game.Data;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Game.Screens.Home;

public sealed record Price(PackType type, SceneObject icon);

/// <summary>A price tag in gems or gold.</summary>
public sealed class UIPrice : Component
{
    public required List<Price> priceList;
    public Label? tmpPrice;
    public CanvasGroupHandler? canvasGroupHandler;

    public void ShowPrice(PackType type, int priceValue)
    {
        canvasGroupHandler?.SetCanvas(1, true, true);
        // Rows of other types are switched off in the same pass, so one tag can be reused.
        priceList.ForEach(row => row.icon.SetActive(row.type == type));
        tmpPrice?.SetNumber(priceValue);
    }

    public void HidePrice() => canvasGroupHandler?.SetCanvas(0, false, false);
}
