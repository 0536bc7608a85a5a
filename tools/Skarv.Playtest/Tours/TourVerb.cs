/*
 * Runs the screen tour and then the fight tour in a real window and reports the paths of the
 * pictures. Both tours share one album, so the numbering runs on from the first to the second, and
 * one stagehand, which restarts the game as they need it.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Skarv.Content;
using Skarv.Desktop;
using Skarv.Playtest.Staging;

namespace Skarv.Playtest.Tours;

/// <summary>Pictures of everything that a player can get to see.</summary>
public sealed class TourVerb : Verb
{
    private readonly Option<DirectoryInfo> _folder = new("--out")
    {
        HelpName = "DIR",
        Description = "Where the pictures go",
        Required = true,
    };

    public TourVerb()
        : base("tour", "In a window: one PNG of every screen, popup, enemy kind and boss phase") => Add(_folder);

    public override Report Run(Testbed game, ParseResult arguments, ProgressLine progress)
    {
        using var window = new GameWindow(Art.Library);
        // Must come before the first boot, which the screen tour performs, so that the game draws
        // with the window's graphics.
        game.Host.Graphics = window.Graphics;
        var folder = Directory.CreateDirectory(arguments.GetValue(_folder)!.FullName);
        var (album, stagehand) = (new Album(game, window, folder.FullName, progress), new Stagehand(game));

        new ScreenTour(game, stagehand, album).Run();
        new FightTour(game, stagehand, album).Run();
        // The game uses the window's graphics, so it quits before the window is disposed.
        game.Quit();

        return new Report(string.Join(Environment.NewLine, album.Files), new JsonObject
        {
            ["pictures"] = new JsonArray([.. album.Files.Select(file => JsonValue.Create(file))]),
        });
    }
}
