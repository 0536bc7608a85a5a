namespace Skarv.Playtest.Benches;

/// <summary>The yardstick for the bullet system: an array of points, each moved and swept against every target.</summary>
/// <param name="reach">A point that passes within this of a target's centre hits it.</param>
public sealed class PlainLoop(Rect field, Vector2[] targets, float reach, (Vector2 Position, Vector2 Velocity)[] points)
{
    /// <summary>Kept so that the compiler cannot leave the sweeps out.</summary>
    public long Hits { get; private set; }

    public void Step(float tick)
    {
        var hits = 0;
        foreach (ref var point in points.AsSpan())
        {
            var move = point.Velocity * tick;
            var perLengthSquared = 1 / move.LengthSquared();
            foreach (var target in targets)
            {
                var toTarget = target - point.Position;
                var along = Math.Clamp(Vector2.Dot(toTarget, move) * perLengthSquared, 0, 1);
                if ((toTarget - move * along).LengthSquared() <= reach * reach)
                    hits++;
            }

            point.Position += move;
            if (!field.Contains(point.Position))
                point.Velocity = -point.Velocity;
        }
        Hits += hits;
    }
}
