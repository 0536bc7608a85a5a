/*
 * Advances the animation in the update and poses the skeleton in the late update, ready for Draw
 * to paint it.
 */
namespace Skarv.Engine.Animation;

/// <summary>An animated skeleton in the level. It plays in game time.</summary>
public sealed class WorldSkeleton(SkeletonData data) : Renderer
{
    public Skeleton Skeleton { get; } = new(data);

    public AnimationState AnimationState { get; } = new(data);

    protected override void OnUpdate() => AnimationState.Update(Clock.DeltaTime);

    protected override void OnLateUpdate() => AnimationState.Apply(Skeleton);

    protected override void Draw(DrawList list)
    {
        // The leftmost matrix acts first: skeleton units become world units before the object's
        // transform places them.
        var toScreen = Matrix3x2.CreateScale(1 / Screen.UnitsPerWorldUnit) * Transform.Matrix * list.WorldToScreen;
        Skeleton.Draw(list, new Quad(null, toScreen, Color.White) { Dissolve = Material?.Clip ?? 0 });
    }
}
