/*
 * Keeps an on/off flag for each track, read from the preferences at construction and written back
 * at every switch.
 */
namespace Skarv.ActionKit.Sound;

public enum SoundTrack { Effects, Music }

/// <summary>Which tracks are heard. Kept between launches.</summary>
public sealed class SoundSettings
{
    public bool EffectsOn { get; private set; } = Load(SoundTrack.Effects);

    public bool MusicOn { get; private set; } = Load(SoundTrack.Music);

    public bool IsOn(SoundTrack track) => track == SoundTrack.Music ? MusicOn : EffectsOn;

    internal void Switch(SoundTrack track, bool on)
    {
        if (track == SoundTrack.Music)
            MusicOn = on;
        else
            EffectsOn = on;
        Preferences.SetInt(KeyOf(track), on ? 1 : 0);
        Preferences.Flush();
    }

    /// <summary>
    /// A key not yet stored reads as 1, so a track starts out heard.
    /// </summary>
    private static bool Load(SoundTrack track) => Preferences.GetInt(KeyOf(track), 1) != 0;

    /// <summary>
    /// Effects gives "EffectsOn"; renaming an enum member would orphan the stored choice.
    /// </summary>
    private static string KeyOf(SoundTrack track) => $"{track}On";
}
