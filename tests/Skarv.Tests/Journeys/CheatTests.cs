/*
 * Drives the cheat panel through taps and checks what it does to the saved record, the stage and
 * the clock. Each test builds its own app, and a test that needs the panel sets IsEditor on the
 * host in the prepare callback. A stage jump takes two steps in a fixed order: the text goes into
 * the stage field first, then Go is pressed.
 */
using Skarv.Game.Data;
using Skarv.Game.Foundations;
using Skarv.Game.Run;
using Skarv.Tests.Support;

namespace Skarv.Tests.Journeys;

public sealed class CheatTests
{
    [Fact]
    public void Only_designers_get_the_panel_with_its_grants_and_unlocks()
    {
        using (var player = TestApp.AtHome())
            Assert.False(player.Shows("Cheats"));

        using var app = TestApp.AtHome(prepare: host => host.IsEditor = true);
        // One tap on Gold ends at 1000 and two on Gems at 2000, so a tap grants 1000. The second
        // tap on Next chapter must leave the record at chapter 2.
        foreach (var button in new[] { "Toggle", "Gold", "Gems", "Gems", "Next chapter", "Next chapter" })
            app.Tap($"Cheats/{button}");

        Assert.Equal((1000, 2000, 2), (app.Record.currentGold, app.Record.currentGem, app.Record.currentChapter));
        Assert.True(ManagerData.Instance.IsChaperIDUnlock(2));
    }

    [Fact]
    public void A_jump_needs_a_stage_of_the_chapter_and_works_from_a_paused_later_wave()
    {
        using var app = TestApp.InRun(stage: 3, prepare: host => host.IsEditor = true);
        // KillEnemies runs inside the condition, so waiting is also what clears the first wave.
        app.RunUntil(() => app.KillEnemies() && ChapterGameManager.Instance.currentwave == 2);
        app.Press("Pause button");
        app.Tap("Cheats/Toggle");

        // Empty, not a number, zero, negative and one past the 20 stages: each must leave stage 3
        // and the paused clock as they were.
        foreach (var text in new[] { "", "x", "0", "-1", "21" })
            Assert.Equal((3, 0f), JumpTo(text));
        Assert.Equal((10, 1f), JumpTo("10"));
        app.RunUntil(() => app.Enemies.Any());

        // The wait above puts enemies on the field, so this jump leaves in mid-fight and no
        // looping effect may outlast it.
        JumpTo("1");
        Assert.DoesNotContain(SoundManager.Instance.SoundsPlaying(SoundTrack.Effects), sound => sound.Loop);

        (int Stage, float TimeScale) JumpTo(string text)
        {
            app.Find("Cheats/Stage").GetComponent<TextField>()!.Text = text;
            app.Press("Cheats/Go");
            return (app.Record.currentStage, Clock.TimeScale);
        }
    }

    [Fact]
    public void A_jump_asked_for_while_a_scene_loads_is_ignored()
    {
        using var app = TestApp.InRun(stage: 3, prepare: host => host.IsEditor = true);
        app.Tap("Cheats/Toggle");
        app.Find("Cheats/Stage").GetComponent<TextField>()!.Text = "10";

        // The exit is sent straight to the hub, so the scene is already loading when Go is tapped.
        Observer.Instance.Notify(StringCollection.EVENT_POPUP_BUTTON_CLICK, ButtonClickType.PAUSE_CLICK_EXIT);
        Assert.True(SceneDirector.IsLoading);
        app.Tap("Cheats/Go");
        app.WaitForHome();

        Assert.Equal((3, 1), (ChapterGameManager.Instance.currentStage, ChapterGameManager.Instance.currentwave));
    }

    [Fact]
    public void The_asset_index_gathers_the_maps_and_copies_of_the_bullets()
    {
        using var app = TestApp.InRun();
        var index = SceneTree.Find<AllAssetInGame>()!;

        index.SpawnAllMapInGame();
        index.SpawnAllBulletInGame();

        Assert.Equal(app.RunManager.AllMap, app.Find("AllMapInGame").Children.ToArray());
        Assert.True(app.Shows("AllBulletInGame/Bullet"));
    }
}
