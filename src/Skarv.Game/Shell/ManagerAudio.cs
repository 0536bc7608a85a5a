/*
 * Finds the row of an effect, picks a clip and hands it to a source whose clip is null. That null
 * is the mark of a free source: PlaySound fills it, and Free clears it, either after the clip's
 * length or through StopAllSound. The sources are built in OnCreate, and until then there is none
 * to play on.
 */
using Skarv.ActionKit.Sound;
using Skarv.Game.Foundations;

namespace Skarv.Game.Shell;

public enum SoundType { uiHome, uiClick, startUp, awarded, awarded2 }

public readonly record struct SoundStruct(SoundType soundType, List<AudioClip> soundClips);

/// <summary>Plays the interface's sound effects on ten sources. An effect that finds none free is dropped.</summary>
public sealed class ManagerAudio : Singleton<ManagerAudio>
{
    private const int MusicSources = 5;
    private const int EffectSources = 10;
    private const float EffectVolume = 0.7f;

    public List<SoundStruct> soundList = [];

    private List<AudioSource> soundAudiosourceList = [];

    /// <summary>The clips of the row last looked up, and the clip last chosen from them.</summary>
    private List<AudioClip>? soundClips;
    private AudioClip? soundClip;

    /// <summary>The holder of the effect sources.</summary>
    private SceneObject? soundObject;

    public void PlaySound(SoundType soundType, bool isRandom = false, bool isLoop = false)
    {
        if (!SoundManager.Instance.Settings.EffectsOn)
            return;
        // The rows are structs, so an unknown type yields the default one, whose clip list is
        // null. The next test thus covers a missing row as well as an empty one.
        soundClips = soundList.Find(row => row.soundType == soundType).soundClips;
        if (soundClips is not { Count: > 0 })
            return;
        var clip = soundClip = soundClips[isRandom ? Rng.Cosmetic.Next(soundClips.Count) : 0];
        if (soundAudiosourceList.Find(source => source.Clip is null) is not { } source)
            return;

        (source.Clip, source.Loop, source.Volume) = (clip, isLoop, EffectVolume);
        source.Play();
        // A loop has no end to wait for, so it holds its source until StopAllSound. Ten loops
        // would leave no source for other effects.
        if (!isLoop)
            source.After(clip.Length, () => Free(source));
    }

    public void StopAllSound() => soundAudiosourceList.ForEach(Free);

    protected override void OnCreate()
    {
        base.OnCreate();
        AddSources("[Music]", MusicSources);
        soundObject = AddSources("[Sound]", EffectSources);
        // Searches only under the effects' holder, so the music sources are not handed to effects.
        soundAudiosourceList = soundObject.GetComponentsInChildren<AudioSource>();
    }

    private static void Free(AudioSource source)
    {
        // Also cancels the delayed Free of a sound that is stopped early; left pending, it would
        // cut off the next sound on this source.
        source.StopAllRoutines();
        source.Stop();
        (source.Clip, source.Loop) = (null, false);
    }

    private SceneObject AddSources(string name, int count)
    {
        var holder = new SceneObject(name).Add(
            Enumerable.Range(0, count).Select(_ => new SceneObject("[Audiosource]").With(new AudioSource())));
        holder.SetParent(SceneObject);
        return holder;
    }
}
