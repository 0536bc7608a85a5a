/*
 * Turns a share of time into a share of distance. The in-curves are formulas, and the out and
 * in-out curves are built from them, so changing an in-curve changes its partners too.
 */
namespace Skarv.Engine.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InQuart,
    InOutQuart,
    InBack,
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0 first, to about -0.088 at t = 0.5.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps the elapsed share of a duration, 0 to 1, to the share of the way covered.</summary>
    public static float Evaluate(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => Mirrored(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InQuart => t * t * t * t,
        Ease.InOutQuart => Mirrored(Ease.InQuart, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Reversed(Ease.InBack, t),
        _ => t,
    };

    private static float Reversed(Ease easeIn, float t) => 1 - easeIn.Evaluate(1 - t);

    /// <summary>
    /// InOutQuad gives 0.125 at t = 0.25 and 0.875 at t = 0.75.
    /// </summary>
    private static float Mirrored(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Evaluate(2 * t) / 2 : 1 - easeIn.Evaluate(2 - 2 * t) / 2;
}
