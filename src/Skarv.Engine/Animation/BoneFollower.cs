namespace Skarv.Engine.Animation;

/// <summary>Makes a child of a <see cref="CanvasSkeleton"/>, such as a label, move and fade with one of its bones.</summary>
public sealed class BoneFollower(Bone bone, CanvasGroup group) : Component
{
    protected override void OnLateUpdate()
    {
        var matrix = bone.Matrix;
        var (right, up) = (new Vector2(matrix.M11, matrix.M12), new Vector2(matrix.M21, matrix.M22));
        Transform.LocalPosition = matrix.Translation;
        Transform.LocalRotation = right.Angle();
        Transform.LocalScale = new Vector2(right.Length(), up.Length());
        group.Alpha = bone.Alpha;
    }
}
