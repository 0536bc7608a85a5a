using Skarv.Content.Theme;
using Skarv.Game.Run;
using Skarv.Game.Shell;

namespace Skarv.Content.Scenes.Run;

/// <summary>The part of the run's screen that outlives the run: the damage flash and the pause button.</summary>
public static class GameplayPanel
{
    public static SceneObject Build()
    {
        var panel = Ui.Group("Gameplay",
            Ui.Picture(Art.Get("ui/vignette"), out var flash, Color.Hex(0xFF1F35)).Named("Damage flash").Sized(Screen.Size),
            Ui.IconButton("Pause button", Icons.Pause, ButtonColor.Blue, out var pause).At(-440, RunHud.TopLine));

        // The button outlives every run, so it looks for the current one at each press.
        pause.AddListener(() => SkarvGameManager.Current?.PauseAndShowPopupPause());
        return panel.With(new UIControllerGameplay { buttonPause = pause }, new UIControllerDamage { image = flash });
    }
}
