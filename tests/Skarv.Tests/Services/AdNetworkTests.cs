/*
 * Checks the ad kit from its public Api down to the network: cool-downs, retries, banners,
 * designers' fakes and revenue reports. KitRig builds the kit and Started brings it up, so
 * settings, files and replacement SDKs must be in place before that call. ScriptedAds records each
 * request and banner and lets a test fail or pay them by hand, while the other tests use the house
 * ads or the editor's fakes.
 */
using Skarv.Content.Scenes;
using Skarv.Services.Ads;
using Skarv.Services.Sdk;
using Skarv.Services.Settings;

namespace Skarv.Tests.Services;

public sealed class AdNetworkTests
{
    [Theory]
    [InlineData("not json", 180)]
    [InlineData("""{ "InterstitialInterval": 20 }""", 20)]
    [InlineData("""{ "InterstitialInterval": "soon" }""", 0)]
    public void The_first_interstitial_shows_at_once_and_the_next_waits_out_the_cool_down(string config, int seconds)
    {
        using var kit = new KitRig(prepare: KitRig.WithFile("remote-config.json", config)).Started();
        List<bool> answers = [];

        kit.Api.ShowFull(answers.Add);
        // The close button comes at about two seconds: not yet after 1.9, but there after 2.1.
        kit.Run(1.9f);
        Assert.False(kit.Shows("Ad/Close"));
        kit.Run(0.2f);
        kit.Tap("Ad/Close");

        // The wait is measured from the close. The limit of 200 leaves room for the longest case,
        // 180.
        Assert.Equal(seconds, kit.RunUntil(kit.Api.adsManager!.IsInterAdReady, limit: 200), 0.2);
        Assert.Equal([true], answers);
    }

    [Fact]
    public void The_designers_banner_leaves_the_game_running_and_only_an_answered_fake_waits_out_the_cool_down()
    {
        // The editor flag turns on the designers' mode, in which fakes take the place of real ads.
        using var kit = new KitRig(prepare: host => host.IsEditor = true).Started();
        Clock.TimeScale = 0.5f;

        kit.Api.ShowBanner(BannerPosition.Bottom);
        kit.Step();
        var fake = kit.Find("BannerAdsFake").GetComponent<AdsFake>()!;
        Assert.True(kit.Shows("BannerAdsFake/Close"));
        // The banner leaves the half speed and the sound alone, unlike the full-screen fake, which
        // stops time at the end of this test.
        Assert.Equal(("SUCCESSFULLY", 0.5f, 1f), (fake.timeText!.Text, Clock.TimeScale, Listener.Volume));
        kit.Api.HideBanner();
        Assert.False(kit.Shows("BannerAdsFake"));

        List<bool> answers = [];
        kit.Api.ShowFull(answers.Add);
        kit.Run(6.1f);
        kit.Tap("FullScreenAdsFake/Close");
        kit.Api.ShowFull(answers.Add);
        // The second request comes straight after the close, within the cool-down, and is answered
        // with false at once.
        Assert.Equal([true, false], answers);
        // This call takes no answer callback and is not held back by the cool-down, so the fake
        // shows.
        kit.Api.ShowInterstial();
        kit.Step();

        Assert.Equal((true, 0f), (kit.Shows("FullScreenAdsFake"), Clock.TimeScale));
    }

    [Fact]
    public void Failed_loads_are_retried_ever_later_in_game_time_until_one_succeeds()
    {
        var network = new ScriptedAds { HasNoAds = true };
        using var kit = new KitRig(replaceSdks: network.Install).Started();

        // Retries fall at about 2, 6, 14, 30 and 62 seconds. The next is due at 94, after loading
        // has been allowed again, and succeeds. The last two gaps show that the delay stops
        // growing at 32.
        kit.Run(70);
        network.HasNoAds = false;
        kit.RunUntil(kit.Api.IsRewardLoaded);
        // A few more steps let the interstitial's request of the same moment go out too.
        kit.Step(5);
        Assert.Equal([2, 4, 8, 16, 32, 32], Gaps("house/rewarded"));
        Assert.Equal([2, 4, 8, 16, 32, 32], Gaps("house/interstitial"));

        network.HasNoAds = true;
        network.Requests.Clear();
        // After a success the delay must start again at 2 seconds. Five seconds with time stopped
        // add nothing to the gap, so the retry waits in game time.
        kit.Api.adsManager!.LoadRewardAd();
        Clock.TimeScale = 0;
        kit.Run(5);
        Clock.TimeScale = 1;
        kit.Run(3);
        Assert.Equal([2], Gaps("house/rewarded"));

        int[] Gaps(string unit)
        {
            var times = network.Requests.Where(request => request.Unit == unit).Select(request => request.Time).ToList();
            return [.. times.Zip(times.Skip(1), (earlier, later) => (int)MathF.Round(later - earlier))];
        }
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_failed_banner_is_reloaded_unless_it_has_been_hidden_since(bool hide, int banners)
    {
        var network = new ScriptedAds();
        using var kit = new KitRig(replaceSdks: network.Install).Started();
        kit.Api.ShowBanner(BannerPosition.Top);

        network.Banners[0].Report.FailedToLoad(new SdkError("no fill"));
        if (hide)
            kit.Api.HideBanner();
        kit.Run(3);

        Assert.Equal(Enumerable.Repeat(AdPosition.Top, banners), network.Banners.Select(banner => banner.Position));
        kit.Api.ShowBanner(BannerPosition.TopLeft);
        // A new banner destroys the one before it, and TopLeft ends up at the bottom.
        Assert.Equal((true, AdPosition.Bottom), (network.Banners[^2].IsDestroyed, network.Banners[^1].Position));
    }

    [Fact]
    public void A_banner_asked_for_too_early_or_hidden_while_it_loads_never_appears()
    {
        using var kit = new KitRig();
        kit.Api.ShowBanner(BannerPosition.Bottom);
        // A request made before the start is dropped, not remembered for later.
        Assert.False(kit.Started().Shows("HouseBanner"));

        kit.Api.ShowBanner(BannerPosition.Bottom);
        kit.Api.HideBanner();
        kit.Step(5);

        Assert.False(kit.Shows("HouseBanner"));
    }

    [Fact]
    public void The_settings_can_pick_the_test_units_and_revenue_is_reported_in_dollars()
    {
        var network = new ScriptedAds();
        using var kit = new KitRig(replaceSdks: network.Install);
        // Set before Started, because the first load already uses the chosen unit ids.
        WendelSettings.LoadInstance().useTestIds = true;
        kit.Started().Api.ShowInterstial();

        // The network reports millionths of a dollar, so 1,250,000 becomes the revenue of 1.25
        // below.
        network.Showing!.Report.Paid(1_250_000);

        Assert.Equal(["test/interstitial", "test/rewarded"], network.Requests.Select(request => request.Unit));
        Assert.EndsWith(
            """{"ad_type":"inter"},"app":"skarv","network":"admod","mediation":"MobileAds","revenue":1.25,"currency":"USD"}""",
            Assert.Single(kit.Lines("attribution.jsonl")).GetRawText());
    }

    [Fact]
    public void The_test_screen_drives_the_kit_from_another_scene()
    {
        using var kit = new KitRig().Started();
        SceneDirector.Load(ApiTestScene.Name);
        kit.Step(5);

        kit.Tap("Show banner");
        kit.Step();
        var strip = kit.Find("HouseBanner").Transform;
        Assert.Equal(Screen.Height, strip.Bounds.Max.Y);
        // A hit test at the banner's own centre must find something else, so the strip does not
        // swallow taps.
        Assert.False(Pointer.HitTest(strip.Position)!.IsUnder(strip.SceneObject));
        kit.Tap("Hide banner");
        Assert.False(kit.Shows("HouseBanner"));

        // 2.1 seconds are just enough to close the interstitial. One second is too short for a
        // reward, and 5.1 seconds earn it.
        foreach (var (button, watched, status) in new[]
            { ("Interstitial", 2.1f, "Inter Closed"), ("Rewarded", 1, "Reward Failed"), ("Rewarded", 5.1f, "Reward Success") })
        {
            kit.Tap(button);
            kit.Run(watched);
            kit.Tap("Ad/Close");
            kit.Run(1);
            Assert.Equal(status, kit.TextOf("ApiTest/Status"));
            // The result is readable for a while after the close, then the status line falls back
            // to its resting text.
            kit.Run(2);
            Assert.Equal("STATUS CHECK", kit.TextOf("ApiTest/Status"));
        }
    }
}
