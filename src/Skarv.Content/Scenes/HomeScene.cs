using Skarv.Content.Theme;
using Skarv.Game.Run;
using Skarv.Game.Shell;

namespace Skarv.Content.Scenes;

/// <summary>The home scene. What the player sees of it belongs to the <see cref="UiRoot"/>.</summary>
public static class HomeScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Camera").With(new Camera { Background = Palette.Space }),
        new SceneObject("GameManager").With(
            new ChapterGameManager { TargetFrameRate = 120, CanvasRect = SceneTree.FindByPath("UI/Panels")?.Transform }),
        new SceneObject("Home").With(new StartHome()),
        CheatPanel.Build(),
    ];
}
