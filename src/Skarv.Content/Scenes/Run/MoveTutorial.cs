/*
 * Assembles the movement tutorial around the run's joystick: a darkening layer, a display with
 * text and a moving hand, and the SkarvTutorialManager that controls them. Showing the scene
 * starts it, if the saved flag allows, and a joystick press or a cleared stage ends it.
 */
using Skarv.Content.Theme;
using Skarv.Engine.Animation;
using Skarv.Game.Data;
using Skarv.Game.Run;

namespace Skarv.Content.Scenes.Run;

/// <summary>A hand that circles on the joystick, in the player's first run and until the first movement.</summary>
public static class MoveTutorial
{
    /// <summary>
    /// Shared by the sideways and the upright drift, which together make the loop. With two
    /// different periods the hand would wander off it.
    /// </summary>
    private const float CirclePeriod = 2.2f;

    /// <param name="stageCleared">Ends it as well, since the joystick is then hidden.</param>
    public static SceneObject Build(RunHud hud, SceneEvent stageCleared)
    {
        var display = Display();
        // The joystick gets its own canvas at the tutorial's order, one below the display's.
        var tutorial = new SkarvTutorialManager
        {
            tutHowToMove = display,
            tutCanvasHowToMove = [hud.Joystick.SceneObject.AddComponent(new CanvasRoot { SortingOrder = CanvasOrder.Tutorial })],
        };
        // Both endings are wired even when the tutorial isn't going to be shown.
        foreach (var ending in new[] { hud.Joystick.OnPressed, stageCleared })
        {
            ending.AddListener(tutorial.DisableTutHowToMove);
            ending.AddListener(tutorial.CloseTutorialHowToMove);
        }

        var scene = new ActivationEvents();
        // The start is hooked up while the flag is still false, and the flag is read only once,
        // here.
        if (!ManagerData.Instance.gameData.isFirstLevelStart)
            scene.Shown.AddListener(tutorial.EnableTutHowToMove);

        var darkening = Ui.Cover(Palette.Dimmer).With(new Fader { Id = SkarvTutorialManager.FaderId, DarkAlpha = 0.6f });
        return Ui.Group("Tutorial", Ui.Canvas("Darkening", CanvasOrder.Fader, darkening), display).With(tutorial, scene);
    }

    private static SceneObject Display()
    {
        var finger = Ui.Group("Finger", Ui.Picture("ui/tap-ring").Scaled(0.6f), Ui.Picture("ui/hand").At(33, -90))
            .Turned(75).With(new Drift(0, 55, CirclePeriod) { Lag = 0.25f });
        return Ui.Canvas("How to move", CanvasOrder.Tutorial + 1,
            Ui.Text("Drag to fly", TextStyle.Title with { Size = 96 }).At(0, -190),
            Ui.Text("Your ship aims and fires by itself", TextStyle.Body with { Color = Palette.Cyan }).At(0, -290),
            Ui.Group("Circle", finger).At(RunHud.JoystickBase).With(new Drift(90, 0, CirclePeriod))).Inactive();
    }
}
