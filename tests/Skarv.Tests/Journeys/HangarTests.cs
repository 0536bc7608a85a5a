/*
 * Plays the hangar page: the guided free upgrade, paid upgrades, buying a ship, and presses that
 * cannot be paid for. Prices come from the game's own Tables, and each test prepares a record
 * whose balance is chosen to expose a wrong or double charge. Where a result must survive a
 * restart, Reopen comes before the last checks, so they read what was saved.
 */
using Skarv.Content;
using Skarv.Content.Scenes.Home;
using Skarv.Game.Data;
using Skarv.Game.Shell;

namespace Skarv.Tests.Journeys;

public sealed class HangarTests
{
    private readonly Tables _tables = new();

    [Fact]
    public void After_the_first_run_a_hand_leads_to_one_free_upgrade_and_the_next_costs_gold()
    {
        // The row at index 2 holds the price of going from level 2 to level 3, the first upgrade
        // that is paid for here.
        var third = _tables.Upgrades.data[2];
        using var app = TestApp.AtHome(record => (record.isFirstLevelStart, record.currentGold) = (true, third.upgradePrice));
        Assert.False(app.IsOpen(PopupType.RateUs));

        app.Press("Main/Hand");
        app.Press("Hangar/Hint");
        // The free upgrade lifts the level from 1 to 2. The gold is exactly the price of the next
        // one, so charging anything here would make that one unaffordable.
        Assert.Equal((2, third.upgradePrice), (app.Record.currentBuffLevel, app.Record.currentGold));
        Assert.False(app.Shows("Hand"));
        Assert.Equal($"{third.upgradePrice}", app.TextOf("Hangar/Price"));

        // Each upgrade lights the rays behind the ship for a moment.
        var flare = SceneTree.FindAll<UpgradeFlash>().Single().GetComponent<Image>()!;
        Assert.Equal(0, flare.Color.A);
        app.Tap("Hangar/Action");
        // Checked straight after the tap, before more time is run, because the flash has faded out
        // 0.7 seconds later.
        Assert.InRange(flare.Color.A, 0.5f, 1);
        app.Run(0.7f);
        Assert.Equal(0, flare.Color.A);
        Assert.Equal($"{ManagerData.Instance.GetBasicHealth()}", app.TextOf("Hangar/Health"));
        Assert.Equal(["shipUpgrade", "shipUpgrade_1", "moneyChange"], app.TrackedEvents().TakeLast(3));

        app.Reopen();
        Assert.Equal((3, 0), (app.Record.currentBuffLevel, app.Record.currentGold));
        // The prompt stayed closed at the start, when only isFirstLevelStart was set; it opens now
        // that the guided upgrade is done.
        Assert.True(app.IsOpen(PopupType.RateUs));
    }

    [Fact]
    public void A_bought_ship_is_selected_with_its_stats_and_is_there_after_a_restart()
    {
        var ship = _tables.Ships.data[1];
        // The 5 gems above the price must be what is left after the purchase and the restart.
        using var app = TestApp.AtHome(record => record.currentGem = ship.price + 5);
        app.Press("Tabs/Ship");

        app.Press("Hangar/Next");
        // Browsing to a locked ship shows its price but leaves ship 1 selected; only the purchase
        // selects ship 2.
        Assert.Equal((1, $"{ship.price}"), (ManagerData.Instance.GetSelectedShipID(), app.TextOf("Hangar/Price")));
        Assert.True(app.Shows("Hangar/Price/Gem"));
        app.Press("Hangar/Unlock");
        Assert.Equal($"{ManagerData.Instance.GetBasicDamage()}", app.TextOf("Hangar/Damage"));
        Assert.True(app.Shows("Hangar/Upgrade"));

        app.Reopen();
        Assert.True(app.Shows("Menu/Ship2"));
        app.Press("Tabs/Ship");
        Assert.Equal((2, 5), (ManagerData.Instance.GetSelectedShipID(), app.Record.currentGem));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_price_that_cannot_be_paid_opens_the_shop_and_changes_nothing(bool onLockedShip)
    {
        // One of each currency is too little for either price, yet not zero, so a wrongful
        // deduction would still show.
        using var app = TestApp.AtHome(record => (record.currentGem, record.currentGold) = (1, 1));
        app.Press("Tabs/Ship");
        // On the owned ship the action button asks for gold for an upgrade; after Next it asks for
        // gems for the ship.
        if (onLockedShip)
            app.Press("Hangar/Next");

        app.Press("Hangar/Action");

        Assert.Equal([PopupType.Shop], Enum.GetValues<PopupType>().Where(app.IsOpen));
        Assert.Equal((1, 1, 1), (app.Record.currentBuffLevel, app.Record.currentGem, app.Record.currentGold));
        Assert.False(ManagerData.Instance.IsShipIDUnlock(2));
    }

    [Fact]
    public void A_tap_too_many_on_an_upgrade_does_not_buy_the_pack_that_the_shop_puts_in_its_place()
    {
        using var app = TestApp.AtHome(record => (record.currentGem, record.currentGold) = (5000, 0));
        app.Press("Tabs/Ship");
        // The position is kept because the second tap must land on the same spot of the screen,
        // whatever is there by then, and not on the button itself.
        var action = app.Find("Hangar/Action").Transform.Position;

        // Without gold this tap leads to the shop, while the 5000 gems would reveal a pack bought
        // by the next one.
        app.Tap(action);
        app.Run(0.3f);
        app.Tap(action);

        Assert.Equal((true, 5000), (app.IsOpen(PopupType.Shop), app.Record.currentGem));
    }

    [Fact]
    public void A_double_tap_on_the_last_upgrade_stops_at_the_maximum()
    {
        // Starting one level below the maximum with gold for three upgrades, the second tap could
        // be paid for, so only the maximum can stop it. One price is taken and two remain.
        var last = _tables.Upgrades.data[^1];
        using var app = TestApp.AtHome(
            record => (record.currentBuffLevel, record.currentGold) = (last.upgradeID - 1, last.upgradePrice * 3));
        app.Press("Tabs/Ship");

        app.DoubleTap("Hangar/Action");

        Assert.Equal((last.upgradeID, last.upgradePrice * 2), (app.Record.currentBuffLevel, app.Record.currentGold));
        Assert.True(app.Shows("Hangar/Max level"));
        // The price object is still in the scene and is hidden by its alpha, which is why the
        // alpha is checked.
        Assert.Equal(0, app.Find("Hangar/Price").GetComponent<CanvasGroup>()!.Alpha);
    }
}
