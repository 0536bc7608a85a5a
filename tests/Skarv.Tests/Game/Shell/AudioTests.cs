/*
 * Checks that sound effects share a limit of ten sources and that background music restarts only
 * when the clip changes. xUnit builds the class anew for each test, so each one plays on a `Rig`
 * of its own, which `Dispose` ends. Time moves only through that rig, which lets a test hold
 * sounds in a pause and then let them run out.
 */
using Skarv.ActionKit.Sound;
using Skarv.Game.Shell;

namespace Skarv.Tests.Game.Shell;

public sealed class AudioTests : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Ten_effects_play_at_once_and_a_pause_keeps_their_sources_until_time_runs()
    {
        var audio = SceneTree.Add(new SceneObject("Audio"))
            .AddComponent(new ManagerAudio { soundList = [new(SoundType.uiClick, [new AudioClip("Click", 0.5f)])] });
        int Busy() => audio.SceneObject.GetComponentsInChildren<AudioSource>().Count(source => source.Clip is not null);
        Clock.TimeScale = 0;

        // Eleven requests are one more than can sound. The twelfth comes after a second in pause
        // and finds no source freed, although the clip lasts only 0.5 s.
        for (var i = 0; i < 11; i++)
            audio.PlaySound(SoundType.uiClick);
        _rig.Run(1);
        audio.PlaySound(SoundType.uiClick);
        Assert.Equal(10, Busy());

        Clock.TimeScale = 1;
        _rig.Run(0.6f);
        Assert.Equal(0, Busy());

        SoundManager.Instance.MuteTrack(SoundTrack.Effects);
        audio.PlaySound(SoundType.uiClick);
        Assert.Equal(0, Busy());
    }

    [Fact]
    public void The_same_music_goes_on_and_other_music_replaces_it()
    {
        AudioClip chapter = new("Chapter", 60), boss = new("Boss", 60);
        var music = SceneTree.Add(new SceneObject("Music")).AddComponent(new BackgroundMusic
        {
            bgSoundData = new([new(BGSoundType.Chapter1, chapter), new(BGSoundType.Boss, boss), new(BGSoundType.MiniBoss, boss)]),
        });
        music.PlayeNewBGMusic(BGSoundType.Chapter1);
        // Drops the commands of the first start, so that the queue shows only what the later calls
        // add.
        SoundQueue.Clear();

        music.PlayeNewBGMusic(BGSoundType.Chapter1);
        // `Menu` has no row in `bgSoundData`, and asking for it leaves the current music alone.
        music.PlayeNewBGMusic(BGSoundType.Menu);
        Assert.Empty(SoundQueue.Commands.ToArray());

        music.PlayeNewBGMusic(BGSoundType.Boss);
        // `MiniBoss` maps to the clip that `Boss` has just started, so it adds no second stop and
        // play.
        music.PlayeNewBGMusic(BGSoundType.MiniBoss);
        Assert.Equal(
            [(SoundAction.Stop, chapter), (SoundAction.Play, boss)],
            SoundQueue.Commands.ToArray().Select(command => (command.Action, command.Clip)));
        Assert.Equal([boss], SoundManager.Instance.SoundsPlaying(SoundTrack.Music).Select(source => source.Clip));
    }
}
