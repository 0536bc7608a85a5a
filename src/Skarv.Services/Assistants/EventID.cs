namespace WendelSample.Scripts.Enum;

/// <summary>The notices of the kit's bus.</summary>
public enum EventID
{
    UpdateData = 0,

    /// <summary>Carries one bool: whether the banner is on screen.</summary>
    BannerShowing = 2,
    PauseGame = 3,
    ContinueGame = 4,
    PlayerRevive = 5,
    ChangeCamera = 6,

    /// <summary>May carry one int: the time scale to start from.</summary>
    Slomotion = 7,
    ResetTime = 8,
    UpdateCanvas = 9,

    /// <summary>Carries texts, of which the first is shown.</summary>
    ShowToast = 10,
    ShowSpendItemUI = 11,
    Mute = 12,
    Unmute = 13,
    SafeAreaChange = 14,
    CheckLanguage = 15,
}
