/*
 * Connects three buttons to three switches: a press flips a property and then redraws all the
 * buttons. Sound and music are read from and written to the sound manager, with no copy here,
 * while vibration is a field whose setter also informs Haptics. OnEnable redraws too, so the
 * buttons match changes made while the popup was hidden.
 */
using Skarv.Game.Shell;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Game.Screens.Home;

/// <summary>Three switches. The sound manager keeps the two for sound; vibration is on again at every launch.</summary>
public sealed class UIPopupSettings : UIPopup
{
    public ButtonLite? buttonLiteClose;
    public ButtonLite? buttonLiteSound;
    public ButtonLite? buttonLiteMusic;
    public ButtonLite? buttonLiteVibration;

    private bool _hasVibration = true;

    public bool hasSound
    {
        get => SoundManager.Instance.Settings.IsOn(SoundTrack.Effects);
        set => Switch(SoundTrack.Effects, value);
    }

    public bool hasMusic
    {
        get => SoundManager.Instance.Settings.IsOn(SoundTrack.Music);
        set => Switch(SoundTrack.Music, value);
    }

    public bool hasVibration
    {
        get => _hasVibration;
        // One assignment sets both, so the field and Haptics agree after each change.
        set => Haptics.Enabled = _hasVibration = value;
    }

    public void RefreshButtonState()
    {
        buttonLiteSound?.SetSprite(hasSound);
        buttonLiteMusic?.SetSprite(hasMusic);
        buttonLiteVibration?.SetSprite(hasVibration);
    }

    public void OnButtonLiteCloseClick() => AutoClosePanel();

    public void OnButtonLiteSoundClick()
    {
        // Flips what the manager reports now, not what the button last showed.
        hasSound = !hasSound;
        RefreshButtonState();
    }

    public void OnButtonLiteMusicClick()
    {
        hasMusic = !hasMusic;
        RefreshButtonState();
    }

    public void OnButtonLiteVibrationClick()
    {
        hasVibration = !hasVibration;
        RefreshButtonState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonLiteClose?.AddListener(OnButtonLiteCloseClick);
        buttonLiteSound?.AddListener(OnButtonLiteSoundClick);
        buttonLiteMusic?.AddListener(OnButtonLiteMusicClick);
        buttonLiteVibration?.AddListener(OnButtonLiteVibrationClick);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshButtonState();
    }

    /// <summary>
    /// The manager has separate calls for muting and unmuting, so the two sound setters turn their
    /// bool into one of them here.
    /// </summary>
    private static void Switch(SoundTrack track, bool on)
    {
        if (on)
            SoundManager.Instance.UnmuteTrack(track);
        else
            SoundManager.Instance.MuteTrack(track);
    }
}
