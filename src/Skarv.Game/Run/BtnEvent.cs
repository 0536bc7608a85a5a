/*
 * Gathers the navigation, popup and time steps that callers such as ChapterGameManager run. The
 * object holds no state: panels, popups, scenes and the clock belong to the managers it calls.
 * Pause stops the clock outright, while Resume first asks the popup controller whether a pause or
 * intro popup is still waiting.
 */
using Skarv.ActionKit.Events;
using Skarv.ActionKit.Levels;
using Skarv.Game.Shell;

namespace Skarv.Game.Run;

/// <summary>The steps from one screen or scene to another.</summary>
public sealed class BtnEvent
{
    public const string HomeScene = "Home";
    public const string GamePlayScene = "GamePlay";
    public const string LoadingScene = "LoadingScreen";

    public void CloseAllPopup() => UIControllerPopup.Instance.CloseAllPopups();

    public void ClosePanel() => ManagerUI.Instance.HideAllPanel();

    public void OpenPanelGameplay() => ManagerUI.Instance.OpenPanel(PanelType.Gameplay, isSingleMode: true);

    public void OpenSceneGamePlay() => SceneLoader.Load(GamePlayScene, LoadingScene);

    public void OpenSceneHome() => SceneLoader.Load(HomeScene, LoadingScene);

    public void OpenPausePopup() => Stack(PopupType.Pause);

    public void OpenWinPopup() => Stack(PopupType.Win);

    public void OpenRevivePopup() => Stack(PopupType.Revive);

    /// <summary>Brings the ship back where it entered the map.</summary>
    public void Revive()
    {
        // Moved first, so that whatever answers RespawnStarted finds the spawn point already in
        // place.
        LevelManager.Instance.InitialSpawnPoint.Position = NextMapManager.Instance.transformEndEnterMap.Position;
        Resume();
        EngineEvent.Trigger(EngineEventType.RespawnStarted);
    }

    public void Pause()
    {
        TimeScaleEvent.Freeze();
        Clock.TimeScale = 0;
    }

    public void UnPause() => Clock.TimeScale = 1;

    /// <summary>Lets time run, unless another popup that stops it is still waiting for the player.</summary>
    public void Resume()
    {
        // If the pause popup is still waiting when the intro is answered, the time scale stays as
        // it is.
        var popups = UIControllerPopup.Instance;
        if (!popups.AwaitsAnswer(PopupType.Pause) && !popups.AwaitsAnswer(PopupType.Intro))
            UnPause();
    }

    private static void Stack(PopupType popup) => UIControllerPopup.Instance.OpenPopup(popup, singleMode: false);
}
