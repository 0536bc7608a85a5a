namespace Skarv.ActionKit.Characters;

internal static class Turning
{
    /// <summary>The angle after this frame's turn, the short way round. An infinite speed arrives even during a pause.</summary>
    public static float Towards(float angle, float goal, float degreesPerSecond)
    {
        var (turn, most) = (Vectors.DeltaAngle(angle, goal), degreesPerSecond * Clock.DeltaTime);
        return MathF.Abs(turn) > most ? angle + MathF.CopySign(most, turn) : goal;
    }
}
