namespace Skarv.Engine.Audio.Synthesis;

/// <summary>A piece in four-four time. Assets/Sound/README.md explains the notation.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Parts">The players, by name.</param>
/// <param name="Chords">By name: a bass note, then the voices from the bottom up.</param>
/// <param name="Patterns">By name: one text for each bar.</param>
/// <param name="Sections">Played in order.</param>
/// <param name="Seconds">Where a jingle ends. A score without it loops after its last bar.</param>
/// <param name="Hall">The length of the reverb's tail in seconds.</param>
/// <param name="Swing">How late every second sixteenth comes, as a share of a sixteenth.</param>
internal sealed record Score(
    float Tempo, Dictionary<string, Part> Parts, Dictionary<string, string[]> Patterns, Section[] Sections,
    Dictionary<string, string>? Chords = null, float? Seconds = null, float Hall = 2, float Swing = 0)
{
    private double BarSeconds => 240.0 / Tempo;

    public Arrangement Arrange(Field file, Func<string, Field, Layer[]> instrument)
    {
        file["tempo"].Within(Tempo, 40, 300);
        file["seconds"].Within(Seconds, 0.1f, 30);
        file["hall"].Within(Hall, 0.1f, 4);
        file["swing"].Within(Swing, 0, 0.5f);
        file["sections"].Require(Sections.Length > 0, "needs at least one section");

        var channels = Parts.Keys.ToDictionary(name => name, name =>
        {
            var field = file["parts"][name];
            var part = field.Find(Parts, name, "part");
            part.Check(field);
            return new Channel(part, instrument(part.Instrument, field["instrument"]), []);
        });
        var chords = (Chords ?? []).ToDictionary(row => row.Key, row => Notation.Chord(row.Value, file["chords"][row.Key]));

        var firstBar = 0;
        foreach (var (index, section) in Sections.Index())
        {
            var field = file["sections"][index];
            field["bars"].Within(section.Bars, 1, 64);
            int[][] harmony = [.. Notation.Words(section.Chords).Select(name => field["chords"].Find(chords, name, "chord"))];
            foreach (var (name, patterns) in section.Play)
            {
                var place = field["play"][name];
                Write(place.Find(channels, name, "part"), Bars(patterns, section.Bars, file, place), harmony, firstBar);
            }

            firstBar += section.Bars;
        }

        return new(Seconds ?? firstBar * BarSeconds, Loop: Seconds is null, BarSeconds / 4, Hall, [.. channels.Values]);
    }

    /// <summary>The named patterns end to end, repeated until they fill the section.</summary>
    private (string Text, Field Field)[] Bars(string patterns, int count, Field file, Field place)
    {
        var bars = Notation.Words(patterns)
            .SelectMany(name => place.Find(Patterns, name, "pattern").Select((bar, i) => (bar, file["patterns"][name][i])))
            .ToArray();
        place.Require(bars.Length > 0 && count % bars.Length == 0, $"{bars.Length} bars do not fit evenly into {count}");
        return [.. Enumerable.Range(0, count).Select(i => bars[i % bars.Length])];
    }

    private void Write(Channel channel, (string Text, Field Field)[] bars, int[][] harmony, int firstBar)
    {
        foreach (var step in Notation.Steps(bars))
        {
            var chord = harmony.ElementAtOrDefault(step.Tick * harmony.Length / (bars.Length * Notation.TicksPerBar)) ?? [];
            var start = SecondsAt(step.Tick);
            var seconds = (float)(SecondsAt(step.Tick + step.Ticks) - start);
            var (keys, velocity) = Notation.Read(step.Word, chord, step.Field);
            foreach (var key in keys)
                channel.Notes.Add(new(firstBar * BarSeconds + start, seconds, key + channel.Part.Transpose, velocity));
        }
    }

    private double SecondsAt(int tick)
    {
        const int Sixteenth = Notation.TicksPerBar / 16;
        var lateness = tick % (2 * Sixteenth) == Sixteenth ? (double)Swing * Sixteenth : 0;
        return (tick + lateness) * BarSeconds / Notation.TicksPerBar;
    }
}

/// <param name="Name">For the reader.</param>
/// <param name="Bars">The section's length.</param>
/// <param name="Play">For each part that plays, the names of its patterns.</param>
/// <param name="Chords">Names of chords, which share the section's time equally.</param>
internal sealed record Section(int Bars, Dictionary<string, string> Play, string Name = "", string Chords = "");
