/*
 * Runs the ship page, where centring an unlocked ship selects it and centring a locked one offers
 * it for gems. RefreshUI reads the centred panel and sets the button's face, the price and the ids
 * that a press will use. A press acts on that face, and a paid purchase or upgrade ends in
 * RefreshUI again, while a refused payment opens the shop. One buff level in the player's record
 * serves all ships.
 */
using Skarv.Game.Data;
using Skarv.Game.Foundations;
using Skarv.Game.Shell;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Game.Screens.Home;

/// <summary>The page where a ship is selected or bought, and the upgrade level that all ships share is raised.</summary>
public sealed class UIPopupShip : UIPopupCarousel
{
    public ButtonLite? buttonUpgrade;
    public required UIButtonUpgrade uiButtonUpgrade;
    public required UIPrice uiPrice;
    public required UpgradeList upgradeList;

    /// <summary>The hand of the free first upgrade, and the place it points at.</summary>
    public required SceneObject tutorialObject;
    public required Transform target;
    public UIControllerBackground? uiControllerBackground;

    /// <summary>
    /// Set when the page opens with the tutorial still due, and cleared by the first press.
    /// </summary>
    private bool isFreeUpgrade;
    private int currentShipID;
    /// <summary>
    /// Keeps its value when an unlocked ship is centred; the purchase face appears only after it is
    /// set anew.
    /// </summary>
    private int currentLockedShipID;
    private ButtonUpgradeType buttonUpgradeType;

    private static GameData Record => ManagerData.Instance.gameData;

    public override void RefreshUI()
    {
        RefreshNavigateButtonState();
        currentShipID = CenteredId;
        if (!ManagerData.Instance.IsShipIDUnlock(currentShipID))
        {
            // Must precede GetCurrentShipPrice, which reads it.
            currentLockedShipID = currentShipID;
            ShowFace(ButtonUpgradeType.Purschase);
            uiPrice.ShowPrice(PackType.Gem, GetCurrentShipPrice());
            return;
        }

        Select(currentShipID);
        // The number of rows is the highest level: with 10 rows, level 9 still offers level 10,
        // and level 10 shows MaxOut.
        if (Record.currentBuffLevel < upgradeList.data.Count)
        {
            ShowFace(ButtonUpgradeType.Upgrade);
            uiPrice.ShowPrice(PackType.Gold, GetCurrentUpgradePrice());
        }
        else
        {
            ShowFace(ButtonUpgradeType.MaxOut);
            uiPrice.HidePrice();
        }
    }

    /// <summary>Gold for the next level; 0 if the list has no such level.</summary>
    public int GetCurrentUpgradePrice()
    {
        var level = Record.currentBuffLevel + 1;
        return upgradeList.data.Count < level ? 0 : upgradeList.data.Find(row => row.upgradeID == level)?.upgradePrice ?? 0;
    }

    /// <summary>Gems for the locked ship that was last centred.</summary>
    public int GetCurrentShipPrice() => ManagerData.Instance.GetShipPrice(currentLockedShipID);

    /// <summary>Whatever it does, the first press ends the offer of a free upgrade.</summary>
    public void OnButtonLiteUpgradeClick()
    {
        // MaxOut matches neither branch, so such a press buys nothing.
        if (buttonUpgradeType == ButtonUpgradeType.Upgrade)
            UpgradeShip(currentShipID);
        else if (buttonUpgradeType == ButtonUpgradeType.Purschase)
            PurchaseShip(currentLockedShipID);

        tutorialObject.SetActive(false);
        // Cleared only after the upgrade above, which reads it to skip payment.
        isFreeUpgrade = false;
        Record.isTutorialUpgradeComplete = true;
    }

    /// <summary>
    /// The parameter hides the field and names the ship to unlock, while the price comes from
    /// currentLockedShipID. The two must be the same ship, as they are when the button calls this.
    /// </summary>
    public void PurchaseShip(int currentShipID) => ManagerCurrency.Instance.TryUseGem(GetCurrentShipPrice(), OrOpenShop(() =>
    {
        ManagerData.Instance.UnlockShipID(currentShipID);
        RefreshUI();
    }));

    /// <summary>Pays for the next level, whichever ship is named.</summary>
    public void UpgradeShip(int currentShipID)
    {
        if (isFreeUpgrade)
            UpgradeShip();
        else
            ManagerCurrency.Instance.TryUseGold(GetCurrentUpgradePrice(), OrOpenShop(UpgradeShip));
    }

    public void UpgradeShip()
    {
        // Raised first, because the refresh and the tracking below read the new level.
        Record.currentBuffLevel++;
        Observer.Instance.Notify(StringCollection.EVENT_REFRESH_UI_HOLDER_PER);
        Observer.Instance.Notify(StringCollection.EVENT_UPGRADE_SHIP);
        RefreshUI();
        Tracking.Send(TrackingEvents.shipUpgrade, new("itemsID", currentShipID), new("upgradeLevel", Record.currentBuffLevel));
        Tracking.SendJoined(TrackingEvents.shipUpgrade_, currentShipID);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonUpgrade?.AddListener(OnButtonLiteUpgradeClick);
        tutorialObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Must come before RefreshUI, which would otherwise read, and perhaps select, whatever
        // panel was centred before.
        CenterOn(ManagerData.Instance.GetSelectedShipID());
        uiControllerBackground?.ShowCurrentBackground();
        // The free upgrade is offered once the first run is on record, until the button here is
        // pressed.
        if (Record is { isFirstLevelStart: true, isTutorialUpgradeComplete: false })
        {
            tutorialObject.Transform.Position = target.Position;
            tutorialObject.SetActive(true);
            isFreeUpgrade = true;
        }
        RefreshUI();
    }

    /// <summary>
    /// Turns a step to take after payment into the callback the wallet expects, with the shop as
    /// the answer to a failed payment.
    /// </summary>
    private static Action<bool> OrOpenShop(Action onPaid) => isPaid =>
    {
        if (isPaid)
            onPaid();
        else
            UIControllerMain.Instance.ClickShop();
    };

    private static void Select(int shipID)
    {
        // RefreshUI comes here after each rest and upgrade, so an unchanged choice must not notify
        // again.
        if (ManagerData.Instance.GetSelectedShipID() == shipID)
            return;
        ManagerData.Instance.SetSelectedShipID(shipID);
        Observer.Instance.Notify(StringCollection.EVENT_REFRESH_UI_HOLDER_PER);
    }

    /// <summary>
    /// Stores the face as it is shown, so that a press does what the button displays.
    /// </summary>
    private void ShowFace(ButtonUpgradeType face) => uiButtonUpgrade.SetState(buttonUpgradeType = face);
}
