/*
 * Follows events from TrackingManager into the three JSON-lines logs: analytics, database and
 * attribution. The tests raise events directly, through a watched ad or through screen components,
 * then read names and parameters back from the files. Most of them refuse consent, so that no ad
 * is loaded and its events do not mix with the expected ones.
 */
using Skarv.Services.Analytics;
using Skarv.Services.Local;
using Skarv.Services.Sdk;
using static Skarv.Services.Analytics.AnalyticID;

namespace Skarv.Tests.Services;

public sealed class AnalyticsTests
{
    private static TrackingManager Tracking => TrackingManager.Instance!;

    [Fact]
    public void Each_event_reaches_the_files_it_is_meant_for()
    {
        using var kit = new KitRig(consent: false, host => host.DeviceName = "../../escape");
        // Events raised before the kit has started are dropped, so this name appears in none of
        // the lists below.
        Tracking.TrackEvent("too early");
        kit.Started();

        Tracking.TrackEvent("press Play");
        Tracking.TrackEvent("money Change", new Parameter("currency", "Gem"), new Parameter("quantity", 5));
        // The dictionary overload keeps the space in the name and writes to the analytics log
        // only, while the Parameter overload strips spaces and reaches the database too.
        Tracking.TrackEvent(
            "a map", new Dictionary<string, object> { ["kind"] = AdsType.banner, ["real"] = 0.5f, ["whole"] = 3 });
        // Reaches all three logs, but attribution gets the plain name without the level number.
        Tracking.TrackLevelFirstVictory(7);

        Assert.Equal(["pressPlay", "moneyChange", "a map", "Lv_Com_7"], kit.Names("analytics.jsonl"));
        Assert.Equal(["pressPlay", "moneyChange", "Lv_Com_7"], kit.Names("database.jsonl"));
        Assert.Equal(["lv_com"], kit.Names("attribution.jsonl"));
        Assert.Equal(
            ["{}", """{"currency":"Gem","quantity":5}""", """{"kind":"banner","real":0.5,"whole":3}""", "{}"],
            kit.Lines("analytics.jsonl").Select(line => line.GetProperty("parameters").GetRawText()));
        // The slashes and dots of the device name end up as text inside the line; the log itself
        // is still found in its usual place.
        Assert.Equal("events/headless_../../escape", kit.Lines("database.jsonl")[0].GetProperty("path").GetString());
    }

    [Fact]
    public void A_watched_ad_reports_each_step_of_its_life()
    {
        using var kit = new KitRig().Started();

        kit.AskForReward();
        kit.Run(5.1f);
        kit.Tap("Ad/Close");
        kit.Run(1);

        // The second "loaded" is the next ad, fetched as soon as this one has closed.
        Assert.Equal(["loaded", "show_success", "completed", "close", "loaded"], kit.AdStates("rewarded"));
        Assert.Equal(["Reward_Impression", "Ads_Impression"], kit.Names("database.jsonl"));
        Assert.Equal(["ad_revenue", "Reward_Impression", "Ads_Impression"], kit.Names("attribution.jsonl"));
    }

    [Fact]
    public void A_screen_and_its_controls_report_themselves()
    {
        using var kit = new KitRig(consent: false).Started();
        var screen = SceneTree.Add(new SceneObject("Shop")
            .With(new Button(), out var button)
            .With(new ScreenAnalytics { screenID = ScreenID.shop, trackingType = ScreenAnalytics.TrackingType.Screen })
            .With(new ScreenAnalytics { screenID = ScreenID.shop, buttonID = ButtonID.get })
            .Add(new SceneObject("Sound").With(new Toggle(), out var toggle)
                .With(new ScreenAnalytics { buttonID = ButtonID.sound })));
        // The components need a step to wake up, and the screen reports "open" in the course of
        // it.
        kit.Step();

        button.OnPointerClick();
        toggle.OnPointerClick();
        // Deactivating the screen is what produces the final "close".
        screen.SetActive(false);

        Assert.Equal(
            ["open", "get", "sound", "close"],
            kit.Lines("analytics.jsonl").Select(line => line.GetProperty("parameters").GetProperty("button").GetString()));
        Assert.Equal("shop", Tracking.currentScreen);
    }

    [Fact]
    public void A_full_log_is_rotated_and_a_quit_loses_no_line()
    {
        using var kit = new KitRig(consent: false).Started();

        // Each line is over 1000 bytes, so 1500 of them exceed one file's limit but fit into two.
        for (var i = 0; i < 1500; i++)
            Tracking.TrackEvent("big", new Parameter("text", new string('x', 1000)));
        // The restart acts as the quit: lines not yet written must reach the disk before the
        // counts below.
        kit.Host.Restart();

        // The lower bound shows that the file was nearly full when it was rotated, not cut off
        // early.
        Assert.InRange(new FileInfo(kit.PathOf("services/analytics.1.jsonl")).Length, 1_040_000, JsonLinesFile.MaxBytes);
        Assert.Equal(1500, kit.Lines("analytics.1.jsonl").Count + kit.Lines("analytics.jsonl").Count);
    }

    [Fact]
    public void A_log_that_cannot_be_written_troubles_neither_the_game_nor_the_other_logs()
    {
        using var kit = new KitRig(consent: false).Started();
        // A folder at the log's path makes each write to it fail, while the database log beside it
        // stays writable.
        Directory.CreateDirectory(kit.PathOf("services/analytics.jsonl"));

        Tracking.TrackEvent("press_Play");

        Assert.Equal(["press_Play"], kit.Names("database.jsonl"));
    }
}
