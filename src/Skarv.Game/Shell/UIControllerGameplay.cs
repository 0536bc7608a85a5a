using Skarv.Game.Data;
using Skarv.Game.Foundations;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Game.Shell;

/// <summary>The run's panel: it keeps the banner up while it shows and answers the pause button.</summary>
public sealed class UIControllerGameplay : Singleton<UIControllerGameplay>
{
    public ButtonLite? buttonPause;

    /// <summary>Leaves the time scale to the run manager, which hears the same button.</summary>
    public void OnButtonPauseClick()
    {
        UIControllerPopup.Instance.OpenPopup(PopupType.Pause, singleMode: false);
        Tracking.SendWithStage(TrackingEvents.pauseClick_);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonPause?.AddListener(OnButtonPauseClick);
    }

    protected override void OnEnable()
    {
        // The last run may have ended between two stages, with the button hidden.
        buttonPause?.SceneObject.SetActive(true);
        ManagerAds.Instance.ShowBanner();
        ManagerData.Instance.gameData.isFirstLevelStart = true;
    }

    protected override void OnDisable() => ManagerAds.TryGetInstance()?.HideBanner();
}
