using Skarv.Game.Enemies.AI;

namespace Skarv.Tests.Game.Enemies;

public sealed class BrainPartTests
{
    [Theory]
    [InlineData(ComparisonModes.StrictlyLowerThan, "100")]
    [InlineData(ComparisonModes.LowerThan, "110")]
    [InlineData(ComparisonModes.Equals, "010")]
    [InlineData(ComparisonModes.GreaterThan, "011")]
    [InlineData(ComparisonModes.StrictlyGreaterThan, "001")]
    [InlineData((ComparisonModes)9, "000")]
    public void A_phase_decision_compares_each_of_three_phases_with_the_second(ComparisonModes mode, string answers)
    {
        var decision = new AIDecisionPhase { TrueIfPhaseIs = mode, PhaseValue = 2 };
        using var rig = new Rig(() => [Body(new AIState("Only") { Transitions = [new(decision, null)] })]);
        var health = rig.Find("Body").GetComponent<Health>()!;
        rig.Step();

        Assert.Equal(answers, string.Concat(Enumerable.Range(0, 3).Select(_ =>
        {
            var answer = decision.Decide();
            health.Kill();
            return answer ? 1 : 0;
        })));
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
        pathfinder.OnPathProgress += (_, _, _) => planned++;

        pathfinder.SetNewDestination(rig.Find("Goal").Transform);
        rig.Run(2.5f);
        Assert.Equal(plans, planned);

        // The goal is off the surface, so the walk ends within a waypoint's reach of the nearest point on it.
        rig.RunUntil(() => pathfinder.NextWaypointIndex == -1);
        Assert.InRange(pathfinder.Transform.Position.Y, 13, 14);
    }

    private static SceneObject Body(params AIState[] states) => new SceneObject("Body")
        .Add(new SceneObject("Model").As(out var model), new SceneObject("Brain").With(new AIBrain { States = states }))
        .With(
            new Character { Model = model },
            new Health { MaxPhase = 3 },
            new CircleCollider { Radius = 0.4f },
            new CharacterMotor(),
            new CharacterMovement());
}
