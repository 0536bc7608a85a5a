namespace Skarv.Engine.Animation;

/// <summary>What a timeline sets. Positions and rotations add to the setup pose; scales multiply it.</summary>
public enum BoneChannel { X, Y, Rotation, Scale, ScaleX, ScaleY, Alpha }

/// <summary>A value at a time in seconds, and the ease of the way to it.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear);

/// <summary>One channel of one bone over time. It holds its first and last values outside its keys.</summary>
public sealed record Timeline(string Bone, BoneChannel Channel, Keyframe[] Keys)
{
    public float ValueAt(float time)
    {
        if (time <= Keys[0].Time)
            return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)));
        }
        return Keys[^1].Value;
    }
}
