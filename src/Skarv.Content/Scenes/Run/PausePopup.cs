/*
 * Builds the pause dialog and passes its parts to UIPopupPause. The rack of wells is laid out
 * once, from the number of skills in the table, while the icons for picked skills come from a
 * template and go into a separate group above the wells.
 */
using Skarv.Content.Theme;
using Skarv.Game.Screens.InRun;
using Skarv.Game.Shell.Widgets;
using Skarv.Game.Skills;

namespace Skarv.Content.Scenes.Run;

/// <summary>The run so far: its stage, the ship's numbers, the skills picked and the loot.</summary>
public static class PausePopup
{
    private const int Columns = 5;
    /// <summary>
    /// A pitch of 154 leaves 14 between neighbouring cells.
    /// </summary>
    private const float CellSize = 140;
    private const float CellPitch = 154;

    private static readonly Template<UIButtonSkillsMini> SkillIcon =
        new("Skill", () => Ui.Icon(null, CellSize, out var image).With(new UIButtonSkillsMini { skillIcon = image }));

    public static SceneObject Build(Tables tables) => Ui.Dialog("Paused", out var panel,
            Ui.Text("", TextStyle.Heading with { Color = Palette.Cyan }, out var stage, 600).Named("Stage")
                .With(new UIStage { tmpText = stage }),
            Ui.ShipStats(UIHolderType.Temporary, tables.RunTotals),
            Ui.Section("Skills"),
            SkillRack(tables.Skills.upgradesOnPlayData.Count, out var icons),
            Ui.Section("Loot"),
            RunWidgets.Loot(out var loot),
            Ui.Gap(4),
            Ui.Row(24,
                Ui.Button("Exit", ButtonColor.Red, out var exit, Icons.Home, 300),
                Ui.Button("Continue", ButtonColor.Green, out var goOn, Icons.Play, 436)))
        .Named("Pause")
        .With(new UIPopupPause
        {
            popupPanel = panel,
            upgradesOnPlayData = tables.Skills,
            temporaryData = tables.RunTotals,
            uiLoot = loot,
            contentTransform = icons.Transform,
            buttonSkillsMini = SkillIcon,
            buttonExit = exit,
            buttonContinue = goOn,
        });

    /// <summary>An empty well for every skill there is; the picked ones fill them from the first.</summary>
    private static SceneObject SkillRack(int count, out SceneObject icons)
    {
        // Rounds up, so 12 skills take (12 + 4) / 5 = 3 rows.
        var rows = (count + Columns - 1) / Columns;
        // The first cell, in units of the pitch, is chosen to centre the grid. For 3 rows it is
        // (-2, 1), and for 2 rows the height is 0.5, since the division is done on floats.
        var first = new Vector2(1 - Columns, rows - 1) / 2;
        // The integer division -i / Columns steps down one row after every fifth cell. With 12
        // skills, cell 11 is at 154 * (-1, -1) = (-154, -154).
        var cells = Enumerable.Range(0, count).Select(i => CellPitch * (first + new Vector2(i % Columns, -i / Columns))).ToList();
        // The layout uses the same positions as the wells, which keeps each icon inside its well.
        icons = Ui.Group("Picked skills").With(new CellLayout { Cells = cells });
        return Ui.Group("Rack", [.. cells.Select(cell => Ui.Inset(CellSize, CellSize).At(cell)), icons])
            .Sized(Ui.DialogContentWidth, rows * CellPitch);
    }
}
