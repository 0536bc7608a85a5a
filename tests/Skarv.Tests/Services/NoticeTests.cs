/*
 * Boots the services kit and checks its toasts, its offline strip and its notice about a lost
 * network. The tests post events or change the host's network flag, then step through real time,
 * because these notices must keep working while the time scale is 0.
 */
using Skarv.Services.Notices;
using Wendel.Assistants.DesignPattern;
using WendelSample.Scripts.Enum;

namespace Skarv.Tests.Services;

public sealed class NoticeTests
{
    [Fact]
    public void Toasts_show_side_by_side_end_by_themselves_in_a_pause_and_are_reused()
    {
        using var kit = new KitRig().Started();
        var toasts = kit.Find("Toasts");
        Clock.TimeScale = 0;

        // Posted without a text, this adds no toast: only "one" and "two" are found below.
        kit.Api.PostEvent(EventID.ShowToast);
        kit.Api.PostEvent(EventID.ShowToast, "one", "ignored");
        kit.Api.PostEvent(EventID.ShowToast, "two");
        kit.Run(1);
        Assert.Equal(["one", "two"], SceneTree.FindAll<ToastDisplayItemController>().Select(item => item.toastText.Text));
        kit.RunUntil(() => !kit.Shows("Toast"), limit: 2);
        kit.Api.PostEvent(EventID.ShowToast, "three");
        kit.Run(1);

        // Still two children after three toasts with text, so the third took over an object that
        // an ended one had left.
        Assert.Equal(("three", 2), (kit.TextOf("Toast"), toasts.Children.Length));
        Assert.Equal(1, kit.Find("Toast").GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void Offline_the_shipped_game_shows_a_strip_that_blocks_nothing_and_still_has_its_ads()
    {
        using var kit = new KitRig(prepare: host => host.IsNetworkReachable = false);

        kit.Run(1.1f);
        Assert.Null(Pointer.HitTest(kit.Find("Offline").Transform.Position));
        Assert.Equal((1f, true), (Clock.TimeScale, kit.Api.adsManager!.IsRewardAdReady()));

        (Clock.TimeScale, kit.Host.IsNetworkReachable) = (0, true);
        // With the time scale at 0, the strip has to notice the returned network in real time.
        kit.Run(1);
        Assert.False(kit.Shows("Offline"));
    }

    [Fact]
    public void With_the_check_on_the_notice_pauses_the_game_until_a_retry_finds_the_network()
    {
        using var kit = new KitRig().Started();
        (InternetChecker.Instance!._check, kit.Host.IsNetworkReachable, Clock.TimeScale) = (true, false, 0.5f);

        // Two rounds of lost focus and failed retry, so that a pause which saved 0 as the scale to
        // return to would miss the 0.5 expected at the end.
        for (var i = 0; i < 2; i++)
        {
            kit.Host.App.SetFocus(false);
            kit.Host.App.SetFocus(true);
            kit.Tap("NoInternet/Retry");
            Assert.Equal(0, Clock.TimeScale);
        }

        kit.Host.IsNetworkReachable = true;
        kit.Tap("NoInternet/Retry");
        Assert.Equal((0.5f, false), (Clock.TimeScale, kit.Shows("NoInternet")));
    }
}
