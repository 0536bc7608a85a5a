/*
 * Plays the boss and mini-boss stages of both chapters from the waves to the death of the boss.
 * Every test starts a run at a stage and calls `Meet`, which clears the way and returns the boss.
 * The tests then push it through its phases and compare it with its spawn point, its row in the
 * boss table or its template. `Looks` and `LookOf` turn guns and visible sprites into strings, so
 * that two bosses can be compared as values. Phases count from 1 but table rows from 0, so
 * entering phase 2 reads index 1.
 */
using Skarv.Content.Templates.Bosses;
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
        // Added after `Meet`, so that no death from clearing the waves is counted.
        ChapterGameManager.Instance.OnDeath.AddListener(() => deaths++);
        List<string> looks = [LookOf(boss)];

        // A hit with `killNow` must not carry the boss out of its first phase.
        boss.Health.Damage(1, killNow: true);
        Assert.Equal(1, boss.Health.CurrentPhase);
        for (var phase = 1; phase < 3; phase++)
        {
            // The largest possible damage ends one phase only. What is left over does not reach
            // the next, which starts at its full table health with no death counted.
            boss.Health.Damage(float.MaxValue);
            Assert.Equal((row.health[phase], 0), (boss.Health.CurrentHealth, deaths));
            Assert.Same(controller.CharacterBrains[phase], boss.Brain);
            // Gives the change of phase time to finish before the sprites are compared with the
            // earlier looks.
            app.Run(4);
            Assert.DoesNotContain(LookOf(boss), looks);
            looks.Add(LookOf(boss));
        }
        boss.Health.Damage(float.MaxValue);
        app.RunUntil(() => !boss.SceneObject.ActiveSelf, limit: 2);
        Assert.Equal(1, deaths);
        Assert.False(app.Shows("Boss bar"));

        // Activating the object again stands for taking it from the pool. Phase, health, weapon
        // count, brains and sprites must all return to those of the first phase.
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
        // Keeps the ship from shooting, so that the phases change only through the `Kill` below.
        app.Ship.FindAbility<AutoAttack>()!.Permitted = false;
        var guns = boss.SceneObject.GetComponentsInChildren<Weapon>();

        for (var phase = 1; phase <= boss.Health.MaxPhase; phase++)
        {
            // Each phase starts against a ship at full health, so damage from an earlier phase
            // cannot pass for a hit in this one.
            app.Ship.Health.SetHealth(app.Ship.Health.MaximumHealth);
            app.Run(40);
            Assert.True(app.Ship.Health.CurrentHealth < app.Ship.Health.MaximumHealth, $"Phase {phase} never hit.");
            boss.Health.Kill();
        }

        // Checked after the last phase, because a gun may belong to a later phase and have no
        // attacks before it.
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
        // `Single` demands exactly one active spawn point for this boss and fails on none or on
        // two.
        var point = SceneTree.FindAll<SpawnPos>()
            .Single(point => point.IsActiveAndEnabled && point.enemyID.ToString() == row.BossID);
        var touch = boss.GetComponent<ContactDamage>()!;
        Assert.Equal((point._health, point._damageOnTouch), (boss.Health.MaximumHealth, touch.MaxDamage));

        for (var phase = 1; phase < 3; phase++)
        {
            // Ends the current phase rather than the boss, as the loop stops before the last one.
            boss.Health.Kill();
            Assert.Equal((row.health[phase], row.damage[phase]), (boss.Health.MaximumHealth, touch.MaxDamage));
            Assert.Equal(boss.Health.MaximumHealth, boss.Health.CurrentHealth);
        }
    }

    [Theory]
    [InlineData(1, EnemyID.MB01, EnemyID.B01)]
    [InlineData(2, EnemyID.MB02, EnemyID.B02)]
    public void A_mini_boss_and_a_boss_bring_the_same_health_touch_volleys_and_shots_to_both_of_their_meetings(
        int chapter, EnemyID miniBoss, EnemyID boss)
    {
        var (miniBossTemplate, bossTemplate) = (TemplateLooks(miniBoss), TemplateLooks(boss));
        Assert.All([5, 15], stage => Assert.Equal(miniBossTemplate, MiniBossLooks(stage)));
        // Only the guns are compared, because a boss takes its first health and touch damage from
        // its spawn point and not from its template.
        Assert.All([10, 20], stage => Assert.Equal(bossTemplate.Guns, BossLooks(stage).Guns));

        // Its own spawn point is given a pair, which a mini-boss stores and ignores.
        (float, float, string) MiniBossLooks(int stage)
        {
            using var app = TestApp.InRun(chapter: chapter, stage: stage);
            // The values are set before `Meet` brings the mini-boss in, so they are there when it
            // spawns. The result must still equal the template's.
            var point = SceneTree.FindAll<SpawnPos>().Single(point => point.IsActiveAndEnabled && point.enemyID == miniBoss);
            (point._health, point._damageOnTouch) = (300, 12);
            return Looks(Meet(app));
        }

        (float, float, string Guns) BossLooks(int stage)
        {
            using var app = TestApp.InRun(chapter: chapter, stage: stage);
            return Looks(Meet(app));
        }

        static (float, float, string Guns) TemplateLooks(EnemyID kind) =>
            Looks(BossRoster.Rows.Single(row => row.EnemyID == kind).Prefabs.Build().GetComponent<Character>()!);
    }

    /// <summary>Clears the waves before the boss and waits for it, with a ship that outlasts it.</summary>
    private static Character Meet(TestApp app)
    {
        app.RunManager.HealthUpTo(100_000);
        // The condition also does the work: while no boss is there, each check kills the enemies
        // present. Once one appears, `||` skips the kill, which spares it. The wait also ends if
        // `KillEnemies` returns false, and `Single` then fails for want of a boss.
        app.RunUntil(() => app.Enemies.Any(IsBoss) || !app.KillEnemies());
        app.Run(1.2f);
        return app.Enemies.Single(IsBoss);

        // Mini-bosses count too, since any type other than `Enemy` passes.
        static bool IsBoss(Character enemy) => enemy.GetComponent<CheckBeforeSpawn>()!.typeCharacter != TypeCharacter.Enemy;
    }

    /// <summary>Its health and touch, and the volleys and the damage of each of its guns, those of every phase.</summary>
    private static (float Health, float Touch, string Guns) Looks(Character boss)
    {
        var guns = boss.SceneObject.GetComponentsInChildren<ProjectileWeapon>()
            .Select(gun => $"{gun.BurstLength} x {DamageOf(gun.Projectile!)}");
        return (boss.Health.MaximumHealth, boss.GetComponent<ContactDamage>()!.MaxDamage, string.Join(", ", guns));

        // Follows a splitting shot down to its fragments and stops at one without a splitter. A
        // shot of 8 that splits into fragments of 4 reads "8 (4)".
        static string DamageOf(Template shot)
        {
            var built = shot.Build();
            var damage = built.GetComponent<ContactDamage>()!.MaxDamage;
            return built.GetComponent<ProjectileSplitter>() is { } splitter ? $"{damage} ({DamageOf(splitter.Fragment)})" : $"{damage}";
        }
    }

    /// <summary>
    /// Counts only sprites active in the hierarchy, so parts that are switched off do not blur the
    /// difference between phases.
    /// </summary>
    private static string LookOf(Character boss) => string.Join(' ', boss.Model.GetComponentsInChildren<SpriteRenderer>()
        .Where(sprite => sprite.SceneObject.ActiveInHierarchy).Select(sprite => sprite.Sprite!.Name));
}
