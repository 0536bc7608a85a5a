/*
 * Finds a clip in the music table by its type and plays it through SoundManager under one fixed
 * ID. The source found after playing is kept, and its clip tells whether a later request is a
 * change.
 */
using Skarv.ActionKit.Levels;
using Skarv.ActionKit.Sound;

namespace Skarv.Game.Shell;

/// <summary>Plays the music across scenes. Asking for what is playing already doesn't restart it.</summary>
public sealed class BackgroundMusic : PersistentSingleton<BackgroundMusic>
{
    public BGSoundData? bgSoundData;
    public bool Loop = true;
    public int ID = 255;

    public AudioSource? audioSource { get; private set; }

    public void PlayeNewBGMusic(BGSoundType targettype)
    {
        // Without a table or a matching row, the present music plays on.
        if (bgSoundData?.lstBGSound.Find(row => row.type == targettype) is { } music)
            PlayBGSound(music.clip);
    }

    public void PlayBGSound(AudioClip clip)
    {
        if (audioSource?.Clip == clip)
            return;
        var sounds = SoundManager.Instance;
        // The old music is freed first, since the new one takes the same ID.
        sounds.FreeSound(ID);
        sounds.Play(clip, SoundTrack.Music, Loop, ID);
        audioSource = sounds.SoundsPlaying(SoundTrack.Music).FirstOrDefault();
    }

    public void ChangeClip(AudioClip clip) => PlayBGSound(clip);
}
