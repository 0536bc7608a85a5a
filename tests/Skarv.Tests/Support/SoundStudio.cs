using Skarv.Engine.Audio.Synthesis;

namespace Skarv.Tests.Support;

/// <summary>Makes clips from sound files written in place, and records what a mixer plays.</summary>
public sealed class SoundStudio : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("skarv-").FullName;

    public SoundStudio() =>
        Write("Instruments/organ", """{ "layers": [{ "wave": "sine", "envelope": { "sustain": 1, "release": 0.01 } }] }""");

    public Mixer Mixer { get; } = new();

    public AudioClip Effect(string json) => new SoundFiles(_folder).LoadEffect(Write("effect", json));

    public AudioClip Score(string json) => new SoundFiles(_folder).LoadScore(Write("score", json));

    public void Play(AudioClip clip, int voice = 1, float volume = 1, float pitch = 1, bool loop = false) =>
        Mixer.Submit([new(SoundAction.Play, voice, clip, volume, pitch, loop)], 1);

    /// <summary>The left channel of the next seconds.</summary>
    public float[] Record(float seconds)
    {
        var buffer = new float[Mixer.Channels * (int)(seconds * Mixer.SampleRate)];
        Mixer.Mix(buffer);
        return [.. buffer.Where((_, i) => i % Mixer.Channels == 0)];
    }

    public static float Peak(float[] sound) => sound.Max(MathF.Abs);

    /// <summary>The largest jump between neighbouring samples, which is what a click is.</summary>
    public static float Steepest(float[] sound) => sound.Zip(sound.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    /// <summary>The amplitude of one frequency in the sound.</summary>
    public static double Strength(float[] sound, double hz) => 2.0 / sound.Length * sound
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hz * i / Mixer.SampleRate))
        .Aggregate(Complex.Add).Magnitude;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string Write(string name, string json)
    {
        var path = Path.Combine(_folder, name + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
        return name;
    }
}
