namespace Skarv.Engine.Audio.Synthesis;

/// <summary>One strand of a sound: an oscillator, through drive and a filter, shaped by an envelope.</summary>
/// <param name="Wave">The oscillator's shape.</param>
/// <param name="Envelope">How the level moves.</param>
/// <param name="Level">Linear gain.</param>
/// <param name="Hz">A fixed frequency. Without one the layer follows the note.</param>
/// <param name="Ratio">Multiplies the frequency: 2 is an octave up.</param>
/// <param name="Start">Seconds after the note begins.</param>
/// <param name="Unison">Copies of the oscillator, spread from left to right.</param>
/// <param name="Detune">Cents by which the outermost copies are flat and sharp.</param>
/// <param name="Drive">Gain into a soft saturator; 0 is clean.</param>
/// <param name="Pitch">Bends the frequency.</param>
/// <param name="Vibrato">Wobbles the frequency.</param>
/// <param name="Fm">Modulates the phase with a sine.</param>
/// <param name="Filter">Colours the result.</param>
internal sealed record Layer(
    Wave Wave, Envelope Envelope, float Level = 1, float? Hz = null, float Ratio = 1, float Start = 0, int Unison = 1,
    float Detune = 0, float Drive = 0, Sweep? Pitch = null, Vibrato? Vibrato = null, Fm? Fm = null, Filter? Filter = null)
{
    public const int MaxUnison = 7;

    public static void Check(Layer[] layers, Field field)
    {
        field.Require(layers.Length > 0, "needs at least one layer");
        for (var i = 0; i < layers.Length; i++)
        {
            field[i].Require(layers[i] is not null, "is not a layer");
            layers[i].Check(field[i]);
        }
    }

    private void Check(Field field)
    {
        field["level"].Within(Level, 0, 4);
        field["hz"].Within(Hz, 10, 12000);
        field["ratio"].Within(Ratio, 0.1f, 32);
        field["start"].Within(Start, 0, 10);
        field["unison"].Within(Unison, 1, MaxUnison);
        field["drive"].Within(Drive, 0, 20);
        field["envelope"]["attack"].Within(Envelope.Attack, 0.0005f, 10);
        field["envelope"]["decay"].Within(Envelope.Decay, 0.001f, 20);
        field["envelope"]["sustain"].Within(Envelope.Sustain, 0, 1);
        field["envelope"]["release"].Within(Envelope.Release, 0.001f, 10);
        field["pitch"]["time"].Within(Pitch?.Time, 0.001f, 20);
        field["fm"]["decay"].Within(Fm?.Decay, 0.001f, 100);
        field["filter"]["hz"].Within(Filter?.Hz, 20, 14000);
        field["filter"]["q"].Within(Filter?.Q, 0.3f, 20);
        field["filter"]["sweep"]["time"].Within(Filter?.Sweep?.Time, 0.001f, 20);
    }
}

internal enum Wave { Sine, Triangle, Square, Saw, Noise }

/// <summary>
/// Times are seconds; a decay or release is the time to fall by 60 dB. An envelope without sustain is struck like a drum:
/// it rings out however short the note is.
/// </summary>
internal sealed record Envelope(float Attack = 0.002f, float Decay = 0.3f, float Sustain = 0, float Release = 0.1f);

/// <summary>A bend in octaves: it starts <c>From</c> away, settles with time constant <c>Time</c>, and drifts steadily.</summary>
internal sealed record Sweep(float From = 0, float Time = 0.05f, float PerSecond = 0)
{
    public float OctavesAt(float seconds) => From * MathF.Exp(-seconds / Time) + PerSecond * seconds;
}

/// <summary>Reaches its full depth after <c>Onset</c> seconds, as a singer's does.</summary>
internal sealed record Vibrato(float Hz, float Cents, float Onset = 0)
{
    public float OctavesAt(float seconds) =>
        Cents / 1200 * MathF.Sin(MathF.Tau * Hz * seconds) * (seconds < Onset ? seconds / Onset : 1);
}

/// <summary>A sine at <c>Ratio</c> times the pitch, whose index (radians) fades with time constant <c>Decay</c>.</summary>
internal sealed record Fm(float Ratio, float Index, float Decay = 100);

internal sealed record Filter(float Hz, Pass Pass = Pass.Low, float Q = 0.7f, Sweep? Sweep = null);

internal enum Pass { Low, Band, High }
