/*
 * Checks the flight, hits, splitting and drawing of bullets on a `FiringRange`, which supplies an
 * emitter, a gun, targets and walls. A test sets up the emitter in the constructor's callback,
 * fires from the origin, lets time run and reads back healths, velocities, headings or sprites.
 * Most distances are chosen against the travel of one frame, so that a bullet which only tested
 * its end position would miss. The last two tests look at memory allocation and at the buffers
 * sent to the graphics device.
 */
using System.Runtime.InteropServices;
using Morrow.Emmiter;

namespace Skarv.Tests.Game.Weapons;

public sealed class BulletTests
{
    /// <summary>
    /// At 30 frames a second a speed of 400 covers 13.3 units a frame, past all three targets at
    /// once. At 120 it covers 3.3, so the first two still fall within one frame. Each hit takes 10
    /// health, and the target at 6 is never reached because the hits are used up.
    /// </summary>
    [Theory]
    [InlineData(30, 1, false)]
    [InlineData(120, 1, false)]
    [InlineData(30, 2, false)]
    [InlineData(120, 2, false)]
    [InlineData(30, 2, true)]
    public void A_fast_bullet_damages_as_many_thin_targets_as_it_has_hits_once_each(
        int framesPerSecond, int hits, bool fixedSteps)
    {
        using var range = new FiringRange(emitter =>
            (emitter.speed, emitter.healthBullet, emitter.IsFixedTimestep) = (400, hits, fixedSteps));
        range.Host.FrameTime = 1f / framesPerSecond;
        Health[] targets = [range.Target(2), range.Target(2.5f), range.Target(6)];

        range.Fire(Vector2.UnitY);
        range.Run(1);

        Assert.Equal([90, hits > 1 ? 90 : 100, 100], targets.Select(target => target.CurrentHealth));
        Assert.Equal(0, range.SpritesShown);
    }

    [Fact]
    public void A_piercing_bullet_does_not_slip_through_a_wall_just_behind_its_target()
    {
        // With two hits the bullet has one left after the target at 2. The wall, 0.1 behind, lies
        // in the same stretch of flight and must still stop it before the target at 4.
        using var range = new FiringRange(emitter =>
            (emitter.speed, emitter.healthBullet, emitter.BounceOffSurfaces) = (400, 2, false));
        range.Target(2);
        range.Wall(2.1f);
        var covered = range.Target(4);

        range.Fire(Vector2.UnitY);
        range.Run(1);

        Assert.Equal(100, covered.CurrentHealth);
    }

    /// <summary>
    /// The direction (3, 4) at speed 20 is a velocity of (12, 16). A bounce off the level wall
    /// gives (12, -16). Full absorption removes the y part, and the rest is stretched back to speed
    /// 20, which gives (20, 0).
    /// </summary>
    [Theory]
    [InlineData(0, 12, -16)]
    [InlineData(1, 20, 0)]
    public void A_bounce_mirrors_the_flight_and_absorption_bends_it_without_slowing_it(float absorbed, float x, float y)
    {
        using var range = new FiringRange(emitter => emitter.BounceAbsorbtionY = absorbed);
        range.Wall(1);

        var bullet = range.Fire(new Vector2(3, 4))!;
        range.Run(0.1f);

        Assert.InRange(Vector2.Distance(new Vector2(x, y), bullet.Velocity), 0, 0.001f);
        Assert.InRange(bullet.Position.Y, -1, 0.95f);
    }

    /// <summary>
    /// At speed 20 and 30 frames a second a bullet covers 0.67 units a frame, more than the 0.4
    /// between the walls. It has to bounce within the frame and go on with the distance that is
    /// left.
    /// </summary>
    [Fact]
    public void A_bullet_bouncing_between_two_thin_walls_stays_between_them()
    {
        using var range = new FiringRange();
        range.Host.FrameTime = 1f / 30;
        range.Wall(0.2f);
        range.Wall(-0.2f);

        var bullet = range.Fire(Vector2.UnitY)!;
        range.Run(1);

        Assert.InRange(bullet.Position.Y, -0.2f, 0.2f);
    }

    /// <summary>
    /// A full ring is five bullets 360 / 5 = 72 degrees apart. With room for 3 only two are made,
    /// the first two of the ring.
    /// </summary>
    [Theory]
    [InlineData("after a second", 100, 1f, new[] { -144, -72, 0, 72, 144 })]
    [InlineData("on a wall", 100, 0.5f, new[] { -144, -72, 0, 72, 144 })]
    [InlineData("after a second", 3, 1f, new[] { -144, -72 })]
    public void A_split_replaces_the_bullet_with_as_much_of_a_ring_as_there_is_room_for(
        string when, int room, float seconds, int[] ring)
    {
        using var range = new FiringRange(
            emitter => (emitter.speed, emitter.spawnBulletOnCollision, emitter.spawnBulletAfterTime) =
                (20, when == "on a wall", when != "on a wall"),
            room);
        range.Wall(when == "on a wall" ? 1.06f : 7);
        // In one case the new bullets start next to the wall. Without box collisions they keep the
        // headings they were given.
        range.Splits.isCollisionWithBoxCollider = false;

        range.Fire(Vector2.UnitY);

        Assert.Equal(seconds, range.RunUntil(() => !range.Emitter.Bullets.Any()), 0.03f);
        // The list is compared in order, so the ring must be filled from -144 upwards.
        Assert.Equal(ring, FiringRange.Headings(range.Splits));
        Assert.All(range.Splits.Bullets, bullet => Assert.Same(range.Gun, bullet.weapon));
    }

    /// <summary>
    /// A maximum of 3 admits two bullets and refuses the third with null and a log line. The second
    /// round fails if clearing keeps a slot taken.
    /// </summary>
    [Fact]
    public void A_full_emitter_refuses_a_bullet_and_clearing_it_leaves_no_sprite_or_slot_behind()
    {
        using var range = new FiringRange(emitter => emitter.maxProjectiles = 3);
        Log.Enabled = true;
        for (var round = 0; round < 2; round++)
        {
            Assert.NotNull(range.Fire(Vector2.UnitY));
            // After this step the first bullet has been through a frame and the second has not, so
            // clearing is tried on both kinds.
            range.Step();
            Assert.NotNull(range.Fire(Vector2.UnitY));
            Assert.Null(range.Fire(Vector2.UnitY));

            range.Emitter.ClearAllProjectiles();
            Assert.Equal(0, range.SpritesShown);
        }
        Assert.Contains("so luong project tile dang ky qua it", range.Logged);
    }

    [Fact]
    public void Bullets_stand_still_in_a_pause_and_end_once_wholly_out_of_view()
    {
        using var range = new FiringRange();
        var bullet = range.Fire(Vector2.UnitX)!;
        Clock.TimeScale = 0;
        range.Run(5);
        Assert.Equal(Vector2.Zero, bullet.Position);

        Clock.TimeScale = 1;
        range.RunUntil(() => range.SpritesShown == 0);
        // The bullet can still be read after it has ended, and its last position shows where it
        // left the view.
        Assert.InRange(bullet.Position.X, 4.55f, 4.9f);
    }

    [Fact]
    public void A_shot_fans_out_from_every_muzzle_and_its_extra_bullets_follow()
    {
        using var range = new FiringRange();
        var gun = range.Gun;
        gun.SceneObject.Add(new SceneObject("Left").As(out var left), new SceneObject("Right").Turned(-5).As(out var right));
        (gun.ProjectilesPerShot, gun.Spread, gun.ProjectilesBonusPerSpread) = (3, 30, 1);
        (gun.useAllSpawnTransforms, gun.SpawnTransforms) = (true, [left.Transform, right.Transform]);
        // Three bullets 30 degrees apart around 90 from the left muzzle, then the same turned by
        // -5 from the right one.
        int[] shot = [60, 90, 120, 55, 85, 115];

        gun.WeaponUse();
        Assert.Equal(shot, FiringRange.Headings(range.Emitter));

        range.Run(0.15f);
        // `ProjectilesBonusPerSpread` is 1, so one more volley with the same headings follows the
        // first within 0.15 s.
        Assert.Equal([.. shot, .. shot], FiringRange.Headings(range.Emitter));
    }

    [Fact]
    public void Stepping_bullets_that_bounce_pierce_and_hit_allocates_nothing()
    {
        // Hits without end, no time limit and zero damage keep all bullets and both targets in
        // play, so the work per frame does not fade away during the measurement.
        using var range = new FiringRange(emitter =>
            (emitter.healthBullet, emitter.timeToLiveEnable, emitter.projectilePrefab.MaxProjectileCount) =
                (int.MaxValue, false, 100));
        range.Gun.damageOnTouch!.SetDamage(0);
        range.Wall(1.5f);
        range.Wall(-1.5f);
        foreach (var x in new[] { -1.5f, 1.5f })
        {
            var side = new SceneObject("Side").OnLayer(Layers.Obstacles).At(x, 0);
            SceneTree.Add(side.With(new BoxCollider { Size = new(0.02f, 9) }));
        }
        range.Target(0.7f);
        range.Target(-0.7f);
        // From 50 to 130 in steps of 4 makes 21 angles, each fired up and down, hence the 42
        // bullets expected below.
        for (var angle = 50; angle <= 130; angle += 4)
        {
            range.Fire(Vectors.FromAngle(angle));
            range.Fire(Vectors.FromAngle(-angle));
        }
        // One second of flight before measuring, so that what is set up on first use does not
        // count.
        range.Run(1);
        var hits = 0;
        range.Gun.damageOnTouch.HitDamageable += _ => hits++;

        var bytes = Arena.BytesAllocatedBy(() =>
        {
            // Calls the manager directly, so that only the stepping of bullets is measured and not
            // the rest of a frame.
            for (var frame = 0; frame < 120; frame++)
                ProjectTileManager.Instance.RunFrame(1 / 120f);
        });

        Assert.Equal((42, 0L), (range.Emitter.TotalProjectTile, bytes));
        // Shows that the measured second did contain hits, without which zero bytes would prove
        // little.
        Assert.InRange(hits, 42, int.MaxValue);
    }

    [Fact]
    public void The_buffers_get_the_last_frames_bullets_up_to_their_capacity_and_go_with_the_scene()
    {
        using var range = new FiringRange(emitter => emitter.speed = 60);
        Log.Enabled = true;
        var renderer = ProjectTileManager.Instance.RendererOf(range.Emitter.projectilePrefab);
        for (var i = 0; i < 5; i++)
            range.Fire(-Vector2.UnitX);

        range.Step(2);

        // Five bullets were fired but the second value, the count, stops at the capacity of 4. The
        // one too many is reported in the log.
        Assert.Equal([6u, 4, 0, 0, 0], Uploaded<uint>(renderer.ArgsBuffer));
        Assert.InRange(
            Vector4.Distance(new Vector4(-0.1f, 0, 0.1f, 1.57f), Uploaded<Vector4>(renderer.TransformBuffer)[3]), 0, 0.0001f);
        Assert.Contains("Error: Initialized more projectiles than Projectile Type allows.", range.Logged);
        // Uploading alone draws nothing. It takes a call of `Draw` on the renderer to put one
        // instanced draw into the frame.
        Assert.Equal(0, range.Host.App.Draw().InstancedDraws.Length);
        renderer.Draw(4);
        Assert.Equal(1, range.Host.App.Draw().InstancedDraws.Length);

        // Destroying the scene object must release the buffers with it, or they would outlive the
        // scene.
        range.Find("Bullets").Destroy();
        Assert.Equal(0, range.Host.Graphics.LiveBuffers);

        static T[] Uploaded<T>(IGraphicsBuffer? buffer) where T : struct =>
            MemoryMarshal.Cast<byte, T>(((MemoryGraphicsDevice.Buffer)buffer!).LastUpload).ToArray();
    }
}
