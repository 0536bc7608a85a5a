/*
 * Checks how the player's record is written, read back and repaired across starts of the game. A
 * test lays a save file in the data folder before the app starts, or changes the record of a
 * running app. It then boots or restarts the host and looks at the record, the file or the log.
 * Changes live in memory until a moment of saving, so what a later start shows tells whether the
 * file was written.
 */
using System.Text.Json;
using Skarv.Game.Data;

namespace Skarv.Tests.Game.Data;

public sealed class SavedRecordTests
{
    private const string Save = SaveFile.FileName;

    [Fact]
    public void The_first_start_writes_the_defaults_with_the_keys_in_order()
    {
        using var app = new TestApp();

        var saved = JsonDocument.Parse(File.ReadAllText(app.PathOf(Save))).RootElement;

        // Name, value and order of the keys are compared as one string, so a renamed or moved key
        // fails. Lists appear as their length: four ships and two chapters.
        Assert.Equal(
            "currentGem=0 currentGold=0 currentStage=1 currentChapter=1 currentLevel=1 currentExp=0 currentBuffLevel=1 "
            + "isInitialized=True isPurschasedGoldFirstTime=False isFirstLevelStart=False isTutorialSkillsComplete=False "
            + "isTutorialUpgradeComplete=False isRated=False shipItemList=4 chapterList=2",
            string.Join(' ', saved.EnumerateObject().Select(key =>
                $"{key.Name}={(key.Value.ValueKind == JsonValueKind.Array ? key.Value.GetArrayLength() : key.Value)}")));
    }

    [Theory]
    [InlineData("kill", 0)]
    [InlineData("focus loss", 40)]
    [InlineData("quit", 40)]
    [InlineData("ship unlock", 40)]
    public void Gold_reaches_the_file_only_at_the_moments_of_saving(string moment, int expected)
    {
        using var app = new TestApp();
        ManagerCurrency.Instance.TryAddGold(40);

        if (moment == "focus loss")
            app.Host.App.SetFocus(false);
        else if (moment == "quit")
            app.Host.App.Quit();
        else if (moment == "ship unlock")
            ManagerData.Instance.UnlockShipID(2);
        // Booting again reads the file without saving first. In the "kill" case nothing was saved
        // after the 40 gold came in, so the new start finds 0.
        app.Host.Boot();

        Assert.Equal(expected, app.Record.currentGold);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"currentGold\": 900")]
    [InlineData("{\"currentGold\": \"lots\"}")]
    public void A_save_without_a_record_is_kept_aside_and_so_is_an_earlier_one(string content)
    {
        using var app = new TestApp(host =>
        {
            File.WriteAllText(Path.Combine(host.DataFolder, Save), content);
            // With the ".bad" name already taken, the unreadable save has to go to ".bad2". Both
            // contents are compared afterwards, so neither may be lost.
            File.WriteAllText(Path.Combine(host.DataFolder, Save + ".bad"), "earlier");
        });

        Assert.Contains("Failed to load game data. GameData is null.", app.Logged);
        Assert.Equal("earlier", File.ReadAllText(app.PathOf(Save + ".bad")));
        Assert.Equal(content, File.ReadAllText(app.PathOf(Save + ".bad2")));
        Assert.Contains("\"isInitialized\": true", File.ReadAllText(app.PathOf(Save)));
    }

    [Fact]
    public void A_save_that_cannot_be_opened_is_never_overwritten()
    {
        using var app = new TestApp();
        app.Record.currentGem = 77;
        app.Host.App.Quit();

        // FileShare.None makes the game's own opening fail during this boot, so it runs on
        // defaults with 0 gems. Had those defaults been saved, by the boot or by the restart, the
        // 77 would be gone.
        using (File.Open(app.PathOf(Save), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            app.Host.Boot();
        Assert.Equal(0, app.Record.currentGem);
        app.Host.Restart();

        Assert.Equal(77, app.Record.currentGem);
    }

    [Fact]
    public void A_record_that_would_crash_a_query_is_made_usable_and_keeps_its_progress()
    {
        using var app = new TestApp(host => File.WriteAllText(Path.Combine(host.DataFolder, Save), """
            {"currentGold": 12, "currentStage": 99, "currentChapter": 7, "currentLevel": -3, "chapterList": null,
             "shipItemList": [null, {"shipID": 9, "isSelect": true}, {"shipID": 3, "isUnlock": true}]}
            """));
        var data = ManagerData.Instance;

        // Values are pulled into range, not reset: stage 99 becomes 20, chapter 7 becomes 2, level
        // -3 becomes 1, and gold stays 12.
        Assert.Equal((12, 20, 2, 1),
            (app.Record.currentGold, app.Record.currentStage, app.Record.currentChapter, app.Record.currentLevel));
        // The selected ship 9 is not a known one, so selection falls back to ship 1, while the
        // unlock of ship 3 survives the null entry before it.
        Assert.Equal((1, true, false), (data.GetSelectedShipID(), data.IsShipIDUnlock(3), data.IsChaperIDUnlock(2)));
    }

    [Fact]
    public void Gold_and_experience_stop_at_the_largest_number_instead_of_turning_negative()
    {
        using var app = new TestApp();
        // One below the limit, so adding 5 would wrap to a negative number in plain int
        // arithmetic.
        app.Record.currentGold = app.Record.currentExp = int.MaxValue - 1;

        ManagerCurrency.Instance.TryAddGold(5);
        ManagerData.Instance.TryAddExp(5);

        Assert.Equal((int.MaxValue, int.MaxValue), (app.Record.currentGold, app.Record.currentExp));
    }

    [Fact]
    public void Experience_over_several_levels_is_taken_once_and_the_bar_is_full_at_the_top()
    {
        using var app = new TestApp();
        var data = ManagerData.Instance;
        // Level 2 needs 100 experience and level 3 needs 300, counted as a running total.
        data.levelList.data = [new(1, 0, 0, 0), new(2, 100, 0, 0), new(3, 300, 0, 0)];

        data.TryAddExp(150);
        // Progress may pass 1 while a level waits to be taken: 150 of the 100 needed gives 1.5.
        Assert.Equal(1.5f, data.GetCurrentExpProgress());
        data.TryAddExp(150);

        // The tuple is evaluated left to right, and the order matters: the first query raises the
        // level from 1 to 3 in one go, so the second finds nothing new.
        Assert.Equal((true, 3, false, 1f),
            (data.HasReachNewLevel(), app.Record.currentLevel, data.HasReachNewLevel(), data.GetCurrentExpProgress()));
    }
}
