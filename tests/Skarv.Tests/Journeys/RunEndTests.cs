/*
 * Follows a run to its end: revival for gems or an ad, giving up, an expired countdown, and
 * victory with its claim. Die and AtVictory bring the app to the popup in question, and the tests
 * then press buttons and check balances, chapter records and tracked events. For rewards that
 * arrive late, ScriptedAds is installed through the progress callback and EarnRewardLate presses
 * another button first. Since each run may be revived or paid only once per choice, balances are
 * picked so that a second payment would show.
 */
using Skarv.Content.Scenes.Run;
using Skarv.Game.Data;
using Skarv.Game.Shell;
using Skarv.Tests.Services;
using Skarv.Tests.Support;

namespace Skarv.Tests.Journeys;

public sealed class RunEndTests
{
    [Fact]
    public void A_double_tap_revives_for_fifty_gems_once_and_the_next_death_counts_down_afresh_for_an_ad()
    {
        // Enough for two revivals at 50 gems, so paying for both taps would leave 20 instead of
        // 70.
        using var app = TestApp.InRun(gems: 120);
        Die(app);
        Assert.StartsWith("0/", app.TextOf("Hud/Health"));
        app.Run(3);
        // The countdown starts at 5, so 2 is left after three seconds.
        Assert.Equal("2", app.TextOf("Revive/Countdown"));

        app.DoubleTap("Revive/Gems");
        app.WaitForControl();
        var full = app.Ship.Health.MaximumHealth;
        Assert.Equal((70, $"{full}/{full}"), (app.Record.currentGem, app.TextOf("Hud/Health")));

        Die(app);
        Assert.Equal(("5", false), (app.TextOf("Revive/Countdown"), app.Shows("Give up")));
        // Half a second of the countdown is left when the ad is asked for, so it must stop then or
        // the run would be lost before the reward.
        app.Run(4.5f);
        app.EarnReward("Revive/Watch ad");
        app.WaitForControl();

        Assert.Equal((70, false), (app.Record.currentGem, app.IsOpen(PopupType.Lose)));
        Assert.Equal(["reviveShow_1", "reviveLevel_1", "reviveShow_1", "reviveLevel_1"], app.TrackedEvents("revive"));
    }

    [Fact]
    public void Failed_tries_stop_the_countdown_and_leave_a_way_to_give_up()
    {
        // One gem short of the price, so the press on Gems fails and must take nothing.
        using var app = TestApp.InRun(gems: 49);
        Die(app);

        app.Press("Revive/Gems");
        app.SkipAd("Revive/Watch ad");
        // Twice the length of the countdown: the popup is still open only because the failed tries
        // have stopped it.
        app.Run(10);
        Assert.Equal((49, true, false), (app.Record.currentGem, app.IsOpen(PopupType.Revive), app.Shows("Countdown")));

        app.Press("Revive/Give up");
        Assert.Equal((false, true), (app.IsOpen(PopupType.Revive), app.IsOpen(PopupType.Lose)));
    }

    [Theory]
    [InlineData("Revive/Gems")]
    [InlineData("Revive/Give up")]
    public void A_press_before_a_late_revival_leaves_one_revival(string pressed)
    {
        var network = new ScriptedAds();
        using var app = TestApp.InRun(gems: 50, progress: _ => network.Install());
        Die(app);

        // The 50 gems pay for exactly one revival. In both cases the ship ends up alive with one
        // revival reported, even when Give up was pressed before the reward came.
        app.EarnRewardLate(network, "Revive/Watch ad", pressed);
        app.Run(2);

        Assert.Equal((true, false), (app.Ship.CanAct, app.IsOpen(PopupType.Lose)));
        Assert.Single(app.TrackedEvents("reviveLevel_"));
    }

    [Fact]
    public void A_countdown_that_is_hidden_never_opens_the_lose_popup()
    {
        using var app = TestApp.InRun();
        Die(app);

        // Closes the popup without a choice; the six seconds that follow are longer than the whole
        // countdown.
        UIControllerPopup.Instance.CloseAllPopups();
        app.Run(6);

        Assert.False(app.IsOpen(PopupType.Lose));
    }

    [Fact]
    public void When_the_countdown_runs_out_the_run_is_lost_and_its_loot_is_claimed_once()
    {
        using var app = TestApp.InRun(stage: 3);
        app.ClearStage();
        app.RunUntil(() => app.Record.currentStage == 4);
        app.WaitForControl();
        // Noted before the death, so that the popup and the record can be compared with what the
        // run had collected.
        var (gold, experience) = (app.RunManager.coints, app.RunManager.XP);
        Die(app);

        app.WaitFor(PopupType.Lose, limit: 5);
        Assert.Equal(["Stage", "4", "Chapter 1", $"{gold}", $"{experience}"], ResultTexts(app, "Lose"));
        app.DoubleTap("Lose/Claim");
        // The claim brings up an ad, and the way home opens only after that is closed.
        app.RunUntil(() => app.Shows("Ad/Close"));
        app.Tap("Ad/Close");
        app.WaitForHome();

        Assert.True(gold > 0);
        // The record starts with neither gold nor experience, so equality also rules out a second
        // payment from the double tap.
        Assert.Equal((gold, experience), (app.Record.currentGold, app.Record.currentExp));
        Assert.Equal(4, ManagerData.Instance.GetChapterRecord(1));
        Assert.Equal(["loseLevel_4"], app.TrackedEvents("lose"));
    }

    [Fact]
    public void A_won_chapter_pays_double_for_an_ad_despite_a_hasty_claim_brings_a_level_and_opens_the_next_chapter()
    {
        using var app = AtVictory(chapter: 1);
        Assert.Equal(["Chapter", "1", "Complete", "120", "500"], ResultTexts(app, "Win"));

        // A skipped ad must pay nothing and leave the button usable for the second try.
        app.SkipAd("Win/Claim x2");
        Assert.Equal(0, app.Record.currentGold);
        app.SitThroughAd("Win/Claim x2");
        // Comes right after the ad has paid. The result must be twice 120 and twice 500, not three
        // times.
        app.Tap("Win/Claim");
        app.WaitForHome();
        Assert.Equal((240, 1000), (app.Record.currentGold, app.Record.currentExp));
        Assert.Equal((20, 0), (ManagerData.Instance.GetChapterRecord(1), ManagerData.Instance.GetChapterRecord(2)));

        app.WaitFor(PopupType.LevelUp);
        app.Press("LevelUp/Continue");
        app.Run(3);
        app.Reopen();
        app.StartRun();
        // The win has moved the record on, so the next run starts at stage 1 of chapter 2.
        Assert.Equal((true, 2, 1), (app.Record.currentLevel > 1, app.Record.currentChapter, app.Record.currentStage));
    }

    [Fact]
    public void The_last_chapter_is_named_too_and_a_claim_before_a_late_reward_is_the_only_one()
    {
        var network = new ScriptedAds();
        using var app = AtVictory(chapter: 2, network);
        Assert.Equal("2", app.TextOf("Win/Number"));

        app.EarnRewardLate(network, "Win/Claim x2", "Win/Claim");
        app.WaitForHome();

        // The plain claim counts and the late reward adds nothing: 120 gold rather than 240 or
        // 360, reported once.
        Assert.Equal((120, 20), (app.Record.currentGold, ManagerData.Instance.GetChapterRecord(2)));
        Assert.Single(app.TrackedEvents("moneyChange"));
    }

    private static void Die(TestApp app)
    {
        // The ship cannot be hurt at every moment, so the wait comes first. Damage equal to the
        // maximum health is then enough, however much is left.
        app.RunUntil(() => app.Ship.Health.CanTakeDamage);
        app.Ship.Health.Damage(app.Ship.Health.MaximumHealth);
        app.WaitFor(PopupType.Revive);
    }

    private static TestApp AtVictory(int chapter, ScriptedAds? network = null)
    {
        // Stage 20 is the last of a chapter, so clearing it wins. Without a network the callback
        // does nothing. The caller owns the returned app and disposes of it.
        var app = TestApp.InRun(chapter: chapter, stage: 20, progress: _ => network?.Install());
        (app.RunManager.coints, app.RunManager.XP) = (120, 500);
        app.ClearStage();
        app.WaitFor(PopupType.Win);
        // Some parts of the popup enter late; the wait lets them arrive before a test presses
        // them.
        app.Run(LateEntrance.Delay + 0.5f);
        return app;
    }

    /// <summary>
    /// The order matches the expected lists in the tests, for example "Stage", "4", "Chapter 1",
    /// then gold and experience.
    /// </summary>
    private static IEnumerable<string> ResultTexts(TestApp app, string popup) =>
        new[] { "Above", "Number", "Below", "Gold", "Experience" }.Select(name => app.TextOf($"{popup}/{name}"));
}
