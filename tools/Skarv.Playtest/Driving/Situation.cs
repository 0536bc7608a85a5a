using Skarv.Game.Data;
using Skarv.Game.Run;
using Skarv.Game.Shell;

namespace Skarv.Playtest.Driving;

/// <summary>Where the game stands. Unlike the game's own accessors, these never create a manager that is missing.</summary>
public static class Situation
{
    public static GameData Record => ManagerData.TryGetInstance()!.gameData;

    public static SkarvGameManager? Run => SkarvGameManager.Current;

    public static ChapterGameManager? Counters => GameManager.Current as ChapterGameManager;

    public static Character? Ship => LevelManager.Current?.Player;

    /// <summary>From a stage's first spawn warning to its last kill.</summary>
    public static bool IsFighting => Run is not null && Counters is { RemainingDeaths: > 0 } && Ship is { CanAct: true };

    public static bool IsOpen(PopupType popup) => UIControllerPopup.TryGetInstance()?.IsPopupActive(popup) == true;

    /// <summary>For the message of a failure.</summary>
    public static string Describe()
    {
        var popups = string.Join(", ", Enum.GetValues<PopupType>().Where(IsOpen));
        var screen = $"Scene {SceneDirector.ActiveScene}, time scale {Clock.TimeScale}, popups [{popups}].";
        if (Run is not { } run || Counters is not { } counters || Ship is not { } ship)
            return screen;
        var enemies = string.Join(", ", run.lstTarget.Select(enemy => $"{enemy.Name} at {enemy.Transform.Position:F1}"));
        return $"{screen} Stage {counters.currentChapter}-{counters.currentStage}, wave {counters.currentwave}, "
            + $"ship {ship.Condition} at {ship.Transform.Position:F1}, {counters.RemainingDeaths} to kill [{enemies}].";
    }
}
