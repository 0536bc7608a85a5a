using System.Runtime.InteropServices;

namespace Skarv.Engine.Audio;

public enum SoundAction { Play, Adjust, Stop }

/// <param name="Voice">Names the source. A play replaces what that voice was playing.</param>
public readonly record struct SoundCommand(SoundAction Action, int Voice, AudioClip? Clip, float Volume, float Pitch, bool Loop);

/// <summary>What the audio sources have asked for since the host last cleared it.</summary>
public static class SoundQueue
{
    private static readonly List<SoundCommand> List = [];

    public static ReadOnlySpan<SoundCommand> Commands => CollectionsMarshal.AsSpan(List);

    public static void Clear() => List.Clear();

    internal static void Add(in SoundCommand command) => List.Add(command);
}
