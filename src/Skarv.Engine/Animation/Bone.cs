/*
 * Keeps a bone's local pose and derives its place in the skeleton from it. A pose starts with
 * SetToSetupPose, takes keyed values through Set and ends with UpdateMatrix; until then Matrix and
 * Alpha show the previous pose.
 */
namespace Skarv.Engine.Animation;

/// <summary>A joint of one skeleton in its present pose.</summary>
public sealed class Bone
{
    private readonly BoneData _setup;
    private readonly Bone? _parent;
    private Vector2 _position;
    private Vector2 _scale;
    private float _rotation;
    private float _alpha;

    internal Bone(BoneData setup, Bone? parent) => (_setup, _parent) = (setup, parent);

    /// <summary>From the bone's space to the skeleton's.</summary>
    public Matrix3x2 Matrix { get; private set; }

    /// <summary>Its own opacity times its parents'.</summary>
    public float Alpha { get; private set; }

    internal void SetToSetupPose() =>
        (_position, _rotation, _scale, _alpha) = (_setup.Position, _setup.Rotation, _setup.Scale, 1);

    /// <summary>
    /// Values build on the setup pose, not on each other: with a setup rotation of 30, setting 15
    /// twice gives 45.
    /// </summary>
    internal void Set(BoneChannel channel, float value)
    {
        switch (channel)
        {
            case BoneChannel.X: _position.X = _setup.Position.X + value; break;
            case BoneChannel.Y: _position.Y = _setup.Position.Y + value; break;
            case BoneChannel.Rotation: _rotation = _setup.Rotation + value; break;
            // Replaces both axes, so an earlier ScaleX or ScaleY is lost.
            case BoneChannel.Scale: _scale = _setup.Scale * value; break;
            case BoneChannel.ScaleX: _scale.X = _setup.Scale.X * value; break;
            case BoneChannel.ScaleY: _scale.Y = _setup.Scale.Y * value; break;
            case BoneChannel.Alpha: _alpha = value; break;
        }
    }

    /// <summary>The parent must be up to date.</summary>
    internal void UpdateMatrix()
    {
        // The factors apply from left to right, so the bone's own scale and rotation leave its
        // position alone, while its parents' move it.
        Matrix = Matrix3x2.CreateScale(_scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(_rotation))
            * Matrix3x2.CreateTranslation(_position) * (_parent?.Matrix ?? Matrix3x2.Identity);
        Alpha = _alpha * (_parent?.Alpha ?? 1);
    }
}
