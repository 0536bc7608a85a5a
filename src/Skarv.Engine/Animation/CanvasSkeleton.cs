namespace Skarv.Engine.Animation;

/// <summary>An animated skeleton on a canvas. It plays in real time, so a pause doesn't stop it.</summary>
public sealed class CanvasSkeleton(SkeletonData data) : Graphic
{
    public Skeleton Skeleton { get; } = new(data);

    public AnimationState AnimationState { get; } = new(data);

    protected override void OnUpdate() => AnimationState.Update(Clock.UnscaledDeltaTime);

    protected override void OnLateUpdate() => AnimationState.Apply(Skeleton);

    protected override void Paint(DrawList list, in CanvasState state) =>
        Skeleton.Draw(list, new Quad(null, Transform.Matrix, Color.Faded(state.Alpha)) { Clip = state.Clip });
}
