/*
 * Plays through stages of a run in the started app: entering a map, spawning waves, clearing a
 * stage, pausing and dying. Most tests jump to a chapter and stage, bring about one moment and
 * then let the app run until something changes. RunUntil returns the time that took, so delays are
 * checked along with the outcome. The wave counters are shared through ChapterGameManager, and a
 * stage can end once its last wave has no deaths remaining.
 */
using Skarv.Content;
using Skarv.Game.Data;
using Skarv.Game.Enemies;
using Skarv.Game.Run;
using Skarv.Game.Shell;

namespace Skarv.Tests.Game.Run;

public sealed class RunFlowTests
{
    private static ChapterGameManager Counters => ChapterGameManager.Instance;

    [Theory]
    [InlineData(1, 1, false, "Chapter1")]
    [InlineData(1, 5, false, "MiniBoss")]
    [InlineData(2, 3, true, "Chapter2")]
    [InlineData(2, 20, false, "Boss")]
    public void A_stage_has_its_map_water_and_music(int chapter, int stage, bool water, string music)
    {
        using var app = TestApp.InRun(chapter: chapter, stage: stage);

        // Single also demands that no other map is active. The space at the end of the prefix
        // keeps "Map 1-1" from matching stage 10 and above.
        Assert.StartsWith($"Map {chapter}-{stage} ", app.RunManager.AllMap.Single(map => map.ActiveSelf).Name);
        Assert.Equal(($"Stage: {stage}/20", water), (app.RunManager.textLevel.Text, app.RunManager.water.ActiveSelf));
        Assert.Same(typeof(Sounds).GetProperty(music)!.GetValue(null), BackgroundMusic.Instance.audioSource!.Clip);
    }

    [Fact]
    public void A_wave_is_counted_at_once_and_its_enemies_dissolve_in_with_their_points_stats()
    {
        using var app = TestApp.InRun(stage: 3);
        var points = app.RunManager.currentMap.waves[0].lstSpawnPos;
        // Changed before the enemies appear, so the value must be read from the point at the
        // moment of spawning.
        points[0]._health = 1234;
        Assert.Equal(points.Count, Counters.RemainingDeaths);

        Assert.Equal(1.5f, app.RunUntil(() => app.Enemies.Any()), 0.04f);
        var enemy = app.Enemies.First();
        // A dissolving enemy is present but inert: its collider and brain are off for about one
        // more second, until it can take damage.
        Assert.Equal((1234, false, false), (enemy.Health.MaximumHealth, enemy.Collider!.Enabled, enemy.Brain!.Enabled));

        Assert.Equal(1, app.RunUntil(() => enemy.Health.CanTakeDamage), 0.04f);
        Assert.Equal((true, true), (enemy.Collider.Enabled, enemy.Brain.Enabled));
    }

    [Fact]
    public void A_cleared_stage_pays_pulls_the_loot_in_and_flies_the_ship_to_the_next_map()
    {
        using var app = TestApp.InRun();
        var (run, reward) = (app.RunManager, app.RunManager.RewardPerChapterSO.RewardChapter[0]);
        app.ClearStage();
        LootManager.Instance.SpawnLootAtPosition(new Vector2(4, 6));
        // Low health makes the pickup visible: a value above 10 later means that the loot reached
        // the ship.
        app.Ship.Health.SetHealth(10);

        // Control is taken away when the change of stage begins, and the projectile clearer must
        // be active from then until the ship can act again.
        app.RunUntil(() => !app.Ship.CanAct);
        Assert.True(run.ClearProjectile.SceneObject.ActiveSelf);
        app.WaitForControl();

        Assert.Equal((reward.coinReward, reward.XPReward), (run.temporaryData.currentGold, run.temporaryData.currentExp));
        Assert.Equal((2, false, true),
            (app.Record.currentStage, run.ClearProjectile.SceneObject.ActiveSelf, app.Ship.Health.CurrentHealth > 10));
        Assert.Equal(run.currentMap.EnterMapEnd!.Position, app.Ship.Transform.Position);
        Assert.Equal(run.currentMap.waves[0].lstSpawnPos.Count, Counters.RemainingDeaths);
        Assert.True(app.Shows("Pause button"));

        // The next stage's start is reported under the stage just cleared: the record moves on only when the new map shows.
        var stageEvents = app.TrackedEvents().Where(name => name.Contains("Level_", StringComparison.Ordinal));
        Assert.Equal(["startLevel_1", "winLevel_1", "startLevel_1"], stageEvents);
    }

    [Fact]
    public void A_pause_through_the_whole_stage_change_loses_neither_the_loot_nor_the_reward()
    {
        using var app = TestApp.InRun();
        app.ClearStage();
        LootManager.Instance.SpawnLootAtPosition(new Vector2(4, 6));
        // The ship is put far from the loot at (4, 6), so it cannot pick it up just by being near.
        app.Ship.Transform.Position = new Vector2(-3, -6);
        app.Ship.Health.SetHealth(10);

        app.Press("Pause button");
        // The next wave is counted while the game is still paused, so the stage change itself has
        // to run through the pause.
        app.RunUntil(() => Counters.RemainingDeaths > 0);
        app.Tap("Pause/Continue");
        app.Run(2);

        Assert.Empty(SceneTree.FindAll<RepairPickup>());
        Assert.True(app.Ship.Health.CurrentHealth > 10);
        Assert.Equal(app.RunManager.RewardPerChapterSO.RewardChapter[0].coinReward, app.RunManager.coints);
    }

    [Fact]
    public void A_pause_in_the_frame_of_the_last_death_carries_no_shots_into_the_next_stage()
    {
        using var app = TestApp.InDuel();
        app.Spawn(EnemyID.E05, new Vector2(0, 3));
        // Shots must be in the air before the stage ends, or the final count of 0 would prove
        // nothing.
        app.RunUntil(() => app.HostileShots > 0);
        (Counters.RemainingDeaths, Counters.currentwave) = (1, app.RunManager.currentMap.waves.Count);

        // The counters now say last wave and one death remaining, so killing this enemy clears the
        // stage while the pause is being opened.
        app.Tap("Pause button");
        app.KillEnemies();
        app.RunUntil(() => app.Record.currentStage == 2);

        Assert.Equal(0, app.HostileShots);
    }

    [Fact]
    public void The_boss_warning_holds_the_first_wave_back_for_two_real_seconds()
    {
        using var app = TestApp.InRun(stage: 10);
        // With game time stopped, the two seconds can pass in real time alone.
        Clock.TimeScale = 0;
        Assert.Equal(0, Counters.RemainingDeaths);

        Assert.Equal(2, app.RunUntil(() => Counters.RemainingDeaths > 0), 0.04f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ship_that_dies_with_a_stages_last_enemy_is_revived_before_the_run_goes_on(bool shipFirst)
    {
        using var app = TestApp.InRun(gems: 50, stage: 2);
        DieTogether(app, shipFirst, secondsApart: 0);

        app.WaitFor(PopupType.Revive);
        // The four seconds give the cleared stage time to go on by mistake: the skill choice must
        // stay closed until the player has paid for the revival.
        app.Run(4);
        Assert.False(app.IsOpen(PopupType.Skills));
        app.Tap("Revive/Gems");

        app.WaitFor(PopupType.Skills);
        Assert.False(app.Ship.Health.IsDead);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void A_ship_that_dies_with_the_chapters_last_enemy_wins(bool shipFirst, float secondsApart)
    {
        using var app = TestApp.InRun(stage: 20);
        DieTogether(app, shipFirst, secondsApart);

        app.Run(10);

        // The list has to hold Win and nothing else, so a revive or defeat popup left open beside
        // it would fail. The case with 2 seconds gives the ship's death time to be handled before
        // the last enemy dies.
        Assert.Equal([PopupType.Win], Enum.GetValues<PopupType>().Where(app.IsOpen));
    }

    [Fact]
    public void An_enemy_off_screen_has_an_arrow_on_the_edge_that_points_at_it()
    {
        using var app = TestApp.InRun();
        app.RunUntil(() => app.Enemies.Any());
        var (enemy, ship) = (app.Enemies.First(), app.Ship.Transform.Position);
        var arrow = enemy.GetComponentInChildren<IdicatorOutLook>()!.idiCator;
        Assert.False(arrow.ActiveSelf);

        // Frozen so that the enemy stays where it is put, straight above the ship. The arrow must
        // then share the ship's x, stop at 7.5 and point straight up.
        enemy.Freeze();
        enemy.Transform.Position = ship with { Y = 12 };
        app.Step();

        Assert.True(arrow.ActiveSelf);
        Assert.InRange(Vector2.Distance(ship with { Y = 7.5f }, arrow.Transform.Position), 0, 0.01f);
        Assert.Equal(1, arrow.Transform.Up.Y, 0.001f);
    }

    [Fact]
    public void Spawn_points_are_grouped_by_wave_even_when_switched_off()
    {
        var map = new SceneObject("Map").With(new MapData(), out var data);
        map.Add(new[] { 3, 1, 1 }.Select(wave =>
            new SceneObject("Point").With(new SpawnPos { enemyID = default, wave = wave }).Inactive()));

        data.AutoGetSpawnPosWave();

        // Wave numbers start at 1, so wave 3 lands at index 2. Wave 2 has no points but still gets
        // an empty entry, which keeps the later waves at their index.
        Assert.Equal([2, 0, 1], data.waves.Select(wave => wave.lstSpawnPos.Count));
    }

    private static void DieTogether(TestApp app, bool shipFirst, float secondsApart)
    {
        // The ship must survive the earlier waves, so it is immune until the last wave is ready to
        // be killed.
        app.Ship.Health.ImmuneToDamage = true;
        // The condition does the work too: as long as the last wave has not come, each check kills
        // the enemies present.
        app.RunUntil(() => Counters.currentwave == app.RunManager.currentMap.waves.Count || !app.KillEnemies(), limit: 120);
        // Enemies still dissolving in cannot be damaged yet, so the kills wait until the whole
        // wave is vulnerable.
        app.RunUntil(() => app.Enemies.Any() && app.Enemies.All(enemy => enemy.Health.CanTakeDamage));
        app.Ship.Health.ImmuneToDamage = false;
        if (shipFirst)
            app.KillShip();
        app.Run(secondsApart);
        // The list is asked again after each kill, since a dead enemy drops out of it.
        while (app.Enemies.Any())
            app.Enemies.First().Health.Kill();
        app.KillShip();
    }
}
