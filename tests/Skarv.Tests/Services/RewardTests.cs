/*
 * Covers the life of a rewarded ad from request to answer: watching, closing, the short wait for a
 * late reward, refusals and failures. Most tests use the local house ad, some a scripted network
 * whose reports they send by hand, and some the fake shown when the host is an editor. An answer
 * list that is still empty means that the request is pending, while false means refused or not
 * earned.
 */
using Skarv.Game.Shell;
using Skarv.Services.Local;
using Skarv.Services.Sdk;

namespace Skarv.Tests.Services;

public sealed class RewardTests
{
    [Theory]
    [InlineData(5.1f, 1)]
    [InlineData(4.8f, 0)]
    public void A_house_ad_pays_once_and_only_when_watched_for_five_seconds(float watched, int payments)
    {
        using var kit = new KitRig().Started();
        // The ad has to count its seconds in real time, and the scale must be 0 again afterwards,
        // not 1.
        Clock.TimeScale = 0;
        var paid = 0;

        ManagerAds.Instance.ShowReward(() => paid++);
        kit.Run(watched);
        Assert.Equal(0, Listener.Volume);
        // The second tap must not close or pay again.
        kit.DoubleTap("Ad/Close");
        // The answer waits about half a second after the close: nothing is paid after 0.4 s, and
        // the payment has come after 0.2 s more.
        kit.Run(0.4f);
        Assert.Equal(0, paid);
        kit.Run(0.2f);

        Assert.Equal(payments == 1, kit.Shows("Toast") && kit.TextOf("Toast") == "Success Reward");
        kit.Run(10);
        Assert.Equal((payments, 1f, 0f), (paid, Listener.Volume, Clock.TimeScale));
        Assert.True(kit.Api.IsRewardLoaded());
    }

    [Fact]
    public void The_game_stands_still_beneath_an_ad_and_what_it_does_on_waking_holds()
    {
        using var kit = new KitRig().Started();
        // Due one frame later, but the ad opens first and holds it back. The scale is therefore
        // still 1 after three seconds, and the 0 set once the ad is gone must not be overwritten
        // by the ad's clean-up.
        kit.Api.After(Wait.Frame, () => Clock.TimeScale = 0);
        var before = Clock.Now;

        kit.AskForReward();
        kit.Run(3);
        Assert.Equal((before, 1f), (Clock.Now, Clock.TimeScale));
        kit.Tap("Ad/Close");
        kit.Run(1);

        Assert.Equal(0, Clock.TimeScale);
    }

    [Fact]
    public void With_real_threads_the_answer_comes_once_on_the_main_thread()
    {
        using var kit = new KitRig(prepare: host => host.Workers = new ThreadWorkers());
        List<(bool Earned, int Thread)> answers = [];
        StepUntil(() => kit.Api.IsRewardLoaded());

        kit.Api.ShowReward(earned => answers.Add((earned, Environment.CurrentManagedThreadId)));
        kit.Run(HouseAdScreen.RewardSeconds + 0.1f);
        kit.Tap("Ad/Close");
        StepUntil(() => answers.Count > 0);
        // Leaves time for a second answer, which would lengthen the list.
        kit.Run(2);

        Assert.Equal([(true, Environment.CurrentManagedThreadId)], answers);

        // Drains the workers before each check, so that a condition which depends on background
        // work sees it finished.
        void StepUntil(Func<bool> condition) => kit.RunUntil(() =>
        {
            kit.Host.Workers.Drain();
            return condition();
        });
    }

    [Fact]
    public void A_request_made_before_the_last_is_answered_is_refused_and_the_first_keeps_its_reward()
    {
        using var kit = new KitRig().Started();
        var first = kit.AskForReward();
        var during = kit.AskForReward();
        kit.Run(5.1f);
        kit.Tap("Ad/Close");
        // Only 0.2 s after the close, the first request is still waiting for its answer, so both
        // requests below are refused, including the one made directly to the ads manager.
        kit.Run(0.2f);

        var after = kit.AskForReward();
        kit.Api.adsManager!.ShowAdsReward(after.Add, default, null);
        kit.Run(2);

        Assert.Equal([true], first);
        Assert.Equal([false], during);
        Assert.Equal([false, false], after);
    }

    /// <summary>
    /// A report 0.3 s after the close falls inside the half second and counts; one at 0.7 s comes
    /// after the answer was already no.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.7f, false)]
    public void An_earned_report_counts_until_half_a_second_after_the_close(float lateBy, bool counts)
    {
        var network = new ScriptedAds();
        using var kit = new KitRig(replaceSdks: network.Install).Started();
        var answers = kit.AskForReward();

        network.Showing!.Report.Opened();
        network.Showing.Report.Closed();
        kit.Run(lateBy);
        network.Showing.Earn();
        kit.Run(1);

        Assert.Equal([counts], answers);
    }

    [Fact]
    public void A_failed_show_answers_no_and_the_next_request_works_after_the_back_off()
    {
        var network = new ScriptedAds();
        using var kit = new KitRig(replaceSdks: network.Install).Started();
        var failed = kit.AskForReward();

        network.Showing!.Report.FailedToShow(new SdkError("broken"));
        kit.Step();
        // One step after the failure no ad is ready yet, so this request is refused at once.
        Assert.Equal([false], kit.AskForReward());
        kit.Run(2.1f);

        // Empty means accepted: the scripted ad is showing and has reported nothing.
        Assert.Empty(kit.AskForReward());
        Assert.Equal([false], failed);
    }

    [Fact]
    public void The_designers_fake_counts_down_through_its_own_pause_and_always_pays()
    {
        using var kit = new KitRig(prepare: host => host.IsEditor = true).Started();
        Clock.TimeScale = 0.5f;

        var answers = kit.AskForReward();
        Assert.Equal([false], kit.AskForReward());
        // At 7.9 s the countdown reads 1 and there is no close button; at 8.1 s the button is
        // there to tap.
        kit.Run(7.9f);
        Assert.Equal(("1", 0f, 0f), (kit.TextOf("FullScreenAdsFake/Inset"), Clock.TimeScale, Listener.Volume));
        Assert.False(kit.Shows("FullScreenAdsFake/Close"));
        kit.Run(0.2f);
        kit.Tap("FullScreenAdsFake/Close");

        Assert.Equal([true], answers);
        Assert.Equal((0.5f, 1f), (Clock.TimeScale, Listener.Volume));
        Assert.False(kit.Shows("LoadingOverlay"));
    }

    [Fact]
    public void A_reward_asked_for_under_a_fake_interstitial_is_refused_without_blocking_later_ones()
    {
        using var kit = new KitRig(prepare: host => host.IsEditor = true).Started();
        kit.Api.ShowInterstial();

        Assert.Equal([false], kit.AskForReward());
        kit.Run(6.1f);
        kit.Tap("FullScreenAdsFake/Close");

        // Pending rather than refused, which shows that the earlier refusal left no request open.
        Assert.Empty(kit.AskForReward());
        Assert.True(kit.Shows("FullScreenAdsFake"));
    }

    [Fact]
    public void Testing_mode_grants_rewards_at_once_and_shows_only_the_banner()
    {
        using var kit = new KitRig().Started();
        var (ads, paid) = (ManagerAds.Instance, 0);
        ads.isTesting = true;

        ads.ShowReward(() => paid++);
        ads.ShowInterstial();
        ads.ShowBanner();
        kit.Step(2);

        Assert.Equal((1, false, true), (paid, kit.Shows("Ad"), kit.Shows("HouseBanner")));
    }
}
