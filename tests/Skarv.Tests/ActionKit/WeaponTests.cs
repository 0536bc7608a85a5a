/*
 * Tests weapons from trigger to impact: timing, aim, projectile flight, pooling and automatic
 * fire. `Armed` puts a weapon on a spawned enemy body and returns that same instance, which a test
 * then triggers or calls directly before it lets time run. Timing tests use `Clicker`, which notes
 * each use instead of firing, while the others look at the projectiles found in the scene. Weapons
 * that share a template also share its pool, and the reuse test relies on that.
 */
using static Skarv.Tests.Support.Arena;

namespace Skarv.Tests.ActionKit;

public sealed class WeaponTests : Rig
{
    private readonly Template _slowShot = Shot(() => new Projectile { Speed = 2, LifeTime = 2 });

    /// <summary>
    /// Finished shots wait in their pool switched off and are not found, so this lists just those
    /// in flight.
    /// </summary>
    private static List<Projectile> Shots => SceneTree.FindAll<Projectile>();

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void Wind_up_burst_and_cooldown_keep_time_at_any_frame_rate(int fps)
    {
        Host.FrameTime = 1f / fps;
        var weapon = Armed(
            new Clicker { DelayBeforeUse = 0.31f, BurstLength = 3, TimeBetweenBurstUses = 0.07f, TimeBetweenUses = 0.55f });

        weapon.WeaponInputStart();
        Run(10);

        // One cycle lasts 0.31 + 2 × 0.07 + 0.55 = 1 second and holds three uses, which makes 30
        // in ten seconds.
        Assert.Equal(30, weapon.Uses.Count);
        for (var i = 0; i < 30; i++)
            Assert.Equal(i / 3 + 0.31f + i % 3 * 0.07f, weapon.Uses[i], 2.1f / fps);
    }

    [Fact]
    public void An_announced_attack_outlasts_the_trigger_and_keeps_its_aim_but_a_freeze_drops_it()
    {
        var sign = new SceneObject("Glow");
        var weapon = Armed(new Clicker { DelayBeforeUse = 1, AimLockTime = 0.4f, WindUpSign = sign });
        Assert.False(sign.ActiveSelf);

        weapon.WeaponInputStart();
        Run(0.5f);
        weapon.WeaponInputStop();
        // The aim locks 0.4 seconds before the use, at 0.6. This turn at 0.5 still counts, while
        // the one at 0.8 comes too late, so the angle stays 90.
        weapon.Aim!.SetCurrentAim(Vector2.UnitY);
        Run(0.3f);
        weapon.Aim.SetCurrentAim(Vector2.UnitX);
        Assert.True(sign.ActiveSelf);
        Run(3);
        Assert.Equal((1, 90, false), (weapon.Uses.Count, weapon.Aim.Angle, sign.ActiveSelf));

        weapon.WeaponInputStart();
        Run(0.5f);
        // The trigger is never released here, yet the freeze must cancel the wind-up for good,
        // even though it is lifted at once.
        weapon.Owner!.Freeze();
        weapon.Owner.UnFreeze();
        Run(3);
        Assert.Equal((1, false), (weapon.Uses.Count, sign.ActiveSelf));
    }

    [Theory]
    [InlineData(30, false, 90)]
    [InlineData(120, false, 90)]
    [InlineData(30, true, 100)]
    [InlineData(120, true, 100)]
    public void A_fast_shot_hits_a_small_target_once_unless_a_thin_wall_is_in_the_way(int fps, bool walled, float left)
    {
        Host.FrameTime = 1f / fps;
        var ship = Body(isPlayer: true).Scaled(0.1f).Spawn(5);
        if (walled)
            Wall(4.7f, 0, 0.02f, 2);
        // At 30 frames per second the shot covers 3 units a frame, and at 120 still 0.75. Checking
        // just its position in each frame could miss both the tiny ship and the 0.02 thick wall.
        var shot = Shot(() => new Projectile { Speed = 90, HitPoints = 2, LifeTime = 1 });
        var weapon = Armed(new ProjectileWeapon { Projectile = shot });

        weapon.WeaponUse();
        Run(0.5f);

        Assert.Equal(left, ship.Health.CurrentHealth);
    }

    [Fact]
    public void A_shot_uses_up_its_bounces_then_splits_and_a_wiped_one_does_not()
    {
        Wall(2, 0, 0.2f, 9);
        Wall(-2, 0, 0.2f, 9);
        var weapon = Armed(new ProjectileWeapon
        {
            Projectile = Shot(
                () => new Projectile { Speed = 6, Bounces = 1 },
                () => new ProjectileSplitter { Fragment = _slowShot, Count = 3, Arc = 90, When = [ProjectileEnd.HitWall] }),
        });

        weapon.WeaponUse();
        Run(0.5f);
        // The shot travels 6 × 0.5 = 3 units: 1.8 to the right wall, then 1.2 back, which leaves
        // it at 0.6.
        AssertNear(new(0.6f, 0), Assert.Single(Shots).Transform.Position);
        Run(0.6f);
        // The left wall is reached with no bounce left. The fragments fan out around the direction
        // that leads away from it, 90 / 3 = 30 degrees apart.
        Assert.Equal([-30, 0, 30], Shots.Select(shot => MathF.Round(shot.Direction.Angle())).Order());
        Assert.All(Shots, shot => Assert.Same(weapon.Owner!.SceneObject, shot.Owner));

        weapon.WeaponUse();
        // The wiper covers the whole area and ends the shots in a way that is not `HitWall`, so
        // the new one leaves no fragments.
        SceneTree.Add(new SceneObject("Wiper").With(new BoxCollider { Size = new(30), IsTrigger = true }, new ProjectileWiper()));
        Step();
        Assert.Empty(Shots);
    }

    [Fact]
    public void A_reused_shot_starts_afresh_and_belongs_to_its_new_owner_as_it_is_switched_on()
    {
        var shot = Shot(() => new Projectile { Speed = 1, Acceleration = 5, LifeTime = 1 }, () => new OwnerWitness());
        var first = Armed(new ProjectileWeapon { Projectile = shot });
        var second = Armed(new ProjectileWeapon { Projectile = shot });

        first.WeaponUse();
        var projectile = Assert.Single(Shots);
        // Longer than the life time of 1, so the shot is back in the pool before the second weapon
        // fires.
        Run(1.1f);
        second.WeaponUse();

        Assert.Same(projectile, Assert.Single(Shots));
        // With an acceleration of 5 the old flight had reached about 6, so a speed of 1 shows that
        // the state was reset.
        Assert.Equal((1, 0), (projectile.CurrentSpeed, projectile.Age));
        Assert.Equal([first.Owner!.SceneObject, second.Owner!.SceneObject], projectile.GetComponent<OwnerWitness>()!.Owners);
    }

    [Theory]
    [InlineData(true, new float[] { -30, -30, 30, 30 })]
    [InlineData(false, new float[] { -30, 30, 60, 120 })]
    public void Extra_shots_copy_the_first_or_follow_the_aim(bool samePosition, float[] angles)
    {
        var weapon = Armed(new ProjectileWeapon
        {
            Projectile = _slowShot,
            ProjectilesPerShot = 2,
            Spread = 30,
            RandomSpread = false,
            ProjectilesPerSpread = 1,
            bulletSamePosSpawn = samePosition,
        });

        weapon.WeaponUse();
        weapon.Aim!.SetCurrentAim(Vector2.UnitY);
        Assert.Equal(2, Shots.Count);
        Run(0.3f);

        // The first pair leaves at -30 and 30. The extra pair either repeats those angles or
        // spreads around the new aim of 90, giving 60 and 120.
        Assert.Equal(angles, Shots.Select(shot => MathF.Round(shot.Direction.Angle())).Order());
    }

    [Fact]
    public void A_pooled_object_that_is_no_projectile_is_placed_and_switched_on()
    {
        var weapon = Armed(new ProjectileWeapon
        {
            Projectile = new("Flash", () => new SceneObject("Flash").With(new SpriteRenderer())),
            ProjectileSpawnOffset = new Vector2(0.5f, 0),
        });

        weapon.WeaponUse();

        var flash = Assert.Single(SceneTree.FindAll<SpriteRenderer>(), sprite => sprite.SceneObject.Name == "Flash");
        AssertNear(weapon.SpawnPosition, flash.Transform.Position);
    }

    [Fact]
    public void The_ship_fires_at_the_nearest_enemy_it_can_see_and_points_up_when_there_is_none()
    {
        SceneTree.Add(new SceneObject("Camera").With(new Camera()));
        var weapon = new Clicker { TimeBetweenUses = 0.4f };
        var body = Body(isPlayer: true, 100, new WeaponHandler(), new AutoAttack(), new CharacterOrientation());
        body.FindChild("Model")!.Add(new SceneObject("Gun").With(weapon, new WeaponAim()));
        var ship = body.Spawn();
        // The wall hides the enemy at (2, 0). The one at x = -4.8 must be passed over too, so the
        // target is the farthest, 7 units below.
        Wall(1, 0, 0.2f, 2);
        Body(isPlayer: false).Spawn(2, 0);
        Body(isPlayer: false).Spawn(-4.8f, 0);
        var reachable = Body(isPlayer: false).Spawn(0, -7);

        Run(1);
        // With 0.4 seconds between uses, one second has room for three, at about 0, 0.4 and 0.8.
        Assert.Equal([-90, -90, -90], weapon.Angles);

        ship.Freeze();
        Run(1);
        ship.UnFreeze();
        reachable.Health.Kill();
        Run(1);
        // Still three: a frozen ship holds its fire, and after the kill no enemy is left that it
        // may shoot at.
        Assert.Equal(3, weapon.Uses.Count);
        AssertNear(Vector2.UnitY, ship.Model.Transform.Right);
    }

    private static T Armed<T>(T weapon) where T : Weapon
    {
        Body(isPlayer: false).Add(new SceneObject("Gun").With(new WeaponAim(), weapon)).Spawn();
        return weapon;
    }

    private sealed class Clicker : Weapon
    {
        public List<float> Uses { get; } = [];

        public List<float> Angles { get; } = [];

        public override void WeaponUse()
        {
            Uses.Add(Clock.Now);
            Angles.Add(Transform.Rotation);
        }
    }

    /// <summary>
    /// Notes the owner at the moment of switching on, so an owner set only after that would show up
    /// as null or as the previous one.
    /// </summary>
    private sealed class OwnerWitness : Component
    {
        public List<SceneObject?> Owners { get; } = [];

        protected override void OnEnable() => Owners.Add(GetComponent<Projectile>()!.Owner);
    }
}
