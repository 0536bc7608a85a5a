using Skarv.Content.Templates.Kit;

namespace Skarv.Content.Scenes;

/// <summary>The first scene. It also brings everything that lasts as long as the app.</summary>
public static class BootScene
{
    public static IEnumerable<SceneObject> Build(Tables tables) =>
    [
        AppRoot.Build(tables),
        UiRoot.Build(tables),
        .. ServicesKit.Build(),
        new SceneObject("Boot").With(new CanvasRoot()).Add(
            new SceneObject("Title").With(new Label { Text = "Skarv", FontSize = 200, Typeface = Typeface.BlackItalic })),
    ];
}
