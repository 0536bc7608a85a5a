/*
 * Plays the skill offers that open after a cleared stage. AtOffers starts a run at stage 2, clears
 * it and waits until the reels rest; the tests then pick, re-roll and continue, and check the
 * run's upgrade data through Picked, the slots through Offer and the tracked events. ScriptedAds
 * stands in for the network where a reward has to arrive late. WaitForSpin belongs directly after
 * whatever starts a spin, because it first asserts that the reels are still turning.
 */
using Skarv.Game.Foundations;
using Skarv.Game.Shell;
using Skarv.Game.Skills;
using Skarv.Tests.Services;
using Skarv.Tests.Support;

namespace Skarv.Tests.Journeys;

public sealed class SkillsTests
{
    [Fact]
    public void The_first_pick_is_free_the_next_costs_an_ad_and_both_fly_to_the_ship_before_the_next_stage()
    {
        using var app = AtOffers();
        // Both offers are remembered before any pick, for comparison with the stored ids and the
        // flying icons.
        var (first, second) = (Offer(app, 1), Offer(app, 3));
        // Game time stands still and Continue stays hidden until the free pick is made.
        Assert.Equal((0f, false), (Clock.TimeScale, app.Shows("Skills/Continue")));

        // The second tap of the pair must neither pick again nor start an ad, so Picked still
        // holds one id after the skipped ad below.
        app.DoubleTap("Slot 1/Pick");
        Assert.Equal((1f, false, false), (Clock.TimeScale, app.Shows("Slot 1/Pick"), app.Shows("Re-roll ad")));
        app.SkipAd("Slot 3/Pick");
        Assert.Equal([first.upgradeID], Picked(app));
        app.EarnReward("Slot 3/Pick");
        // The expected ids are sorted because Picked yields them in the order of the upgrade data,
        // not in the order of picking.
        Assert.Equal(new[] { first.upgradeID, second.upgradeID }.Order(), Picked(app));
        Assert.True(app.Shows("Slot 2/For an ad"));

        app.DoubleTap("Skills/Continue");
        var flying = SceneTree.FindAll<UIButtonSkillsEffect>().Select(icon => icon.skillsIcon!.Sprite);
        Assert.Equal([first.upgradeIcon, second.upgradeIcon], flying);
        Assert.Equal(2, app.RunUntil(() => !app.IsOpen(PopupType.SkillsEffect)), 0.1f);
        app.WaitForControl();
        Assert.Equal("Stage: 3/20", app.TextOf("Hud/Stage"));
        // The suffix is the stage just cleared. Neither the second tap nor the skipped ad adds an
        // event, so each name comes once.
        Assert.Equal(["skillShow_2", "skillGet_2", "skillGetads_2"], app.TrackedEvents("skill"));

        app.Press("Pause button");
        Assert.Equal(Picked(app), SceneTree.FindAll<UIButtonSkillsMini>().Select(icon => icon.data!.upgradeID));
    }

    [Fact]
    public void A_reroll_costs_an_ad_or_fifty_gems_once_and_brings_a_new_free_pick()
    {
        // The ad re-roll is free of gems, then two paid ones take 140 to 90 and 90 to 40. The last
        // press finds 40, less than the price of 50, and changes nothing.
        using var app = AtOffers(gems: 140);

        app.EarnReward("Re-roll ad");
        WaitForSpin(app);
        // The first tap pays and starts the spin; the second lands while the reels turn and must
        // not be charged.
        app.DoubleTap("Re-roll gems");
        Assert.Equal(90, app.Record.currentGem);
        WaitForSpin(app);
        app.Tap("Slot 2/Pick");
        app.Tap("Re-roll gems");
        WaitForSpin(app);
        // A pick was already made before this roll, so the free label shows that each new set of
        // offers brings its own free pick.
        Assert.True(app.Shows("Slot 2/Free"));

        app.Press("Re-roll gems");
        Assert.Equal((40, true), (app.Record.currentGem, app.Shows("Slot 2/Pick")));

        // The pick was made before the last roll, so it stays but has no icon to fly.
        app.Tap("Skills/Continue");
        Assert.False(app.IsOpen(PopupType.SkillsEffect));
        app.WaitForControl();
        Assert.Single(Picked(app));
        // Five presses, the refused second tap of the double tap among them.
        Assert.Equal(5, app.TrackedEvents("skillReset_2").Count);
    }

    [Fact]
    public void Every_press_of_a_reroll_is_reported_whether_it_is_skipped_refused_or_short()
    {
        using var app = AtOffers(gems: 50);

        app.SkipAd("Re-roll ad");
        app.DoubleTap("Re-roll gems");
        Assert.Equal(0, app.Record.currentGem);
        WaitForSpin(app);
        app.Tap("Re-roll gems");

        // One entry for the skipped ad, two for the double tap of which only the first pays, and
        // one for the tap with no gems left.
        string[] paidWith = ["Ads", "Gem", "Gem", "Gem"];
        Assert.Equal(paidWith.Select(type => $$"""{"type":"{{type}}"}"""), app.TrackedParameters("skillReset_2"));
    }

    [Theory]
    [InlineData("Skills/Continue")]
    [InlineData("Re-roll gems")]
    public void A_hasty_press_after_an_ad_does_not_cost_the_pick_that_it_earned(string pressed)
    {
        using var app = AtOffers(gems: 50);
        // This uses up the free pick, so slot 2 can only be had for an ad.
        app.Tap("Slot 1/Pick");

        app.SitThroughAd("Slot 2/Pick");
        app.Press(pressed);
        // Two picks show that the ad's reward arrived despite the hasty press, and the untouched
        // 50 gems show that the press did not buy a re-roll.
        Assert.Equal((2, 50), (Picked(app).Count(), app.Record.currentGem));

        // Only the first press was held back; a later one closes the popup as usual.
        app.Press("Skills/Continue");
        Assert.False(app.IsOpen(PopupType.Skills));
    }

    [Theory]
    [InlineData("Skills/Continue", 1)]
    [InlineData("Re-roll gems", 1)]
    [InlineData("Slot 2/Pick", 2)]
    public void A_press_before_a_late_reward_never_gains_an_unseen_or_doubled_pick(string pressed, int picks)
    {
        var network = new ScriptedAds();
        using var app = AtOffers(gems: 50, network);
        app.Tap("Slot 1/Pick");

        app.EarnRewardLate(network, "Slot 2/Pick", pressed);

        // The prefix matches both skillGet_2 and skillGetads_2, so the event count must equal the
        // number of stored picks.
        Assert.Equal((picks, picks), (Picked(app).Count(), app.TrackedEvents("skillGet").Count));
    }

    [Fact]
    public void A_pick_made_before_a_late_reroll_keeps_the_offers()
    {
        var network = new ScriptedAds();
        using var app = AtOffers(network: network);

        app.EarnRewardLate(network, "Re-roll ad", "Slot 1/Pick");

        // Had the late reward still re-rolled the slots, slot 1 would no longer show as picked.
        Assert.True(app.Shows("Slot 1/Picked") && app.Shows("Slot 2/For an ad"));
    }

    [Fact]
    public void The_bubble_stays_while_time_stands_still_and_goes_two_seconds_after_a_pick()
    {
        using var app = AtOffers();
        var bubble = app.Find("Skills/Description").GetComponent<CanvasGroup>()!;

        app.Tap("Slot 1/Question");
        Assert.Equal(Offer(app, 1).description, app.TextOf("Description/Left"));
        app.Tap("Slot 3/Card");
        // The offers hold the time scale at zero, so five seconds of running must not use up the
        // bubble's lifetime.
        app.Run(5);
        Assert.Equal((1f, Offer(app, 3).description), (bubble.Alpha, app.TextOf("Description/Right")));
        Assert.False(app.Shows("Description/Left"));

        // The pick sets time going again, and the two seconds count from here.
        app.Tap("Slot 3/Pick");
        Assert.Equal(2, app.RunUntil(() => bubble.Alpha == 0), 0.1f);
    }

    [Theory]
    [InlineData("Re-roll gems")]
    [InlineData("Re-roll ad")]
    public void A_reroll_takes_away_the_bubble_about_an_offer_that_it_replaces(string reroll)
    {
        using var app = AtOffers(gems: 50);
        var bubble = app.Find("Skills/Description").GetComponent<CanvasGroup>()!;
        app.Tap("Slot 1/Question");
        Assert.Equal(1, bubble.Alpha);

        if (reroll == "Re-roll ad")
            app.EarnReward(reroll);
        else
            app.Tap(reroll);

        // Alpha alone is not enough: an invisible bubble that still blocked raycasts would swallow
        // taps meant for the slots under it.
        Assert.Equal((0f, false), (bubble.Alpha, bubble.BlocksRaycasts));
    }

    [Fact]
    public void The_hand_leads_through_the_first_offers_only_and_later_ones_spin_afresh_and_end_in_an_interstitial()
    {
        using var app = AtOffers();
        // The hand's position is looked up anew for the second tap, as it leads on from the pick
        // to Continue. The two taps together close the popup.
        app.Tap(app.Find("Skills/Hand").Transform.Position);
        app.Tap(app.Find("Skills/Hand").Transform.Position);
        app.Run(1);
        Assert.Equal((false, false), (app.IsOpen(PopupType.Skills), app.Shows("Ad")));

        // The run is now at stage 3. Clearing 3 and 4 leads to the next offers, and continuing
        // from those gives the stage 5 checked at the end.
        app.ClearStage();
        app.ClearStage();
        app.WaitFor(PopupType.Skills);
        WaitForSpin(app);
        Assert.Equal((false, false, true), (app.Shows("Skills/Hand"), app.Shows("Skills/Continue"), app.Shows("Slot 2/Free")));
        app.Tap("Slot 2/Pick");
        app.Press("Skills/Continue");
        app.RunUntil(() => app.Shows("Ad/Close"));
        app.Tap("Ad/Close");
        app.WaitForControl();

        Assert.Equal((5, 1f), (app.Record.currentStage, Clock.TimeScale));
    }

    [Fact]
    public void Without_a_ship_to_fly_to_the_effect_popup_closes_at_once_and_lets_the_game_go_on()
    {
        // At home there is no run and therefore no ship, yet the click must still be reported
        // exactly once, or whoever waits for it would never go on.
        using var app = TestApp.AtHome();
        List<object?> outcomes = [];
        Observer.Instance.AddObserver(StringCollection.EVENT_POPUP_BUTTON_CLICK, outcomes.Add);
        UIControllerPopup.Instance.OpenPopup(PopupType.Skills, singleMode: true);
        WaitForSpin(app);

        app.Tap("Slot 1/Pick");
        app.Tap("Skills/Continue");

        Assert.Equal([ButtonClickType.SKILLS_CLICK_CONTINUE], outcomes);
        Assert.False(app.IsOpen(PopupType.SkillsEffect));
    }

    private static TestApp AtOffers(int gems = 0, ScriptedAds? network = null)
    {
        // The progress callback serves only to install the scripted network, and its argument is
        // ignored. Without a network the ads stay as they are.
        var app = TestApp.InRun(gems, stage: 2, progress: _ => network?.Install());
        app.ClearStage();
        app.WaitFor(PopupType.Skills);
        WaitForSpin(app);
        return app;
    }

    /// <summary>The reels must be spinning, and each comes to rest on its offer.</summary>
    private static void WaitForSpin(TestApp app)
    {
        Assert.False(app.Shows("Skills/Pick"));
        // Slot 3's button is the sign that all the reels have stopped; the check below would fail
        // if another were still between panels.
        app.RunUntil(() => app.Shows("Slot 3/Pick"));
        Assert.All(SceneTree.FindAll<UIButtonSkills>(), slot => Assert.Same(
            slot.data!.upgradeIcon,
            slot.scrollSnap.Content.Children[slot.scrollSnap.CenteredPanel].GetComponent<Image>()!.Sprite));
    }

    /// <summary>
    /// An upgrade counts as picked once its isblock flag is off. The query is lazy, so it reads the
    /// run's data when it is enumerated.
    /// </summary>
    private static IEnumerable<int> Picked(TestApp app) =>
        app.RunManager.upgradesOnPlayDataSO.upgradesOnPlayData.Where(skill => !skill.isblock).Select(skill => skill.upgradeID);

    /// <summary>
    /// Reads what the slot holds at this moment, so after a re-roll the same call returns another
    /// offer.
    /// </summary>
    private static UpgradeOnPlayData Offer(TestApp app, int slot) =>
        app.Find($"Slot {slot}").GetComponent<UIButtonSkills>()!.data!;
}
