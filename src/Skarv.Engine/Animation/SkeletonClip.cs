namespace Skarv.Engine.Animation;

/// <summary>A named moment of an animation, in seconds from its start.</summary>
public readonly record struct EventKey(float Time, string Name);

/// <summary>One animation of a skeleton. The duration is in seconds.</summary>
public sealed record SkeletonClip(string Name, float Duration, Timeline[] Timelines)
{
    public EventKey[] Events { get; init; } = [];
}
