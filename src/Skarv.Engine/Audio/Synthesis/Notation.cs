using System.Globalization;
using System.Text.RegularExpressions;

namespace Skarv.Engine.Audio.Synthesis;

/// <summary>Reads the words in which scores write their bars and chords.</summary>
internal static partial class Notation
{
    public const int TicksPerBar = 96;

    private const float SoftVelocity = 0.5f;

    /// <summary>Each letter stands at its number of semitones above C.</summary>
    private const string Letters = "C D EF G A B";

    /// <summary>A word that starts a sound, with the ticks for which it is held.</summary>
    public readonly record struct Step(string Word, int Tick, int Ticks, Field Field);

    public static string[] Words(string? text) => text?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    public static int[] Chord(string text, Field field) => [.. Words(text).SelectMany(word => Read(word, [], field).Keys)];

    /// <summary>The words of a bar share it equally; "." rests and "-" holds, across a bar line too.</summary>
    public static List<Step> Steps((string Text, Field Field)[] bars)
    {
        var steps = new List<Step>();
        var tick = 0;
        foreach (var (text, field) in bars)
        {
            var words = Words(text);
            field.Require(words.Length > 0 && TicksPerBar % words.Length == 0, $"a bar cannot have {words.Length} steps");
            var ticks = TicksPerBar / words.Length;
            foreach (var word in words)
            {
                if (word == "-" && steps.Count > 0)
                    steps[^1] = steps[^1] with { Ticks = steps[^1].Ticks + ticks };
                else
                    steps.Add(new(word, tick, ticks, field));
                tick += ticks;
            }
        }

        steps.RemoveAll(step => step.Word == ".");
        return steps;
    }

    /// <summary>The keys that a word strikes while <paramref name="chord"/> sounds, and how hard.</summary>
    public static (int[] Keys, float Velocity) Read(string word, int[] chord, Field field)
    {
        var match = Word().Match(word);
        if (!match.Success)
            throw field.Error($"\"{word}\" is not a note");

        var name = match.Groups["name"].Value;
        int[] keys = name[0] switch
        {
            'x' => [Note.ConcertA],
            >= 'A' and <= 'G' => [Key(name)],
            '*' when chord.Length > 1 => chord[1..],
            >= '0' and <= '9' when name[0] - '0' < chord.Length => [chord[name[0] - '0']],
            _ => throw field.Error($"the chord has no voice for \"{word}\""),
        };
        var shift = match.Groups["shift"] is { Success: true } group ? int.Parse(group.Value, CultureInfo.InvariantCulture) : 0;
        return ([.. keys.Select(key => key + shift)], word.EndsWith('\'') ? SoftVelocity : 1);
    }

    private static int Key(string name) =>
        12 * (name[^1] - '0' + 1) + Letters.IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };

    [GeneratedRegex("^(?<name>[A-G][#b]?[0-8]|[0-9x*])(?<shift>[+-][0-9]{1,2})?'?$")]
    private static partial Regex Word();
}
