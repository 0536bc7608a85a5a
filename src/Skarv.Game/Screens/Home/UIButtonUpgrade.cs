/*
 * Keeps a scene object for each button state; SetState turns on the rows of the given type and
 * turns off the rest, skipping rows without an object.
 */
namespace Skarv.Game.Screens.Home;

public enum ButtonUpgradeType { Purschase, Upgrade, MaxOut }

public sealed record ButtonUpgrade(ButtonUpgradeType upgradeType, SceneObject? upgradeObject);

/// <summary>Switches the faces of the ship page's action button.</summary>
public sealed class UIButtonUpgrade : Component
{
    public required List<ButtonUpgrade> buttonUpgradeList;

    public void SetState(ButtonUpgradeType upgradeType) =>
        buttonUpgradeList.ForEach(row => row.upgradeObject?.SetActive(row.upgradeType == upgradeType));
}
