namespace Skarv.Engine.Audio.Synthesis;

/// <summary>A file of the Effects folder: one stroke of its own layers.</summary>
/// <param name="Seconds">The clip's length.</param>
/// <param name="Volume">Decibels.</param>
/// <param name="Layers">What sounds.</param>
/// <param name="Hold">Seconds until sustained layers are released; by default, the whole length.</param>
/// <param name="Reverb">The share sent to the hall, whose tail is as long as the clip.</param>
/// <param name="Loop">Whether the release overlaps the next attack.</param>
/// <param name="Vary">Cents by which each playing may be flat or sharp, so that repeats don't tire the ear.</param>
internal sealed record Effect(
    float Seconds, float Volume, Layer[] Layers, float? Hold = null, float Reverb = 0, bool Loop = false, float Vary = 0)
{
    public Arrangement Arrange(Field file)
    {
        var part = new Part(file.File, Volume, Reverb: Reverb);
        part.Check(file);
        file["seconds"].Within(Seconds, 0.02f, 10);
        file["hold"].Within(Hold, 0, Seconds);
        file["vary"].Within(Vary, 0, 400);
        Layer.Check(Layers, file["layers"]);
        return new(Seconds, Loop, Seconds, Seconds, [new(part, Layers, [new(0, Hold ?? Seconds, Note.ConcertA)])]);
    }
}
