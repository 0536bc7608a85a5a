/*
 * Builds the cheat canvas and connects its buttons to one TestMod, which does the work. The
 * controls are made first and TestMod after them, because it takes the canvas and the listeners at
 * the end call into it. Canvas and sheet both start inactive: the canvas is handed to TestMod,
 * whose flag is set in the editor, while the toggle button opens and closes the sheet.
 */
using Skarv.Content.Theme;
using Skarv.Game.Run;

namespace Skarv.Content.Scenes;

/// <summary>The designers' cheats, behind a small button on the left edge. Players never see either.</summary>
public static class CheatPanel
{
    /// <summary>
    /// Two columns of 340 and a gap of 20 make 700, which leaves 60 on either side of the 820
    /// sheet.
    /// </summary>
    private const float HalfWidth = 340;

    public static SceneObject Build()
    {
        var input = Ui.Inset(HalfWidth, Ui.ButtonHeight, Ui.Text("", TextStyle.Number, out var typed, HalfWidth - 40))
            .Named("Stage").With(new TextField { Label = typed, Placeholder = "Stage…", MaxLength = 4 }, out var stage);
        var buttons = Ui.Grid(2, 20,
            Ui.Button("+1000", ButtonColor.Blue, out var gold, Icons.Gold, HalfWidth).Named("Gold"),
            Ui.Button("+1000", ButtonColor.Blue, out var gems, Icons.Gem, HalfWidth).Named("Gems"),
            input,
            Ui.Button("Go", ButtonColor.Green, out var go, Icons.Play, HalfWidth),
            Ui.Button("Chapter 1", ButtonColor.Blue, out var first, width: HalfWidth),
            Ui.Button("Unlock", ButtonColor.Blue, out var next, Icons.Lock, HalfWidth).Named("Next chapter"));
        var sheet = Ui.Picture(Art.Get("ui/panel"), out var frame).Named("Sheet").Sized(820, 590).At(0, 290)
            .Add(buttons).Inactive();
        frame.BlocksPointer = true;

        var canvas = Ui.Canvas("Cheats", CanvasOrder.Cheats,
            sheet, Ui.IconButton("Toggle", Icons.Settings, ButtonColor.Grey, out var toggle, 72).At(-490, 640)).Inactive();
        var cheats = new TestMod { Testmod = App.Host.IsEditor, TestmodCanvas = canvas };

        toggle.AddListener(() => sheet.SetActive(!sheet.ActiveSelf));
        gold.AddListener(cheats.Get1000Golden);
        gems.AddListener(cheats.Get1000Gem);
        // Go raises the field's own submit event, so button and field share one path to SetStage.
        // The listener added next is still reached, because Invoke runs at the press.
        go.AddListener(stage.OnSubmit.Invoke);
        stage.OnSubmit.AddListener(() => cheats.SetStage(stage));
        first.AddListener(() => cheats.UnlockChapter(1));
        next.AddListener(cheats.UnlockNextChapter);
        return Ui.Group("TestMod", canvas).With(cheats);
    }
}
