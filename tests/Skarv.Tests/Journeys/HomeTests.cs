/*
 * Covers the boot screen and the home scene: tabs, chapter carousel, launch, level-up reward,
 * settings and rating prompt. A test usually starts from AtHome with a prepared record, presses
 * buttons, and compares the record, the tracked events and the open popups. Pages and popups share
 * PopupType, so filtering its values by IsOpen shows both what is open and that nothing else is.
 * Reopen restarts the game, so checks after it depend on what was saved.
 */
using Skarv.Game.Data;
using Skarv.Game.Foundations;
using Skarv.Game.Shell;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Tests.Journeys;

public sealed class HomeTests
{
    [Fact]
    public void The_boot_screen_counts_to_a_hundred_before_home_takes_over()
    {
        using var app = new TestApp();
        List<(string Caption, string Percentage)> shown = [];

        // The texts are read before each step, so the very first frame counts too. The cap of 600
        // frames ends the loop if the boot hangs, and the Menu check below then fails.
        for (; app.Shows("Boot") && shown.Count < 600; app.Step())
            shown.Add((app.TextOf("Boot/Caption"), app.TextOf("Boot/Percentage")));

        // Distinct yields the captions in order of first appearance, so this checks their sequence
        // as well.
        Assert.Equal(["Loading", "Loading.", "Loading.."], shown.Select(texts => texts.Caption).Distinct());
        Assert.Equal(("0%", "100%"), (shown[0].Percentage, shown[^1].Percentage));
        Assert.True(app.IsOpen(PopupType.Menu));
    }

    [Theory]
    [InlineData("Tabs/Shop", PopupType.Shop, "Shop", new[] { "press_Shop" })]
    [InlineData("Tabs/Ship", PopupType.Ship, "Ship", new[] { "press_Ship" })]
    [InlineData("Tabs/Play", PopupType.Menu, "Play", new[] { "press_Play" })]
    [InlineData("Header/Gold/Plus", PopupType.Shop, "Shop", new[] { "press_Shop", "press_Coin" })]
    [InlineData("Header/Gem/Plus", PopupType.Shop, "Shop", new[] { "press_Shop", "press_Gem" })]
    public void A_press_on_the_bars_leaves_one_page_open_and_its_tab_lit(string path, PopupType page, string tab, string[] events)
    {
        using var app = TestApp.AtHome();

        app.Press(path);

        Assert.Equal([page], Enum.GetValues<PopupType>().Where(app.IsOpen));
        Assert.Equal([tab], app.Find("Tabs").GetComponentsInChildren<ButtonLite>()
            .Where(button => button.SpriteState).Select(button => button.SceneObject.Name));
        // Only as many events are taken as the row expects, which leaves out those from reaching
        // home. A plus button reports the shop tab first and its currency second.
        Assert.Equal(events, app.TrackedEvents().TakeLast(events.Length));
    }

    [Fact]
    public void A_locked_chapter_can_be_looked_at_but_neither_chosen_nor_started()
    {
        using var app = TestApp.AtHome();
        Assert.True(app.Shows("Menu/Hint"));
        Assert.False(app.Shows("Menu/Previous"));

        // This shows chapter 2, which is still locked, so the press on Start must neither report
        // an event nor change the chapter in the record.
        app.Press("Menu/Next");
        app.Press("Menu/Start");

        Assert.Equal("Clear Chapter 1 to unlock", app.TextOf("Menu/Lock"));
        Assert.True(app.Shows("Background/Chapter2"));
        // Chapter 2 is the last one, so there is no further Next.
        Assert.False(app.Shows("Menu/Next") || app.Shows("Menu/Hint"));
        Assert.Equal(1, app.Record.currentChapter);
        Assert.DoesNotContain("press_Start", app.TrackedEvents());

        // The hand points at the start button again once an open chapter is back.
        app.Press("Menu/Previous");
        Assert.True(app.Shows("Menu/Hint"));
    }

    [Fact]
    public void A_swipe_chooses_an_open_chapter_and_the_menu_comes_back_on_it()
    {
        // The list counts from zero: entry 0 holds the record of chapter 1, and entry 1 opens
        // chapter 2.
        using var app = TestApp.AtHome(record =>
            (record.chapterList[0].chapterStage, record.chapterList[1].isUnlock) = (7, true));
        Assert.Equal("Record: 7/20", app.TextOf("Menu/Record"));
        var card = app.Find("Menu/Carousel").Transform.Position;

        // Dragging to the left brings in the next chapter; the half second afterwards lets the
        // carousel settle before the restart.
        app.Drag(card, card - new Vector2(300, 0));
        app.Run(0.5f);
        app.Reopen();

        Assert.Equal(2, app.Record.currentChapter);
        Assert.True(app.Shows("Background/Chapter2"));
        Assert.False(app.Shows("Menu/Lock"));
    }

    [Fact]
    public void A_launch_happens_once_whatever_is_pressed_after_start()
    {
        using var app = TestApp.AtHome();
        List<object?> outcomes = [];
        // Listens on the hub event that button clicks are sent through, so a second launch from
        // the extra taps would add an entry.
        Observer.Instance.AddObserver(StringCollection.EVENT_POPUP_BUTTON_CLICK, outcomes.Add);

        app.DoubleTap("Menu/Start");
        app.Tap("Tabs/Shop");
        app.Tap("Header/Options");

        Assert.Equal([PopupType.Menu], Enum.GetValues<PopupType>().Where(app.IsOpen));
        // RunUntil returns the time it waited: MENU_START follows the click by about two seconds,
        // and the bars must stay dead for that long.
        Assert.InRange(app.RunUntil(() => outcomes.Count > 1), 1.8f, 2);
        Assert.Equal([ButtonClickType.MENU_CLICK_START, ButtonClickType.MENU_START], outcomes);
    }

    [Fact]
    public void Home_comes_back_whole_from_a_run_and_its_bars_work_again()
    {
        using var app = TestApp.AtHome();
        string[] parts = ["Header", "Tabs", "Menu/Start", "Menu/Skins"];
        // Taken before the launch, so a part that the way out left shifted would fail the exact
        // comparison after the return.
        var places = Array.ConvertAll(parts, path => app.Find(path).Transform.Position);

        app.StartRun();
        Assert.False(app.Shows("Main"));
        app.Press("Pause button");
        app.Tap("Pause/Exit");
        app.WaitForHome();

        Assert.Equal(places, parts.Select(path => app.Find(path).Transform.Position));
        Assert.Equal("Record: 1/20", app.TextOf("Menu/Record"));
        // After the first run the hand no longer points at Start but leads to the hangar, as the
        // next press shows.
        Assert.False(app.Shows("Menu/Hint"));
        app.Press("Main/Hand");
        Assert.True(app.IsOpen(PopupType.Ship));
    }

    [Fact]
    public void Two_levels_at_once_pay_the_higher_reward_once_and_no_tab_can_lose_it()
    {
        // The experience for the row at index 2 lifts a new player from level 1 straight to 3.
        // Only that row's reward may be paid, not the sum of two levels.
        var level = new Skarv.Content.Tables().Levels.data[2];
        using var app = TestApp.AtHome(record => record.currentExp = level.levelExp);
        Assert.Equal("3", app.TextOf("LevelUp/Badge"));
        Assert.Equal($"{level.rewardGem}", app.TextOf("LevelUp/Gem"));

        // The popup is still open here; the tab press must not close it unpaid, and the double tap
        // must not pay twice.
        app.Press("Tabs/Shop");
        app.DoubleTap("LevelUp/Continue");
        app.Run(1);

        Assert.Equal($"{level.rewardGold}", app.TextOf("Header/Gold"));
        Assert.Equal("3", app.TextOf("Header/Level"));
        app.Reopen();
        Assert.Equal((level.rewardGem, level.rewardGold), (app.Record.currentGem, app.Record.currentGold));
        Assert.False(app.IsOpen(PopupType.LevelUp));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quit_on_the_level_up_popup_pays_its_reward_once(bool whileItCloses)
    {
        using var app = TestApp.AtHome(record => record.currentExp = 2000);
        // Read while the reward is still due, which is what the null-forgiving operator relies on.
        var reward = ManagerData.Instance.GetLevelRewardData()!;
        // One case quits with the popup untouched, the other while it is closing after the tap;
        // both must end with a single payment.
        if (whileItCloses)
            app.Tap("LevelUp/Continue");

        app.Reopen();

        Assert.Equal((reward.rewardGem, reward.rewardGold), (app.Record.currentGem, app.Record.currentGold));
    }

    [Fact]
    public void The_sound_switches_act_at_once_and_outlast_a_restart_but_vibration_does_not()
    {
        using var app = TestApp.AtHome();
        app.Press("Header/Options");
        var plays = 0;
        // Counts only commands that start a sound. The press on Vibration still clicks, giving 1;
        // after Sound is switched off, neither that press nor Close may add to it.
        app.Host.OnSound = command => plays += command.Action == SoundAction.Play ? 1 : 0;

        app.Press("Settings/Vibration");
        Assert.Equal((1, false), (plays, Haptics.Enabled));
        app.Press("Settings/Sound");
        app.Press("Settings/Close");
        Assert.Equal(1, plays);
        Assert.False(app.IsOpen(PopupType.Settings));

        app.Reopen();
        app.Press("Header/Options");
        // Vibration is on again although it was switched off before the restart, while Sound has
        // kept its setting.
        Assert.Equal((false, true, true), (IsOn("Sound"), IsOn("Music"), IsOn("Vibration")));
        app.Press("Settings/Music");
        Assert.Equal((false, false), (IsOn("Music"), SoundManager.Instance.Settings.MusicOn));

        bool IsOn(string name) => app.Find($"Settings/{name}").GetComponent<ButtonLite>()!.SpriteState;
    }

    [Theory]
    [InlineData(null, "Submit", 200, true)]
    [InlineData("Star4", "Submit", 200, true)]
    [InlineData("Star3", "Submit", 200, false)]
    [InlineData(null, "Close", 0, false)]
    public void The_rating_prompt_is_answered_once(string? star, string answer, int gems, bool opensStore)
    {
        // Both flags are needed for the prompt to open at home. The host cannot open addresses
        // here, yet the request must still be listed in OpenedUrls.
        using var app = TestApp.AtHome(
            record => record.isFirstLevelStart = record.isTutorialUpgradeComplete = true, host => host.CanOpenUrls = false);

        if (star is not null)
            app.Press($"RateUs/{star}");
        // With no star pressed all five are lit. Otherwise the last character gives the number:
        // "Star3" becomes 3, so stars 1 to 3 are lit and 4 and 5 are not.
        var lit = star is null ? 5 : star[^1] - '0';
        Assert.Equal(Enumerable.Range(1, 5).Select(i => i <= lit),
            Enumerable.Range(1, 5).Select(i => app.Find($"RateUs/Star{i}").GetComponent<ButtonLite>()!.SpriteState));
        app.DoubleTap($"RateUs/{answer}");
        app.Reopen();

        // Submitting pays 200 gems for any rating, but only four stars or more lead to the store.
        // The double tap must not pay 400.
        Assert.Equal(gems, app.Record.currentGem);
        Assert.Equal(opensStore ? ["market://details?id=game.skarv"] : [], app.Host.OpenedUrls);
        Assert.False(app.IsOpen(PopupType.RateUs));
    }
}
