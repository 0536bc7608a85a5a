/*
 * Checks how health reacts to damage, kill rules, boss phases, a master and repeated contact.
 * Bodies are spawned into a simulated arena, hurt directly or through ContactDamage, and compared
 * with exact remaining health. Event recorders are created before the damage so that they hear
 * each phase change and death.
 */
using static Skarv.Tests.Support.Arena;

namespace Skarv.Tests.ActionKit;

public sealed class HealthTests : Rig
{
    [Fact]
    public void A_boss_refills_to_what_listeners_set_dies_once_in_its_last_phase_and_is_reused_in_its_first()
    {
        var boss = Body(isPlayer: false).Spawn();
        boss.Health.MaxPhase = 3;
        // Sets the maximum while the phase change is being announced: 200 for phase 2 and 300 for
        // phase 3. The refill must come after the listeners, or it would use the old maximum.
        var phases = new Heard<BossPhaseChange>(change => change.Health.MaximumHealth = 100 * change.newPhase);
        var lifeCycle = new Heard<LifeCycleEvent>();

        // Even a forced kill only ends the current phase while later ones remain.
        boss.Health.Damage(1, killNow: true);
        Assert.Equal((2, 200), (boss.Health.CurrentPhase, boss.Health.CurrentHealth));
        boss.Health.Damage(200);
        Assert.Empty(lifeCycle);
        // Empties the 300 points of phase 3, the last, so this is the real death. The Kill that
        // follows must not announce a second one.
        boss.Health.Damage(300);
        boss.Health.Kill();

        Assert.Equal([2, 3], phases.Select(change => change.newPhase));
        Assert.Equal([new(boss.Health, LifeCycleEventType.Death)], lifeCycle);
        Assert.False(boss.SceneObject.ActiveSelf);

        boss.SceneObject.SetActive(true);
        Assert.Equal(1, boss.Health.CurrentPhase);
        Assert.True(boss is { CanAct: true, Health.CanTakeDamage: true, Model.ActiveSelf: true, Collider.Enabled: true });
    }

    /// <summary>
    /// From 100 health, 80 damage leaves 20, which is within the 20 percent limit and kills, while
    /// 79 leaves 21 and does not. A kill chance of 100 kills unless head shots are blocked. With 3
    /// repeats the chance is not applied, so 3 x 5 leaves 85, but the percent limit still is: 3 x
    /// 30 leaves 10, which kills.
    /// </summary>
    [Theory]
    [InlineData(80, 20, 0, false, 0, 0)]
    [InlineData(79, 20, 0, false, 0, 21)]
    [InlineData(5, 0, 100, false, 0, 0)]
    [InlineData(5, 0, 100, true, 0, 95)]
    [InlineData(5, 0, 100, false, 3, 85)]
    [InlineData(30, 20, 0, false, 3, 0)]
    public void Contact_damage_hands_its_kill_rules_to_the_health(
        float damage, int killPercent, int killChance, bool blocks, int repeats, float left)
    {
        var target = Body(isPlayer: false).Spawn();
        target.Health.BlockHeadShoot = blocks;
        // MaxDamage lies below MinDamage on purpose of the cases: the expected results hold only
        // if MinDamage is then dealt.
        var gun = SceneTree.Add(new SceneObject("Gun")).AddComponent(new ContactDamage
        {
            TargetLayers = Layers.EnemiesMask,
            MinDamage = damage,
            MaxDamage = 1,
            damagePercentKill = killPercent,
            killImmediatelyPercent = killChance,
            Repeats = repeats,
        });
        Step();

        gun.Colliding(target.SceneObject);
        Run(4);

        Assert.Equal((left, left == 0), (target.Health.CurrentHealth, target.Health.IsDead));
    }

    [Fact]
    public void A_master_takes_the_damage_and_the_death_unless_it_is_immune()
    {
        var (master, limb) = (Body(isPlayer: false).Spawn().Health, Body(isPlayer: false).Spawn().Health);
        limb.MasterHealth = master;

        // The master drops from 100 to 10 and lives, although 10 is under the 50 percent given, so
        // the limb's kill percent is not applied to it.
        limb.Damage(90, killPercent: 50);
        Assert.Equal((10, 100), (master.CurrentHealth, limb.CurrentHealth));

        master.ImmuneToDamage = true;
        master.Kill();
        Assert.False(master.IsDead);

        master.ImmuneToDamage = false;
        limb.Damage(10);
        Assert.Equal((true, false), (master.IsDead, limb.IsDead));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void A_body_in_touch_hurts_at_its_interval_but_not_a_ship_that_is_a_trigger(int fps)
    {
        Host.FrameTime = 1f / fps;
        var ship = Body(isPlayer: true).Spawn();
        Body(isPlayer: false, 100, new ContactDamage { TargetLayers = Layers.PlayerMask, TouchInterval = 0.5f }).Spawn(0.8f);

        // Hits at 0, 0.5 and 1 second take 3 x 10 points. Stopping at 1.4 keeps clear of the hit
        // due at 1.5 at either frame rate.
        Run(1.4f);
        ship.Collider!.IsTrigger = true;
        // Long enough for several more hits, so a total still at 70 shows that the trigger stopped
        // them.
        Run(2);

        Assert.Equal(70, ship.Health.CurrentHealth);
    }
}
