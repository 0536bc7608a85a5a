/*
 * Turns scores and effects written as JSON into sound, plays them through the studio and measures
 * the recording. The score tests share one small tune and change it by replacing text, so each
 * replacement depends on the exact spelling of the tune. The last test never gets to sound: it
 * checks the messages for faulty scores.
 */
using Skarv.Tests.Support;
using static Skarv.Tests.Support.SoundStudio;

namespace Skarv.Tests.Engine;

public sealed class SynthesisTests : IDisposable
{
    /// <summary>
    /// At tempo 240 a beat lasts 60 / 240 = 0.25 seconds, and each bar here has four steps of one
    /// beat, which makes 2 seconds for two bars. In a pattern a dot is a rest, a dash holds the
    /// note before, and a number picks a voice of the current chord, counted from 0, with an
    /// optional shift in semitones.
    /// </summary>
    private const string Tune = """
        {
          "tempo": 240,
          "parts": { "lead": { "instrument": "organ", "volume": -12 } },
          "chords": { "Am": "A2 C4 E4", "G": "G2 B3 D4" },
          "patterns": { "tune": ["A4 . 2 0+12", "- C#5' 1 ."] },
          "sections": [{ "bars": 2, "chords": "Am G", "play": { "lead": "tune" } }]
        }
        """;

    private readonly SoundStudio _studio = new();

    public void Dispose() => _studio.Dispose();

    [Fact]
    public void A_score_plays_its_notes_rests_holds_and_chord_voices_in_time()
    {
        var clip = _studio.Score(Tune);
        Assert.Equal(2, clip.Length);
        clip.Synthesise();
        _studio.Play(clip);

        (double Hz, double Level)[] beats =
            [(440, 0.25), (440, 0), (329.63, 0.25), (220, 0.25), (220, 0.25), (554.37, 0.125), (246.94, 0.25), (246.94, 0)];
        Assert.All(beats, beat => Assert.Equal(beat.Level, Strength(_studio.Record(0.25f), beat.Hz), 0.015));
    }

    [Fact]
    public void A_loop_begins_with_the_tail_of_its_end_and_has_no_click_at_the_seam()
    {
        // Leaves a single note in the second half of the last bar, so sound at the very start can
        // only be the echo carried over from the end.
        var lastNoteOnly = Tune.Replace("\"A4 . 2 0+12\", \"- C#5' 1 .\"", "\".\", \". C3\"");
        var clip = _studio.Score(lastNoteOnly.Replace("-12", "-12, \"echo\": 1"));
        clip.Synthesise();
        _studio.Play(clip, loop: true);

        Assert.InRange(Peak(_studio.Record(0.1f)), 0.05, 1);
        // With the 0.1 seconds before, this reaches 2.3 seconds and so crosses the seam of the
        // 2-second loop.
        var rest = _studio.Record(2.2f);
        Assert.InRange(Steepest(rest), 0, 0.02);
    }

    [Fact]
    public void A_high_saw_has_its_harmonics_but_none_folded_back()
    {
        var clip = _studio.Effect("""
            { "seconds": 1, "volume": -6, "layers": [{ "wave": "saw", "hz": 3000, "envelope": { "sustain": 1 } }] }
            """);
        clip.Synthesise();
        _studio.Play(clip);

        var sound = _studio.Record(0.5f);
        Assert.InRange(Strength(sound, 6000), 0.1, 0.2);
        // None of these is a multiple of 3000, so strength here would come from harmonics above
        // half the sample rate, mirrored back down.
        Assert.All([2000, 5000, 8000, 11000], hz => Assert.InRange(Strength(sound, hz), 0, 0.002));
    }

    /// <summary>
    /// Each row spoils one spot of the tune. Indices in the expected paths count from 0, so tune[1]
    /// is the second bar. Voice 3 does not exist in a chord of three notes, and a pattern of two
    /// bars cannot fill three.
    /// </summary>
    [Theory]
    [InlineData("240", "0", "tempo: must be between")]
    [InlineData("\"volume\"", "\"volum\"", "parts.lead.volum")]
    [InlineData("\"organ\"", "\"harp\"", "parts.lead.instrument: there is no instrument \"harp\"")]
    [InlineData("C#5'", "H5", "patterns.tune[1]: \"H5\" is not a note")]
    [InlineData("A4 . 2", "A4 . . 2", "patterns.tune[0]: a bar cannot have 5 steps")]
    [InlineData(". 2 0", ". 3 0", "patterns.tune[0]: the chord has no voice")]
    [InlineData("Am G", "Am F", "sections[0].chords: there is no chord \"F\"")]
    [InlineData("\"bars\": 2", "\"bars\": 3", "sections[0].play.lead: 2 bars do not fit")]
    [InlineData("\"lead\": \"tune\"", "\"lead\": \"air\"", "sections[0].play.lead: there is no pattern \"air\"")]
    public void A_mistake_names_its_file_and_field(string right, string wrong, string expected)
    {
        var error = Assert.Throws<ContentException>(() => _studio.Score(Tune.Replace(right, wrong)));

        Assert.Contains("score.json", error.Message);
        Assert.Contains(expected, error.Message);
    }
}
