/*
 * Creates tweens that read and write a transform or a graphic through closures. The outer closure
 * runs once, on the first step after the delay, and captures the starting value; the inner one it
 * returns runs on that step and the later ones with the eased share. The Tween constructor enters
 * the tween in the running list, so the caller needs no start call.
 */
namespace Skarv.Engine.Tweens;

/// <summary>Tweens of transforms and colours. Each starts from the value it finds when its delay is over.</summary>
public static class Tweening
{
    extension(Transform self)
    {
        public Tween TweenPosition(Vector2 to, float duration) =>
            Between(self, () => self.Position, to, duration, value => self.Position = value);

        public Tween TweenLocalPosition(Vector2 to, float duration) =>
            Between(self, () => self.LocalPosition, to, duration, value => self.LocalPosition = value);

        // Only Y is written, onto the X of the moment, so the 0 in the target has no effect and
        // something else may move X meanwhile.
        public Tween TweenY(float to, float duration) => Between(
            self, () => self.Position, new Vector2(0, to), duration, value => self.Position = self.Position with { Y = value.Y });

        public Tween TweenLocalY(float to, float duration) => Between(
            self, () => self.LocalPosition, new Vector2(0, to), duration,
            value => self.LocalPosition = self.LocalPosition with { Y = value.Y });

        public Tween TweenScale(float to, float duration) =>
            Between(self, () => self.LocalScale, new Vector2(to), duration, value => self.LocalScale = value);

        /// <summary>Swells the scale by <paramref name="amount"/> and lets it fall back, once.</summary>
        public Tween PunchScale(float amount, float duration) => new(self.SceneObject, duration, () =>
        {
            var rest = self.LocalScale;
            // With an amount of 0.2 the scale gains 0.1 at t = 0.25, 0.2 at t = 0.5 and nothing at
            // t = 1.
            return t => self.LocalScale = rest + new Vector2(amount * (1 - MathF.Abs(2 * t - 1)));
        });
    }

    public static Tween TweenColor(this Graphic graphic, Color to, float duration) => new(graphic.SceneObject, duration, () =>
    {
        var from = graphic.Color;
        return t => graphic.Color = Color.Lerp(from, to, t);
    });

    private static Tween Between(Transform target, Func<Vector2> get, Vector2 to, float duration, Action<Vector2> set) =>
        new(target.SceneObject, duration, () =>
        {
            var from = get();
            return t => set(Vector2.Lerp(from, to, t));
        });
}
