/*
 * Plays real enemies against the ship in a duel and checks that they are fair, dangerous and cheap
 * to run. Each test spawns a kind by its ID, waits for a visible event such as a warning, a shot
 * or a dash, and then reads the damage the ship has taken. `IsWarning` and `IsDashing` recognise
 * these moments from active components, so the tests work across kinds with different attacks.
 */
using Skarv.Content.Templates.Enemies;
using Skarv.Game.Data;
using Skarv.Game.Weapons;

namespace Skarv.Tests.Content;

public sealed class EnemyTests
{
    private const float ReactionTime = 0.2f;

    private static readonly Vector2 Ahead = new(0.5f, 3);

    public static TheoryData<EnemyID> Kinds => [.. EnemyRoster.Rows.Select(row => row.EnemyID)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_warns_then_hurts_a_still_ship_and_does_so_again_out_of_its_pool(EnemyID kind)
    {
        using var app = TestApp.InDuel();
        // The two fights use different damage and health, so values left over from the first life
        // would fail the second.
        var first = FightOnce(damage: 11, health: 300);
        app.RunUntil(() => IsWarning(first));
        first.Health.Kill();
        Assert.False(first.SceneObject.ActiveSelf);
        // Shots outlive their shooter, and the next fight asserts that it starts with none in the
        // air.
        app.RunUntil(() => app.HostileShots == 0);

        Assert.Same(first, FightOnce(damage: 23, health: 500));

        Character FightOnce(float damage, float health)
        {
            var enemy = app.Spawn(kind, Ahead, damage, health);
            var before = app.ShipDamage;
            Assert.Equal((health, 0), (enemy.Health.CurrentHealth, app.HostileShots));

            app.RunUntil(() => IsWarning(enemy));
            // The time from the warning to the attack itself: at least 0.6 seconds to react, and
            // at most 2.
            Assert.InRange(app.RunUntil(() => app.HostileShots > 0 || IsDashing(enemy)), 0.6f, 2);
            app.RunUntil(() => app.ShipDamage > before, limit: 20);

            Assert.Equal(damage, app.ShipDamage - before);
            return enemy;
        }
    }

    [Theory]
    [InlineData(EnemyID.E02, "Open pincers")]
    [InlineData(EnemyID.E04, "Rev")]
    [InlineData(EnemyID.E08, null)]
    [InlineData(EnemyID.E11, "Gape")]
    [InlineData(EnemyID.E14, "Tense 1")]
    public void An_attack_too_fast_to_outfly_holds_its_line_long_enough_to_step_out_of_it(EnemyID kind, string? committedState)
    {
        using var app = TestApp.InDuel();
        var enemy = app.Spawn(kind, Ahead);
        // E08 has no named state and is recognised by its locked aim alone. Without the null
        // check, a brain that has no current state yet would match its null at once.
        app.RunUntil(() => enemy.Brain!.CurrentState?.Name == committedState && committedState is not null
            || enemy.GetComponentInChildren<Weapon>() is { LocksAim: true });

        app.Run(ReactionTime);
        // The model faces along its right axis, so up is straight across the line of attack. It is
        // read once, after the reaction time, so the ship dodges in one fixed direction at its
        // normal speed.
        var aside = enemy.Model.Transform.Up * app.Ship.FindAbility<CharacterMovement>()!.Speed * app.Host.FrameTime;
        for (var time = 0f; time < 1; time += app.Host.FrameTime)
        {
            app.Ship.Motor!.Push(time < 0.3f ? aside : Vector2.Zero);
            app.Step();
        }

        Assert.Equal(0, app.ShipDamage);
    }

    [Theory]
    [InlineData(EnemyID.E09, true)]
    [InlineData(EnemyID.E16, false)]
    public void Shells_split_in_flight_and_torpedoes_on_walls_into_shards_that_outlive_the_shooter(EnemyID kind, bool inFlight)
    {
        using var app = TestApp.InDuel();
        var enemy = app.Spawn(kind, new Vector2(0, 2), damage: 17);
        app.RunUntil(() => app.HostileShots == 1);
        // The shooter dies before its shot bursts, yet the shards must still deal its 17 damage.
        enemy.Health.Kill();
        app.Ship.Transform.Position = new Vector2(-3.5f, 5);

        var shards = GPUBulltetManager.Instance.SplitEmitter;
        app.RunUntil(() => shards.Bullets.Any());
        Assert.Equal(inFlight, shards.Bullets.First().Position.Y > -6);
        app.Run(0.3f);
        // Puts the ship where the first shard will be in 0.15 seconds, well within the 0.3 that
        // follow.
        app.Ship.Transform.Position = shards.Bullets.First().Position + shards.Bullets.First().Velocity * 0.15f;
        app.Run(0.3f);

        Assert.Equal(17, app.ShipDamage);
    }

    [Theory]
    [InlineData(EnemyID.E02)]
    [InlineData(EnemyID.E08)]
    public void A_chaser_and_a_gunner_both_find_their_way_out_of_a_cup_that_opens_away_from_the_ship(EnemyID kind)
    {
        using var app = TestApp.InDuel();
        // A floor at y = 0 with two sides up to y = 3. The enemy starts inside at y = 1 and has to
        // leave through the top, away from the ship.
        SceneTree.Add(new SceneObject("Cup").Add(Wall(0, 0, 3.4f, 0.4f), Wall(-1.5f, 1.5f, 0.4f, 3), Wall(1.5f, 1.5f, 0.4f, 3)));
        var map = SceneTree.Find<NavigationSurface>()!;
        // The map's own surface was made before the cup existed, so a second one with the same
        // settings is added to take in the new walls.
        var rebaked = new NavigationSurface { Size = map.Size, Obstacles = map.Obstacles, AgentRadius = map.AgentRadius };
        map.SceneObject.AddComponent(rebaked);
        app.Spawn(kind, new Vector2(0, 1));

        app.RunUntil(() => app.ShipDamage > 0, limit: 15);

        static SceneObject Wall(float x, float y, float width, float height) =>
            new SceneObject("Wall").OnLayer(Layers.Obstacles).At(x, y)
                .With(new BoxCollider { Size = new Vector2(width, height) });
    }

    [Fact]
    public void Once_the_pools_are_warm_a_fight_with_every_kind_allocates_next_to_nothing()
    {
        const int Frames = 600;
        using var app = TestApp.InDuel();
        app.Ship.Health.ImmuneToDamage = true;
        foreach (var row in EnemyRoster.Rows)
            app.Spawn(row.EnemyID, Ahead);
        // Twenty seconds of fighting fill the pools first, so that the count below covers steady
        // play and not the creation of objects.
        app.Run(20);

        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Step(Frames);

        // An average per frame, so a rare larger allocation passes as long as the 600 frames stay
        // near 60,000 bytes in total.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 100);
    }

    private static bool IsDashing(Character enemy) => enemy.FindAbility<CharacterDash>() is { IsDashing: true };

    /// <summary>
    /// The type pattern is tested as a whole before `&amp;&amp;`, so both an aim line and particles
    /// must be active to count.
    /// </summary>
    private static bool IsWarning(Character enemy) =>
        enemy.SceneObject.GetComponentsInChildren<Renderer>()
            .Exists(sign => sign is AimLine or Particles && sign.IsActiveAndEnabled);
}
