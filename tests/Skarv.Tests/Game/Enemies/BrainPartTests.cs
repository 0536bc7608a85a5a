/*
 * Tests single parts of enemy behaviour in small scenes: two decisions, a spinning aim and a
 * pathfinder. Each test builds a body around the part, steps the rig and compares the answers, the
 * aim or the place reached. The decision tests read their answers as a string of digits, one per
 * situation, with 1 for true. Bodies stand at the origin unless moved, so expected distances and
 * positions can be read straight from the numbers.
 */
using Skarv.Game.Enemies.AI;
using static Skarv.Tests.Support.Arena;
using DistanceModes = Skarv.Game.Enemies.AI.AIDecisionDistanceToPos.ComparisonModes;
using PhaseModes = Skarv.Game.Enemies.AI.AIDecisionPhase.ComparisonModes;

namespace Skarv.Tests.Game.Enemies;

public sealed class BrainPartTests
{
    [Theory]
    [InlineData(PhaseModes.StrictlyLowerThan, "100")]
    [InlineData(PhaseModes.LowerThan, "110")]
    [InlineData(PhaseModes.Equals, "010")]
    [InlineData(PhaseModes.GreaterThan, "011")]
    [InlineData(PhaseModes.StrictlyGreaterThan, "001")]
    [InlineData((PhaseModes)9, "000")]
    public void A_phase_decision_compares_each_of_three_phases_with_the_second(PhaseModes mode, string answers)
    {
        // The value 2 is the middle of the three phases, so the digits stand for below, equal and
        // above. A mode outside the enum answers false throughout.
        var decision = new AIDecisionPhase { TrueIfPhaseIs = mode, PhaseValue = 2 };
        using var rig = Asking(decision);
        var health = rig.Find("Body").GetComponent<Health>()!;

        Assert.Equal(answers, string.Concat(Enumerable.Range(0, 3).Select(_ =>
        {
            // The answer is taken before the kill that moves the health to its next phase, so the
            // rounds see phases 1, 2 and 3. LowerThan gives 110 because it includes equality.
            var answer = decision.Decide();
            health.Kill();
            return answer ? 1 : 0;
        })));
    }

    [Theory]
    [InlineData(DistanceModes.StrictlyLowerThan, "100")]
    [InlineData(DistanceModes.LowerThan, "110")]
    [InlineData(DistanceModes.Equals, "010")]
    [InlineData(DistanceModes.GreaterThan, "011")]
    [InlineData(DistanceModes.StrictlyGreaterThan, "001")]
    [InlineData((DistanceModes)9, "000")]
    public void A_distance_decision_compares_a_point_nearer_as_far_and_farther_than_its_distance_while_it_has_a_target(
        DistanceModes mode, string answers)
    {
        var decision = new AIDecisionDistanceToPos { ComparisonMode = mode, Distance = 5 };
        using var rig = Asking(decision);

        string Answers() => string.Concat(new[] { 4f, 5, 6 }.Select(distance =>
        {
            // The brain is at the origin, so a point at (0, distance) is exactly that far away: 4,
            // 5 and 6 against the limit of 5.
            decision.TargetPos = new Vector2(0, distance);
            return decision.Decide() ? 1 : 0;
        }));
        // Without a target each mode answers false, whatever the distance.
        Assert.Equal("000", Answers());
        // The target is the body itself, at distance 0. It merely has to exist, since the distance
        // measured is the one to TargetPos.
        decision.Brain!.Target = rig.Find("Body").Transform;
        Assert.Equal(answers, Answers());
    }

    [Fact]
    public void A_distance_decision_made_with_defaults_holds_at_its_distance_exactly()
    {
        // (3, 4) is exactly 5 from the origin, so the default mode has to be one that accepts
        // equality.
        var decision = new AIDecisionDistanceToPos { Distance = 5, TargetPos = new Vector2(3, 4) };
        using var rig = Asking(decision);
        decision.Brain!.Target = rig.Find("Body").Transform;

        Assert.True(decision.Decide());
    }

    [Fact]
    public void A_spin_keeps_turning_the_aim_it_took_first_through_a_change_of_weapon_and_holds_it_once_none_is_held()
    {
        var spin = new AIActionSpinRotation();
        var (aim, spareAim) = (new WeaponAim(), new WeaponAim());
        var (spareHandler, emptyHandler) = (new WeaponHandler(), new WeaponHandler());
        // Three bodies: the spinner with its gun, one with a spare gun and one whose handler holds
        // no weapon. Arena.Body is named in full because the Body method of this class hides the
        // statically imported one.
        using var rig = new Rig(() =>
        [
            Body(new AIState("Spin") { Actions = [spin] }).With(new WeaponHandler())
                .Add(new SceneObject("Gun").With(aim, new ProjectileWeapon())),
            Arena.Body(isPlayer: false, 100, spareHandler).At(3, 0)
                .Add(new SceneObject("Spare").With(spareAim, new ProjectileWeapon())),
            Arena.Body(isPlayer: false, 100, emptyHandler).At(-3, 0),
        ]);
        var model = rig.Find("Body/Model").Transform;
        // The turn made in one frame, in degrees: speed times frame time. It is the lead expected
        // over the model's rotation after each step.
        var ahead = spin.speedSpin * rig.Host.FrameTime;

        rig.Step();
        AssertNear(Vector2.UnitX.Rotated(ahead), aim.CurrentAim);

        spin.TargetHandleWeaponAbility = spareHandler;
        // The rotation is set anew before the step, so the expected aim is 90 degrees plus one
        // frame's turn, without the turn of the frame before.
        model.Rotation = 90;
        rig.Step();
        AssertNear(Vector2.UnitX.Rotated(90 + ahead), aim.CurrentAim);
        // The spare gun still points along the x axis, so handing over another handler did not
        // make the spin switch to its aim.
        AssertNear(Vector2.UnitX, spareAim.CurrentAim);

        spin.TargetHandleWeaponAbility = emptyHandler;
        model.Rotation = 180;
        // Pointing the aim away first shows that the spin writes its held direction back. Without
        // this, an aim that nobody touched would pass as well. The model's new rotation of 180
        // must not count.
        aim.SnapTo(-Vector2.UnitY);
        rig.Step();
        AssertNear(Vector2.UnitX.Rotated(90 + ahead), aim.CurrentAim);
    }

    [Theory]
    [InlineData(CharacterPathfinder2D.PathRefreshModes.None, 1)]
    [InlineData(CharacterPathfinder2D.PathRefreshModes.TimeBased, 3)]
    [InlineData(CharacterPathfinder2D.PathRefreshModes.SpeedThresholdBased, 1)]
    public void A_walker_at_speed_plans_again_only_by_time(CharacterPathfinder2D.PathRefreshModes mode, int plans)
    {
        var pathfinder = new CharacterPathfinder2D { PathRefreshMode = mode, RefreshInterval = 1 };
        using var rig = new Rig(() =>
        [
            new SceneObject("Map").With(new NavigationSurface { Size = new Vector2(4, 30), Obstacles = Layers.ObstaclesMask }),
            new SceneObject("Goal").At(0, 16),
            Body().With(pathfinder),
        ]);
        var planned = 0;
        // Subscribed before the destination is set, so that the first plan is counted too. With an
        // interval of 1, the 2.5 seconds give plans at the start and after about 1 and 2 seconds,
        // hence 3.
        pathfinder.OnPathProgress += (_, _, _) => planned++;

        pathfinder.SetNewDestination(rig.Find("Goal").Transform);
        rig.Run(2.5f);
        Assert.Equal(plans, planned);

        // The goal is off the surface, so the walk ends within a waypoint's reach of the nearest point on it.
        rig.RunUntil(() => pathfinder.NextWaypointIndex == -1);
        Assert.InRange(pathfinder.Transform.Position.Y, 13, 14);
    }

    [Fact]
    public void A_walker_rounds_more_bends_than_its_waypoints_hold_and_heads_for_the_last_reachable_goal()
    {
        var pathfinder = new CharacterPathfinder2D { DistanceToWaypointThreshold = 0.2f };
        using var rig = new Rig(() =>
        [
            new SceneObject("Map").With(new NavigationSurface { Size = new Vector2(9, 16), Obstacles = Layers.ObstaclesMask }),
            new SceneObject("Goal").At(-3, 7),
            Body().At(-3, -7).With(pathfinder),
        ]);

        // A zigzag of three walls, and a closed pen in the bottom right corner.
        (float X, float Y, float Width, float Height)[] walls =
            [(-1, -4, 7, 0.2f), (1, 0, 7, 0.2f), (-1, 4, 7, 0.2f), (2.5f, -7, 0.2f, 2), (3.5f, -6, 2, 0.2f)];
        // The first and third wall leave a gap on the right, the second on the left: the first
        // spans x from -4.5 to 2.5, the second from -2.5 to 4.5. The way from bottom to top
        // therefore swings right, left and right again.
        foreach (var (x, y, width, height) in walls)
            Wall(x, y, width, height);
        var goal = rig.Find("Goal").Transform;
        rig.Step();

        pathfinder.SetNewDestination(goal);
        var corners = pathfinder.AgentPath.Corners.Count;
        Assert.InRange(corners, 5, 12);
        // The waypoint array is sized from the path, with 5 places to spare, so a path with many
        // corners is not cut short.
        Assert.Equal(corners + 5, pathfinder.Waypoints.Length);

        rig.Run(0.5f);
        // This point lies inside the pen, where no path leads. The request comes in mid-walk and
        // must leave the earlier route to (-3, 7) in force.
        goal.Position = new Vector2(3.5f, -7);
        pathfinder.SetNewDestination(goal);
        rig.RunUntil(() => pathfinder.NextWaypointIndex == -1);
        // The tolerance of 0.3 leaves room for the waypoint threshold of 0.2, within which the
        // walk counts as finished.
        AssertNear(new Vector2(-3, 7), pathfinder.Transform.Position, 0.3f);
    }

    /// <summary>A body whose brain asks only this decision, after its first frame.</summary>
    private static Rig Asking(AIDecision decision)
    {
        var rig = new Rig(() => [Body(new AIState("Only") { Transitions = [new(decision, null)] })]);
        rig.Step();
        return rig;
    }

    /// <summary>
    /// Add comes before With because it sets the model variable that Character needs. MaxPhase is 3
    /// so that a body outlives two kills, which the phase test relies on.
    /// </summary>
    private static SceneObject Body(params AIState[] states) => new SceneObject("Body")
        .Add(new SceneObject("Model").As(out var model), new SceneObject("Brain").With(new AIBrain { States = states }))
        .With(
            new Character { Model = model },
            new Health { MaxPhase = 3 },
            new CircleCollider { Radius = 0.4f },
            new CharacterMotor(),
            new CharacterMovement());
}
