namespace Skarv.Engine.Audio.Synthesis;

/// <summary>One player of a score and its place in the mix.</summary>
/// <param name="Instrument">A file of the Instruments folder, without its extension.</param>
/// <param name="Volume">Decibels.</param>
/// <param name="Pan">From -1 (left) to 1.</param>
/// <param name="Reverb">The share sent to the hall.</param>
/// <param name="Echo">The share sent to the echo, which repeats every dotted eighth.</param>
/// <param name="Duck">How far the part dips on each beat to make room for the kick drum, from 0 to 1.</param>
/// <param name="Transpose">Semitones.</param>
internal sealed record Part(
    string Instrument, float Volume, float Pan = 0, float Reverb = 0, float Echo = 0, float Duck = 0, int Transpose = 0)
{
    public void Check(Field field)
    {
        field["volume"].Within(Volume, -60, 12);
        field["pan"].Within(Pan, -1, 1);
        field["reverb"].Within(Reverb, 0, 1);
        field["echo"].Within(Echo, 0, 1);
        field["duck"].Within(Duck, 0, 1);
        field["transpose"].Within(Transpose, -36, 36);
    }
}
