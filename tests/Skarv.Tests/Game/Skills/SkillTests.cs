/*
 * Checks which skills a roll offers and what picked skills do to a run. The roll test works on the
 * catalogue alone, while the others start a run with `TestApp`. They pick skills through `Pick`,
 * which sends the same event for each, and then read the weapon, the emitter, the ship's health or
 * the run's totals. The catalogue rows carry state, since `isblock` tells whether a skill can
 * still be offered, so the roll test refreshes them first.
 */
using Skarv.Content;
using Skarv.Game.Foundations;
using Skarv.Game.Shell;
using Skarv.Game.Skills;

namespace Skarv.Tests.Game.Skills;

public sealed class SkillTests
{
    /// <summary>
    /// A roll has three different skills: up to two one-time skills, then repeatable ones to fill
    /// it. With none picked, each roll holds two one-time skills and one repeatable. With six
    /// picked, `SpreadShot` is the last one-time skill and two places are left. With seven, all
    /// three are repeatable.
    /// </summary>
    [Theory]
    [InlineData(0, "BouncingShot HealShot", "AttackUp HealUp AttackSpeedUp")]
    [InlineData(6, "SpreadShot", "AttackUp HealUp")]
    [InlineData(7, "", "AttackUp HealUp AttackSpeedUp")]
    public void A_roll_offers_the_first_unpicked_one_time_skills_and_never_one_already_picked(
        int picked, string oneTimeOffers, string repeatableOffers)
    {
        using var rig = new Rig();
        var catalogue = new Tables().Skills;
        catalogue.Refresh();
        // False sorts before true, so the one-time skills come first, in catalogue order because
        // `OrderBy` is stable. Setting `isblock` to false marks a skill as picked.
        foreach (var skill in catalogue.upgradesOnPlayData.OrderBy(skill => skill.isRepeat).Take(picked))
            skill.isblock = false;

        var rolls = Enumerable.Range(0, 50).Select(_ => catalogue.GetRandomUpgrades()).ToList();

        Assert.All(rolls, roll => Assert.Equal(
            (3, oneTimeOffers, true),
            (roll.Distinct().Count(), Names(roll.Where(skill => !skill.isRepeat)),
                roll.All(skill => skill.isblock && catalogue.upgradesOnPlayData.Contains(skill)))));
        // Compares the union of all fifty rolls, because a single roll may hold just one of the
        // repeatable skills.
        Assert.Equal(repeatableOffers, Names(rolls.SelectMany(roll => roll).Where(skill => skill.isRepeat)));
        // One-time skills must not take the first place in every roll, so the order within a roll
        // has to vary.
        Assert.Contains(rolls, roll => roll[0].isRepeat);

        // In catalogue order, each once.
        static string Names(IEnumerable<UpgradeOnPlayData> skills) =>
            string.Join(" ", skills.OrderBy(skill => skill.upgradeID).Select(skill => $"{skill.upgradeName}").Distinct());
    }

    /// <summary>
    /// The factors multiply: 2 for `DoubleShot`, 2 for `MultiShot` and 3 for `SpreadShot` give 2 x
    /// 2 x 3 = 12 bullets, where adding would give 7.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2, UpgradeName.DoubleShot)]
    [InlineData(2, UpgradeName.MultiShot)]
    [InlineData(3, UpgradeName.SpreadShot)]
    [InlineData(12, UpgradeName.DoubleShot, UpgradeName.MultiShot, UpgradeName.SpreadShot)]
    public void Gun_skills_multiply_the_bullets_of_a_shot(int bullets, params UpgradeName[] skills)
    {
        using var app = TestApp.InRun();
        Pick(app, skills);

        app.RunManager.PlayerGPUWeapon.WeaponUse();
        app.Run(0.12f);

        Assert.Equal(bullets, app.RunManager.PlayerEmmiter.Bullets.Count());
    }

    [Fact]
    public void A_ship_that_fires_its_three_guns_in_turn_fires_from_the_double_shots_pair_whichever_gun_was_next()
    {
        using var app = TestApp.InRun(progress: record =>
        {
            // Unlocks the last ship and makes it the only selected one, as this is the ship with
            // three guns.
            record.shipItemList[^1].isUnlock = true;
            record.shipItemList.ForEach(ship => ship.isSelect = ship == record.shipItemList[^1]);
        });
        var gun = app.RunManager.PlayerGPUWeapon;
        Assert.Equal(3, gun.SpawnTransforms.Count);
        gun.WeaponUse();
        gun.WeaponUse();

        Pick(app, UpgradeName.DoubleShot);
        gun.WeaponUse();
        app.Run(0.12f);

        // One bullet from each of the first two uses and a pair from the third: 1 + 1 + 2 = 4. The
        // third gun was next in turn when the skill was picked.
        Assert.Equal(4, app.RunManager.PlayerEmmiter.Bullets.Count());
    }

    [Fact]
    public void Stat_skills_add_quarters_of_the_permanent_stats_and_a_revival_keeps_them()
    {
        using var app = TestApp.InRun(gems: 50, progress: record => record.currentBuffLevel = 3);
        var (run, totals) = (app.RunManager, app.RunManager.temporaryData);
        var (damage, health) = (run.DamageBasic, run.HealthBasic);
        Assert.Equal((damage, (int)damage), (run.PlayerGPUWeapon.damageOnTouch!.MinDamage, totals.currentMaxDamage));
        app.Ship.Health.Damage(200);

        Pick(app, UpgradeName.AttackUp, UpgradeName.AttackUp, UpgradeName.HealUp, UpgradeName.AttackSpeedUp);
        // `HealUp` raises the current health by the same quarter as the maximum, so the 200 lost
        // stay lost. The total is cut to a whole number.
        Assert.Equal((int)(1.25f * health - 200), totals.currentHealth);

        app.KillShip();
        app.WaitFor(PopupType.Revive);
        app.Tap("Revive/Gems");
        app.WaitForControl();

        // Two `AttackUp` picks give 1 + 0.25 + 0.25 = 1.5 times the permanent damage. Compounding
        // would give 1.5625.
        Assert.Equal((1.5f * damage, 0.32f), (run.PlayerGPUWeapon.damageOnTouch.MaxDamage, run.PlayerGPUWeapon.TimeBetweenUses));
        Assert.Equal((1.25f * health, (int)(1.25f * health)), (app.Ship.Health.CurrentHealth, totals.currentHealth));
        Assert.Equal(2, app.RunUntil(() => app.Ship.Health.CanTakeDamage), 0.05f);
    }

    /// <summary>
    /// C# leaves the result of an unchecked cast from infinity to `int` unspecified, and it can
    /// come out as the smallest `int`. The totals therefore need a clamp before the cast.
    /// </summary>
    [Fact]
    public void An_endless_damage_or_health_counts_as_the_largest_whole_number_not_the_smallest()
    {
        using var app = TestApp.InRun();
        var (run, totals) = (app.RunManager, app.RunManager.temporaryData);

        run.DamageUpTo(float.PositiveInfinity);
        run.HealthUpTo(float.PositiveInfinity);
        app.Step();

        int[] written = [totals.currentMaxDamage, totals.currentMaxHealth, totals.currentHealth];
        Assert.All(written, total => Assert.Equal(int.MaxValue, total));
    }

    [Fact]
    public void Bullet_and_kill_skills_last_for_their_run_only()
    {
        using var app = TestApp.InRun();
        Pick(app, UpgradeName.BouncingShot, UpgradeName.PiercingShot, UpgradeName.HeadShot, UpgradeName.HealShot);
        Assert.Equal((true, 2, 10, true), Effects());

        // Leaves the run through the pause menu's exit event, so that the next `Effects` call
        // reads a fresh run.
        Observer.Instance.Notify(StringCollection.EVENT_POPUP_BUTTON_CLICK, ButtonClickType.PAUSE_CLICK_EXIT);
        app.WaitForHome();
        app.StartRun();
        Assert.Equal((false, 1, 0, false), Effects());

        (bool Bounces, int Hits, int KillChance, bool Heals) Effects()
        {
            var run = app.RunManager;
            // Waits until an enemy can be hurt, and only then sets the health to 100, so that a
            // value above 100 after the kills comes from healing.
            app.RunUntil(() => app.Enemies.Any(enemy => enemy.Health.CanTakeDamage));
            app.Ship.Health.SetHealth(100);
            app.KillEnemies();
            return (run.PlayerEmmiter.BounceOffSurfaces, run.PlayerEmmiter.healthBullet,
                run.PlayerGPUWeapon.damageOnTouch!.killImmediatelyPercent, app.Ship.Health.CurrentHealth > 100);
        }
    }

    /// <summary>
    /// Uses the enum value as an index into the catalogue, so the order of `UpgradeName` and that
    /// of `upgradesOnPlayData` must agree.
    /// </summary>
    private static void Pick(TestApp app, params UpgradeName[] skills)
    {
        foreach (var skill in skills)
        {
            Observer.Instance.Notify(
                StringCollection.EVENT_SKILLS_SELECTED, app.RunManager.upgradesOnPlayDataSO.upgradesOnPlayData[(int)skill]);
        }
    }
}
