/*
 * Builds the dialog that presents an enemy. Each row of the introductions table becomes an
 * inactive portrait wrapped in an Enemy, and UIPopupIntro receives these together with the empty
 * description, the button and the panel.
 */
using Skarv.Content.Theme;
using Skarv.Engine.Animation;
using Skarv.Game.Screens.InRun;

namespace Skarv.Content.Scenes.Run;

/// <summary>A new enemy's portrait, its name and what to expect of it.</summary>
public static class IntroPopup
{
    public static SceneObject Build(Tables tables)
    {
        // ConvertAll creates the portraits once, and the list is then read twice: for the dialog's
        // children and for the popup's data. A lazy query would leave the popup holding portraits
        // that aren't in the dialog.
        var rows = tables.Introductions.Rows.ConvertAll(enemy => new Enemy(enemy.EnemyID, Portrait(enemy), enemy.Text));
        return Ui.Dialog("New Enemy!", out var panel,
                Ui.Inset(Ui.DialogContentWidth, 500, Ui.Rays(Palette.Red.Faded(0.55f), 480).At(0, 30))
                    .Add(rows.Select(row => row.enemyObject!)),
                Ui.Paragraph("", TextStyle.Body, 720, 180, out var description).Named("Description"),
                Ui.Button("Continue", ButtonColor.Green, out var goOn))
            .Named("Intro")
            .With(new UIPopupIntro { popupPanel = panel, data = rows, tmpDescription = description, buttonContinue = goOn });
    }

    /// <summary>Turned to face the player, as it is met.</summary>
    private static SceneObject Portrait(Introduction enemy) => Ui.Group(enemy.EnemyID.ToString(),
        Ui.Icon(enemy.Picture, 340).At(0, 50).Turned(180).With(new Sway(4, 3) { Unscaled = true }),
        Ui.Text(enemy.Name, TextStyle.Title with { Color = Palette.Orange }, 700).Named("Name").At(0, -180)).Inactive();
}
