using Skarv.Engine.Audio.Synthesis;

namespace Skarv.Engine.Audio;

/// <summary>A sound that a source can play. It is silent until a host with speakers has had it synthesised.</summary>
public sealed class AudioClip(string name, float length)
{
    private readonly Arrangement? _arrangement;
    private volatile short[]? _samples;

    internal AudioClip(string name, Arrangement arrangement)
        : this(name, (float)arrangement.Seconds) => _arrangement = arrangement;

    public string Name { get; } = name;

    /// <summary>Seconds.</summary>
    public float Length { get; } = length;

    /// <summary>Cents by which the mixer may play it flat or sharp.</summary>
    internal float PitchVariation { get; init; }

    /// <summary>Left and right in turn, at <see cref="Synthesiser.SampleRate"/>.</summary>
    internal short[]? Samples => _samples;

    /// <summary>Makes the clip audible. Music takes a good part of a second, so call it away from the frame.</summary>
    public void Synthesise()
    {
        if (_arrangement is not null)
            _samples ??= Mixdown.Render(_arrangement);
    }
}
