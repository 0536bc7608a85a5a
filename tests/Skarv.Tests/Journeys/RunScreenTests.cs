/*
 * Checks what the player sees during a run: the movement hint, the pause popup, the introduction
 * of a new enemy and the damage flash. Clock.TimeScale ties most of it together, since pause and
 * introduction both hold it at 0 and the game goes on at 1. Tests of the introduction first empty
 * the list of known enemies through the progress callback, so that the next enemies count as new.
 * Runs are left through Pause/Exit where a test needs to compare one run with the next.
 */
using Skarv.Content;
using Skarv.Game.Data;
using Skarv.Game.Enemies;
using Skarv.Game.Foundations;
using Skarv.Game.Shell;
using Skarv.Game.Skills;
using Skarv.Services.Local;
using Skarv.Tests.Support;

namespace Skarv.Tests.Journeys;

public sealed class RunScreenTests
{
    [Fact]
    public void The_first_run_shows_how_to_move_until_the_first_movement_and_no_later_run_does()
    {
        // Without this folder the earlier answer is gone, so the consent form appears as on a
        // first start and has to be accepted before home is reached.
        using var app = new TestApp(host => Directory.Delete(Path.Combine(host.DataFolder, LocalServices.Folder), true));
        app.RunUntil(() => app.Shows("Consent/Accept"));
        app.Press("Consent/Accept");
        app.WaitForHome();
        app.StartRun();
        app.RunUntil(() => app.Shows("How to move"), limit: 2);
        app.Run(0.5f);

        var (knob, before) = (app.Find("Joystick/Knob").Transform.Position, app.Ship.Transform.Position);
        app.Drag(knob, knob + new Vector2(150, 0), frames: 30);
        Assert.True(app.Ship.Transform.Position.X > before.X + 0.3f);
        // The darkening belongs to the hint and must go with it; its cover stays in the scene, so
        // its alpha is checked.
        Assert.Equal((false, 0f), (app.Shows("How to move"), app.Find("Darkening/Cover").GetComponent<CanvasGroup>()!.Alpha));

        app.Press("Pause button");
        app.Tap("Pause/Exit");
        app.WaitForHome();
        (app.Record.isRated, app.Record.isTutorialUpgradeComplete) = (true, true);
        // The two flags set above keep the rating prompt and the guided upgrade from getting in
        // the way of the second run.
        app.Reopen();
        app.StartRun();
        app.Run(3);
        Assert.False(app.Shows("How to move"));
    }

    [Fact]
    public void A_player_who_moves_at_once_is_not_shown_how()
    {
        using var app = TestApp.AtHome();
        app.StartRun();

        // A touch on the joystick before the hint is due must count as moving. Three seconds is
        // longer than the hint takes to appear in a first run.
        app.Tap("Joystick/Knob");
        app.Run(3);

        Assert.False(app.Shows("How to move"));
    }

    [Fact]
    public void Pause_stops_each_run_in_turn_and_an_exit_keeps_the_best_stage_but_no_loot()
    {
        using var app = TestApp.InRun(stage: 7);
        app.RunManager.coints = 300;

        app.DoubleTap("Pause button");
        app.Run(0.5f);
        Assert.Equal((0f, "Stage: 7/20", "300"), (Clock.TimeScale, app.TextOf("Pause/Stage"), app.TextOf("Pause/Gold")));
        app.Press("Pause/Continue");
        Assert.Equal((1f, false), (Clock.TimeScale, app.IsOpen(PopupType.Pause)));

        app.Press("Pause button");
        app.DoubleTap("Pause/Exit");
        app.WaitForHome();
        // The 300 coins are not paid out on an exit, but stage 7 is kept as the chapter's record
        // and the clock runs again.
        Assert.Equal((1f, 0, 7), (Clock.TimeScale, app.Record.currentGold, ManagerData.Instance.GetChapterRecord(1)));

        app.StartRun();
        app.Press("Pause button");
        // A new run starts at stage 1 and must not lower the record of 7.
        Assert.Equal((0f, "0", 7), (Clock.TimeScale, app.TextOf("Pause/Gold"), ManagerData.Instance.GetChapterRecord(1)));
        // Three entries for three pauses, so the double tap was counted once. The number is the
        // stage.
        Assert.Equal(["pauseClick_7", "pauseClick_7", "pauseClick_1"], app.TrackedEvents("pause"));
    }

    [Fact]
    public void Pause_shows_the_skills_picked_in_this_run_and_none_of_the_last()
    {
        using var app = TestApp.InRun();
        var skills = app.RunManager.upgradesOnPlayDataSO.upgradesOnPlayData;
        app.Press("Pause button");
        Assert.Empty(Icons());
        app.Press("Pause/Continue");

        (skills[4].isblock, skills[1].isblock) = (false, false);
        app.Press("Pause button");
        // The flags were cleared for index 4 and then 1, but the icons follow the order of the
        // list.
        Assert.Equal([skills[1], skills[4]], Icons());

        app.Tap("Pause/Exit");
        app.WaitForHome();
        app.StartRun();
        app.Press("Pause button");
        // The skill list outlives a run, so the start of the next one has to reset the flags.
        Assert.Empty(Icons());

        static IEnumerable<UpgradeOnPlayData> Icons() => SceneTree.FindAll<UIButtonSkillsMini>().Select(icon => icon.data!);
    }

    [Fact]
    public void A_new_enemy_stops_the_game_for_its_introduction()
    {
        using var app = TestApp.InRun(progress: _ => FindNewEnemyManager.Remember([]));
        app.RunUntil(() => app.KillEnemies() && app.IsOpen(PopupType.Intro), limit: 60);
        app.Run(0.3f);

        // The popup has a picture named after each enemy's ID, and Single fails unless exactly one
        // of them is showing.
        var enemy = new Tables().Introductions.Rows.Single(row => app.Shows($"Intro/{row.EnemyID}"));
        Assert.Equal(FindNewEnemyManager.Instance.AllEnemyIDFounded[^1], enemy.EnemyID);
        Assert.Equal((enemy.Name, enemy.Text, 0f), (app.TextOf("Intro/Name"), app.TextOf("Intro/Description"), Clock.TimeScale));

        app.Tap("Intro/Continue");
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void A_pause_pressed_as_a_new_enemy_appears_outlasts_the_introduction()
    {
        using var app = TestApp.InRun(stage: 3, progress: _ => FindNewEnemyManager.Remember([]));
        // Stops one frame short of the moment when the enemy appears, so that the pause and the
        // introduction fall together.
        app.Run(1.5f - app.Host.FrameTime);
        app.Press("Pause button");

        app.Press("Intro/Continue");
        // Closing the introduction must not restart a game that is still paused; only the pause's
        // own button does that.
        Assert.Equal(0, Clock.TimeScale);

        app.Tap("Pause/Continue");
        Assert.Equal(1, Clock.TimeScale);
    }

    /// <summary>
    /// One hit gives 0.35; four would add up to 1.4 and are capped at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0.35f)]
    [InlineData(4, 1f)]
    public void Hits_add_up_in_the_damage_flash_which_fades_even_in_a_pause(int hits, float alpha)
    {
        using var app = TestApp.InRun();
        var flash = app.Find("Damage flash").GetComponent<Image>()!;
        app.Press("Pause button");

        // Sent through the hub without hurting the ship, so nothing but the flash reacts to the
        // number of hits.
        for (var i = 0; i < hits; i++)
            Observer.Instance.Notify(StringCollection.EVENT_PLAYER_TAKE_DAMAGE);

        Assert.Equal(alpha, flash.Color.A);
        // The flash fades by 0.8 a second: 0.35 takes about 0.44 seconds and 1 takes 1.25. The
        // clock stands still here, so the fade cannot depend on scaled time.
        Assert.Equal(alpha * 1.25f, app.RunUntil(() => flash.Color.A == 0), 0.05f);
    }
}
