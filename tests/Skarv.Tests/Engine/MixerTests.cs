/*
 * Plays generated sine tones through the mixer and measures the recorded output by its peak, its
 * strength at one frequency and its steepest step. Recording is what moves sound time on, so the
 * order and length of the Record calls decide which part of a sound is measured. Tones have a
 * known level of about 0.5, from which the expected numbers follow.
 */
using Skarv.Tests.Support;
using static Skarv.Tests.Support.SoundStudio;

namespace Skarv.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    private readonly SoundStudio _studio = new();

    public void Dispose() => _studio.Dispose();

    [Fact]
    public void A_one_shot_plays_at_its_pitch_and_volume_and_ends()
    {
        _studio.Play(Tone(), volume: 0.5f, pitch: 2);

        // Pitch 2 turns 200 Hz into 400 Hz and halves the one second to 0.5. Volume 0.5 times the
        // tone's 0.5 gives 0.25. After 0.4 + 0.11 seconds the sound is over.
        Assert.Equal(0.25, Strength(_studio.Record(0.4f), 400), 0.01);
        _studio.Record(0.11f);
        Assert.Equal(0, Peak(_studio.Record(0.5f)));
    }

    /// <summary>
    /// Voice 1 is the one that sounds. Stopping voice 2 leaves it at 0.5, and a volume of 0.2
    /// brings it to 0.1, also for Play, which replaces the running sound instead of adding to it.
    /// The listener volume applies to all voices, so 0 silences voice 1 though the change names
    /// voice 2.
    /// </summary>
    [Theory]
    [InlineData(SoundAction.Stop, 1, 1, 0)]
    [InlineData(SoundAction.Stop, 2, 1, 0.5)]
    [InlineData(SoundAction.Adjust, 1, 1, 0.1)]
    [InlineData(SoundAction.Play, 1, 1, 0.1)]
    [InlineData(SoundAction.Adjust, 2, 0, 0)]
    public void A_change_reaches_only_its_voice_and_does_not_click(SoundAction action, int voice, float listener, double level)
    {
        var tone = Tone();
        _studio.Play(tone, voice: 1, loop: true);
        // 0.1013 seconds are 20.26 periods of 200 Hz, so the change falls close to a crest, where
        // an abrupt cut would make the largest step.
        var before = _studio.Record(0.1013f);

        _studio.Mixer.Submit([new(action, voice, tone, 0.2f, 1, true)], listener);

        // Both recordings are joined so that the step between them is checked too. The level is
        // measured afterwards, once the transition is over.
        Assert.InRange(Steepest([.. before, .. _studio.Record(0.05f)]), 0, 0.02);
        Assert.Equal(level, Peak(_studio.Record(0.1f)), 0.01);
    }

    [Fact]
    public void Music_waits_for_its_synthesis_but_a_late_effect_is_dropped()
    {
        var (music, effect) = (Tone(synthesised: false), Tone(300, synthesised: false));
        // The looping request stands for music and is kept until its clip is ready; the one-shot
        // would come too late to match its event.
        _studio.Play(music, voice: 1, loop: true);
        _studio.Play(effect, voice: 2);
        Assert.Equal(0, Peak(_studio.Record(0.1f)));

        music.Synthesise();
        effect.Synthesise();

        var sound = _studio.Record(0.5f);
        Assert.Equal(0.5, Strength(sound, 200), 0.02);
        Assert.Equal(0, Strength(sound, 300), 0.02);
    }

    [Fact]
    public void A_volley_is_as_loud_as_one_shot()
    {
        var shot = Tone();
        for (var voice = 0; voice < 10; voice++)
            _studio.Play(shot, voice);

        // Ten equal tones started together would add up to 5 if they were simply summed.
        Assert.Equal(0.5, Peak(_studio.Record(0.5f)), 0.03);
    }

    [Fact]
    public void A_busy_fight_neither_clips_nor_allocates_nor_uses_up_the_voices()
    {
        AudioClip[] clips = [.. Enumerable.Range(0, 15).Select(i => Tone(90 + 37 * i))];
        var buffer = new float[512];
        var (peak, allocated) = (0f, 0L);
        for (var voice = 0; voice < 400; voice++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _studio.Play(clips[voice % clips.Length], voice);
            _studio.Mixer.Mix(buffer);
            // The first 20 rounds are left out as warm-up. The counter covers this thread alone,
            // and the span includes both Play and Mix.
            allocated += voice < 20 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
            peak = Math.Max(peak, Peak(buffer));
        }

        Assert.InRange(peak, 0.8, 0.9);
        Assert.Equal(0, allocated);
        // This outlasts the one-second tones, so their voices should be free again. The last tone
        // then has to sound at full strength.
        _studio.Record(1.5f);
        _studio.Play(clips[0]);
        Assert.Equal(0.5, Strength(_studio.Record(0.5f), 90), 0.01);
    }

    /// <summary>A second of sine at half of full scale.</summary>
    private AudioClip Tone(int hz = 200, bool synthesised = true)
    {
        // A volume of -6 decibels is a factor of 10^(-6/20), about 0.5.
        var clip = _studio.Effect($$"""
            { "seconds": 1, "volume": -6, "layers": [{ "wave": "sine", "hz": {{hz}}, "envelope": { "sustain": 1 } }] }
            """);
        if (synthesised)
            clip.Synthesise();
        return clip;
    }
}
