namespace Skarv.Content.Scenes;

/// <summary>The first scene.</summary>
public static class BootScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Boot").With(new CanvasRoot()).Add(
            new SceneObject("Title").With(new Label { Text = "Skarv", FontSize = 200, Typeface = Typeface.BlackItalic })),
    ];
}
