using Skarv.Content.Theme;
using Skarv.Game.Shell;

namespace Skarv.Content.Scenes;

/// <summary>The home scene. What the player sees of it belongs to the <see cref="UiRoot"/>.</summary>
public static class HomeScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Camera").With(new Camera { Background = Palette.Space }),
        new SceneObject("Home").With(new StartHome()),
    ];
}
