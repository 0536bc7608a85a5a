namespace Skarv.Engine.Audio.Synthesis;

/// <summary>What a sound file comes to once it is read and checked: who plays which note when.</summary>
/// <param name="Seconds">The clip's length.</param>
/// <param name="Loop">Whether what rings past the end is heard at the beginning instead of being faded out.</param>
/// <param name="BeatSeconds">Times the echo and the ducking.</param>
/// <param name="HallSeconds">The length of the reverb's tail.</param>
/// <param name="Channels">The players.</param>
internal sealed record Arrangement(double Seconds, bool Loop, double BeatSeconds, float HallSeconds, Channel[] Channels);

internal sealed record Channel(Part Part, Layer[] Layers, List<Note> Notes);

/// <summary>Times are seconds. The key counts semitones, with 69 for the A of 440 Hz; the velocity is a linear gain.</summary>
internal readonly record struct Note(double Start, float Seconds, int Key, float Velocity = 1)
{
    public const int ConcertA = 69;

    public float Hz => 440 * float.Exp2((Key - ConcertA) / 12f);
}
