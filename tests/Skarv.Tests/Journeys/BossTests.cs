using Skarv.Content;
using Skarv.Game.Data;
using Skarv.Game.Enemies;
using Skarv.Game.Run;

namespace Skarv.Tests.Journeys;

public sealed class BossTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_boss_changes_through_three_phases_is_counted_dead_once_and_comes_out_of_its_pool_afresh(int chapter)
    {
        using var app = TestApp.InRun(chapter: chapter, stage: 10);
        var boss = Meet(app);
        var (controller, row) = (boss.GetComponent<BossControler>()!, app.RunManager.BossesDataSO.bossDatas[chapter - 1]);
        var deaths = 0;
        ChapterGameManager.Instance.OnDeath.AddListener(() => deaths++);
        List<string> looks = [LookOf(boss)];

        boss.Health.Damage(1, killNow: true);
        Assert.Equal(1, boss.Health.CurrentPhase);
        for (var phase = 1; phase < 3; phase++)
        {
            boss.Health.Damage(float.MaxValue);
            Assert.Equal((row.health[phase], 0), (boss.Health.CurrentHealth, deaths));
            Assert.Same(controller.CharacterBrains[phase], boss.Brain);
            app.Run(4);
            Assert.DoesNotContain(LookOf(boss), looks);
            looks.Add(LookOf(boss));
        }
        boss.Health.Damage(float.MaxValue);
        app.RunUntil(() => !boss.SceneObject.ActiveSelf, limit: 2);
        Assert.Equal(1, deaths);
        Assert.False(app.Shows("Boss bar"));

        boss.SceneObject.SetActive(true);
        app.Step(2);

        Assert.Equal((1, row.health[0], 2), (boss.Health.CurrentPhase, boss.Health.CurrentHealth, controller.maxWeapon));
        Assert.Equal([true, false, false], controller.CharacterBrains.Select(brain => brain.SceneObject.ActiveSelf));
        Assert.Equal(looks[0], LookOf(boss));
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(1, 10)]
    [InlineData(2, 5)]
    [InlineData(2, 10)]
    public void Every_gun_is_fired_after_a_warning_and_every_phase_hurts_a_ship_that_sits_still(int chapter, int stage)
    {
        using var app = TestApp.InRun(chapter: chapter, stage: stage);
        var boss = Meet(app);
        app.Ship.FindAbility<AutoAttack>()!.Permitted = false;
        var guns = boss.SceneObject.GetComponentsInChildren<Weapon>();

        for (var phase = 1; phase <= boss.Health.MaxPhase; phase++)
        {
            app.Ship.Health.SetHealth(app.Ship.Health.MaximumHealth);
            app.Run(40);
            Assert.True(app.Ship.Health.CurrentHealth < app.Ship.Health.MaximumHealth, $"Phase {phase} never hit.");
            boss.Health.Kill();
        }

        Assert.All(guns, gun => Assert.True(gun is { AttackCount: > 0, DelayBeforeUse: >= 0.6f, WindUpSign: not null }));
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(1, 20)]
    [InlineData(2, 10)]
    [InlineData(2, 20)]
    public void A_boss_has_its_spawn_points_stats_in_the_first_phase_and_the_boss_tables_from_the_second(int chapter, int stage)
    {
        using var app = TestApp.InRun(chapter: chapter, stage: stage);
        var boss = Meet(app);
        var row = app.RunManager.BossesDataSO.bossDatas[chapter - 1];
        var point = SceneTree.FindAll<SpawnPos>()
            .Single(point => point.IsActiveAndEnabled && point.enemyID.ToString() == row.BossID);
        var touch = boss.GetComponent<ContactDamage>()!;
        Assert.Equal((point._health, point._damageOnTouch), (boss.Health.MaximumHealth, touch.MaxDamage));

        for (var phase = 1; phase < 3; phase++)
        {
            boss.Health.Kill();
            Assert.Equal((row.health[phase], row.damage[phase]), (boss.Health.MaximumHealth, touch.MaxDamage));
            Assert.Equal(boss.Health.MaximumHealth, boss.Health.CurrentHealth);
        }
    }

    [Fact]
    public void A_mini_boss_from_the_same_pool_has_the_health_and_the_shots_of_its_second_meeting()
    {
        using var app = TestApp.InRun(stage: 5);
        var boss = Meet(app);
        var meetings = new Tables().BossMeetings.Rows.FindAll(row => row.EnemyID == EnemyID.MB01);
        Assert.Equal((meetings[0].Health, meetings[0].ShotDamage), (boss.Health.MaximumHealth, ShotDamage()));

        boss.SceneObject.SetActive(false);
        app.RunManager.stage = 15;
        boss.SceneObject.SetActive(true);

        Assert.Equal((meetings[1].Health, meetings[1].ShotDamage), (boss.Health.CurrentHealth, ShotDamage()));

        float ShotDamage()
        {
            app.RunUntil(() => boss.GetComponentInChildren<Weapon>()!.State == WeaponState.Burst);
            return SceneTree.FindAll<Projectile>().Where(shot => shot.IsActiveAndEnabled).MinBy(shot => shot.Age)!
                .GetComponent<ContactDamage>()!.MaxDamage;
        }
    }

    /// <summary>Clears the waves before the boss and waits for it, with a ship that outlasts it.</summary>
    private static Character Meet(TestApp app)
    {
        app.RunManager.HealthUpTo(100_000);
        app.RunUntil(() => app.Enemies.Any(IsBoss) || !app.KillEnemies());
        app.Run(1.2f);
        return app.Enemies.Single(IsBoss);

        static bool IsBoss(Character enemy) => enemy.GetComponent<CheckBeforeSpawn>()!.typeCharacter != TypeCharacter.Enemy;
    }

    private static string LookOf(Character boss) => string.Join(' ', boss.Model.GetComponentsInChildren<SpriteRenderer>()
        .Where(sprite => sprite.SceneObject.ActiveInHierarchy).Select(sprite => sprite.Sprite!.Name));
}
