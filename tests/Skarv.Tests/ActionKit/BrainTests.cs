/*
 * Runs enemy brains and a dash in a simulated arena and checks where bodies end up, what state
 * they are in and what health is left. The tests advance time themselves with Run, RunUntil and
 * Step, so each duration is chosen against the delays set in the states. Expected positions follow
 * from ranges, distances and wall edges.
 */
using static Skarv.Tests.Support.Arena;

namespace Skarv.Tests.ActionKit;

public sealed class BrainTests : Rig
{
    [Fact]
    public void A_gunner_closes_in_fires_twice_and_backs_off_and_a_long_fight_allocates_nothing()
    {
        var ship = Body(isPlayer: true, health: 10_000).Spawn(0, -6);
        var brain = new AIBrain
        {
            Target = ship.Transform,
            States =
            [
                new("Close")
                {
                    Actions = [new AIActionMoveTowardsTarget()],
                    Transitions = [new(new AIDecisionLineOfSight { Range = 3 }, "Fire")],
                },
                new("Fire")
                {
                    Actions = [new AIActionAimAtTarget(), new AIActionShoot()],
                    Transitions = [new(new AIDecisionAttacksDone(2), "Flee")],
                },
                new("Flee")
                {
                    Actions = [new AIActionMoveAwayFromTarget()],
                    Transitions = [new(new AIDecisionTimeInState(2), "Close")],
                },
            ],
        };
        var gun = new ProjectileWeapon
        {
            Projectile = Shot(() => new Projectile { Speed = 9 }),
            DelayBeforeUse = 0.2f,
            WeaponUsedFeedbacks = new(new SoundFeedback(new AudioClip("Shot", 0.1f))),
        };
        var enemy = Body(isPlayer: false, 100, new WeaponHandler(), brain)
            .Add(new SceneObject("Gun").With(new WeaponAim(), gun)).Spawn();

        // Flee is entered only after two attacks, so both shots have been fired by now.
        RunUntil(() => brain.CurrentState?.Name == "Flee");
        // The ship is at y = -6 and the line of sight has range 3, so the gunner stops closing in
        // at y = -3.
        AssertNear(new(0, -3), enemy.Transform.Position, 0.1f);
        // Stays just inside the 2 seconds of Flee, before the brain turns back to Close. It also
        // gives the last shot time to land: 3 units at speed 9 take about 0.33 seconds.
        Run(1.9f);
        AssertNear(Vector2.Zero, enemy.Transform.Position, 0.1f);
        // The 20 points lost over two attacks come to 10 for each.
        Assert.Equal(9980, ship.Health.CurrentHealth);

        // A warm-up, so that whatever is allocated only once exists before the next ten seconds
        // are measured.
        Run(10);
        Assert.Equal(0, BytesAllocatedBy(() => Run(10)));
    }

    [Fact]
    public void A_swap_leaves_the_old_state_and_a_brain_switched_back_on_starts_over()
    {
        var sign = new SceneObject("Sign").Inactive();
        var first = new AIBrain
        {
            States = [new("Roam") { Actions = [new AIActionWander(), new AIActionPlayFeedback { Sign = sign }] }],
        };
        var second = new AIBrain
        {
            States = [new("Wake") { Transitions = [new(new AIDecisionTimeInState(1), "Rest")] }, new("Rest")],
        };
        var swap = new AIActionSwapBrain { NewBrain = second };
        var boss = Body(isPlayer: false, 100, swap)
            .Add(new SceneObject("First").With(first), new SceneObject("Second").With(second).Inactive()).Spawn();
        Run(1);
        Assert.True(sign.ActiveSelf && boss.Motor!.Velocity != Vector2.Zero);

        swap.SwapBrain();
        // Just past the 1 second that Wake lasts, so the new brain has reached Rest.
        Run(1.1f);
        // Rest has no actions, so the hidden sign and zero velocity show that leaving Roam undid
        // what its actions had set.
        Assert.Equal((false, Vector2.Zero, "Rest"), (sign.ActiveSelf, boss.Motor!.Velocity, boss.Brain!.CurrentState?.Name));

        boss.Health.Kill();
        boss.SceneObject.SetActive(true);
        // One step is far shorter than Wake's 1 second, so a brain that starts over is still in
        // Wake, while one that resumed would be in Rest.
        Step();
        Assert.Equal("Wake", second.CurrentState?.Name);
    }

    /// <summary>
    /// A dash of 0.15 seconds is 4.5 frames at 30 fps and 18 at 120, so the first case also checks
    /// that a partial last frame does not overshoot. In the third, the wall's near face is at 3 -
    /// 0.01 = 2.99, and a body reaching 0.5 from its centre stops at 2.49.
    /// </summary>
    [Theory]
    [InlineData(30, 9, 5)]
    [InlineData(120, 9, 5)]
    [InlineData(30, 3, 2.49f)]
    public void A_dash_covers_its_distance_or_stops_at_a_wall(int fps, float wallAt, float reached)
    {
        Host.FrameTime = 1f / fps;
        // At 30 fps the dash moves 5 / 0.15 / 30, about 1.11 units a frame, far more than the
        // wall's 0.02, so checking end positions alone could miss it.
        Wall(wallAt, 0, 0.02f, 4);
        var dash = new CharacterDash { Distance = 5, Duration = 0.15f };
        var ram = Body(isPlayer: false, 100, dash).Spawn();

        dash.DashStart();
        RunUntil(() => !dash.IsDashing);

        AssertNear(new(reached, 0), ram.Transform.Position);
    }
}
