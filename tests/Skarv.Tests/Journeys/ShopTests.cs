/*
 * Drives the shop through a running app: InShop opens it with a given number of gems, the tests
 * press controls by path, and the saved record and label texts are compared afterwards. Claim sits
 * through one rewarded ad, Claims reads both counters back, and Reward takes the expected amounts
 * from the content tables. Two clocks matter: Run moves game time, while Calendar.Advance moves
 * the date on which the free claims depend.
 */
using Skarv.Content;
using Skarv.Game.Data;

namespace Skarv.Tests.Journeys;

public sealed class ShopTests
{
    private const string Full = "FREE\n3/3";

    private readonly Tables _tables = new();

    [Fact]
    public void Only_the_first_pack_pays_double_and_a_quit_while_the_coins_fly_loses_nothing()
    {
        var pack = _tables.Packs.data[0];
        // Gems for exactly two packs. The first pays twice packValue and the second pays it once,
        // hence zero gems and packValue * 3 below.
        using var app = InShop(gems: (int)pack.packPrice * 2);
        Assert.True(app.Shows("Pack3/Double"));

        app.DoubleTap("Store/Pack1");
        Assert.False(app.Shows("Double"));
        // No time has been run since the taps, so the gold must already be on record and not wait
        // for the coins to land.
        app.Reopen();

        Assert.Equal((0, pack.packValue * 3), (app.Record.currentGem, app.Record.currentGold));
        app.Press("Tabs/Shop");
        Assert.False(app.Shows("Double"));
    }

    [Fact]
    public void Too_few_gems_raise_a_notice_that_starts_over_with_each_press()
    {
        using var app = InShop(gems: 1);

        app.Tap("Store/Pack2");
        app.Run(0.5f);
        app.Tap("Store/Pack2");
        app.Run(0.5f);
        Assert.True(app.Shows("Store/Notice"));
        // The notice is still up a second after the first press but gone about 0.7 seconds after
        // the second, so the second press must have restarted its timer.
        app.Run(0.2f);

        Assert.False(app.Shows("Store/Notice"));
        Assert.Equal((1, 0, false), (app.Record.currentGem, app.Record.currentGold, app.Record.isPurschasedGoldFirstTime));
        Assert.Equal("shop_press_GoldPack2", app.TrackedEvents()[^1]);
    }

    [Fact]
    public void Used_up_claims_count_down_and_all_come_back_at_midnight_with_the_shop_open()
    {
        using var app = InShop();
        Claim(app, "FreeGold");
        for (var i = 0; i < 3; i++)
            Claim(app, "FreeGem");
        // A fourth press with no claims left must not even open an ad.
        app.Press("Store/FreeGem");
        Assert.False(app.Shows("Ad"));
        Assert.Equal((3 * Reward(PackType.Gem), Reward(PackType.Gold)), (app.Record.currentGem, app.Record.currentGold));
        Assert.Equal(("FREE IN\n12:00:00", "FREE\n2/3"), Claims(app));

        // Twelve hours less 11:59:57 leaves three seconds, and four more pass midnight by one.
        // Each 1.1 second run gives the open shop time to refresh its labels.
        app.Calendar.Advance(new TimeSpan(11, 59, 57));
        app.Run(1.1f);
        Assert.Equal(("FREE IN\n00:00:03", "FREE\n2/3"), Claims(app));
        app.Calendar.Advance(TimeSpan.FromSeconds(4));
        app.Run(1.1f);

        Assert.Equal((Full, Full), Claims(app));
    }

    [Theory]
    [InlineData(11, true, "FREE\n2/3")]
    [InlineData(13, true, Full)]
    [InlineData(13, false, Full)]
    public void Claims_last_the_day_and_every_button_refills_on_the_next(int hoursAway, bool restarts, string expected)
    {
        using var app = InShop();
        Claim(app, "FreeGem");
        Claim(app, "FreeGold");
        app.Press("Tabs/Play");

        app.Calendar.Advance(TimeSpan.FromHours(hoursAway));
        if (restarts)
            app.Reopen();
        app.Press("Tabs/Shop");

        Assert.Equal((expected, expected), Claims(app));
    }

    [Fact]
    public void A_stored_date_that_does_not_parse_counts_as_long_ago()
    {
        using var app = TestApp.AtHome();
        // With no claims left, only a refill caused by the unreadable date can bring back full
        // counters.
        Preferences.SetInt("ClaimCount_Gem", 0);
        Preferences.SetInt("ClaimCount_Gold", 0);
        Preferences.SetString("LastClaimDate", "soon");

        app.Press("Tabs/Shop");

        Assert.Equal((Full, Full), Claims(app));
    }

    [Fact]
    public void An_ad_closed_early_costs_no_claim_and_pays_nothing()
    {
        using var app = InShop();

        Claim(app, "FreeGem", watchSeconds: 1);

        Assert.Equal(0, app.Record.currentGem);
        Assert.Equal((Full, Full), Claims(app));
    }

    private static TestApp InShop(int gems = 0)
    {
        var app = TestApp.AtHome(record => record.currentGem = gems);
        app.Press("Tabs/Shop");
        return app;
    }

    /// <summary>
    /// Six seconds of watching are enough for the reward and one is not. The last three seconds let
    /// the payout finish before the caller checks anything.
    /// </summary>
    private static void Claim(TestApp app, string button, float watchSeconds = 6)
    {
        app.Tap($"Store/{button}");
        app.Run(watchSeconds);
        app.Tap("Ad/Close");
        app.Run(3);
    }

    private static (string Gem, string Gold) Claims(TestApp app) => (app.TextOf("FreeGem/Claims"), app.TextOf("FreeGold/Claims"));

    private int Reward(PackType type) => _tables.FreeItems.data.Single(row => row.freeItemType == type).freeItemValue;
}
