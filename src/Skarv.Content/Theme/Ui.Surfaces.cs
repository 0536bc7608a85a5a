using Skarv.Game.Shell.Widgets;

namespace Skarv.Content.Theme;

// What other widgets lie on.
public static partial class Ui
{
    /// <summary>The width that a dialog's content can fill without making the dialog wider.</summary>
    public const float DialogContentWidth = 760;

    private const float DialogMargin = 60;
    private const float DialogTitleRoom = 120;

    /// <summary>A raised tile.</summary>
    public static SceneObject Card(float width, float height, params IEnumerable<SceneObject> children) =>
        Picture("ui/card").Named("Card").Sized(width, height).Add(children);

    /// <summary>A sunken well.</summary>
    public static SceneObject Inset(float width, float height, params IEnumerable<SceneObject> children) =>
        Picture("ui/inset").Named("Inset").Sized(width, height).Add(children);

    /// <summary>A title on its winged plate.</summary>
    public static SceneObject Ribbon(string title, float width = 700) => Picture("ui/ribbon").Named("Ribbon").Sized(width, 140)
        .Add(Text(title, TextStyle.Title, width - 200).At(0, FaceLift));

    /// <summary>A heading between two thin rules.</summary>
    public static SceneObject Section(string heading) => Row(20,
        Picture("ui/divider"), Text(heading, TextStyle.Heading), Picture("ui/divider").Scaled(-1, 1));

    /// <summary>A popup without a frame: it dims and blocks the screen, and its children place themselves.</summary>
    /// <param name="panel">What the popup scales as it opens and closes. It carries the canvas group.</param>
    public static SceneObject Overlay(string name, out Transform panel, params IEnumerable<SceneObject> children)
    {
        var content = Group("Panel", children).With(new CanvasGroup());
        panel = content.Transform;
        return Group(name, Cover(Palette.Dimmer).With(new Dimmer { Panel = panel }), content);
    }

    /// <summary>A framed popup, named after its title, that grows to hold its lines from top to bottom.</summary>
    /// <inheritdoc cref="Overlay" path="/param"/>
    public static SceneObject Dialog(string title, out Transform panel, params IEnumerable<SceneObject> lines)
    {
        var column = Column(28, lines);
        var size = new Vector2(
            MathF.Max(column.Transform.Size.X, DialogContentWidth) + 2 * DialogMargin,
            DialogTitleRoom + column.Transform.Size.Y + DialogMargin + 2 * FaceLift);
        var dialog = Overlay(title, out panel,
            Picture("ui/panel").Sized(size),
            Ribbon(title, 660).At(0, size.Y / 2 - 10),
            column.At(0, (size.Y - column.Transform.Size.Y) / 2 - DialogTitleRoom));
        panel.Size = size;
        return dialog;
    }

    /// <summary>A dialog with a button named "Close" on its corner.</summary>
    public static SceneObject Dialog(
        string title, out Transform panel, out ButtonLite close, params IEnumerable<SceneObject> lines)
    {
        var dialog = Dialog(title, out panel, lines);
        var corner = panel.Size / 2 - new Vector2(44, 24);
        panel.SceneObject.Add(IconButton("Close", Icons.Close, ButtonColor.Red, out close, 104).At(corner));
        return dialog;
    }
}
