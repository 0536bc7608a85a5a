/*
 * Turns the arguments into launch options, starts the game with them and maps the outcome to an
 * exit code. Run reports parse errors first; only then does it invoke the command, whose action
 * checks rules between options and calls the game. Known host and content failures become one line
 * of error text, while other exceptions pass through to the caller.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Skarv.Desktop;

/// <summary>The program's options, and how it reports that it cannot run.</summary>
internal static class CommandLine
{
    private const int CannotRun = 1;
    private const int BadOption = 2;

    /// <summary>Calls <paramref name="play"/> unless the arguments are wrong or ask for help. Returns the exit code.</summary>
    public static int Run(string[] arguments, Action<LaunchOptions> play, TextWriter errors)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where saves live (default: the system's folder for app data)",
        };
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "The random seed", CustomParser = ParseSeed };
        var editor = new Option<bool>("--editor") { Description = "The designers' mode: log on, cheat panel, fake ads" };
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "With --editor, the scene after boot" };

        var command = new RootCommand("Skarv, a vertical space shooter.") { dataFolder, seed, editor, scene };
        command.SetAction(result =>
        {
            if (result.GetValue(scene) is not null && !result.GetValue(editor))
                return Fail("Option '--scene' needs '--editor'.", BadOption);
            if (result.GetValue(dataFolder) is "")
                return Fail("Option '--data-dir' needs a folder.", BadOption);

            // Only an absent option is null and gets its default here. A relative folder is
            // resolved now, against the current directory at launch.
            play(new LaunchOptions(Path.GetFullPath(result.GetValue(dataFolder) ?? DefaultDataFolder()),
                result.GetValue(seed) ?? Random.Shared.Next(), result.GetValue(editor), result.GetValue(scene)));
            return 0;
        });

        var parsed = command.Parse(arguments);
        // Only the first error is reported, even if there are several.
        if (parsed.Errors is [var error, ..])
            return Fail($"{error.Message} See 'skarv --help'.", BadOption);
        try
        {
            // The library's own handler would swallow exceptions from the game before the catch
            // below could see them.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (RootOf(exception) is HostException or ContentException)
        {
            return Fail(RootOf(exception).Message, CannotRun);
        }

        int Fail(string reason, int exitCode)
        {
            // Line breaks become spaces, so each failure stays on one line.
            errors.WriteLine($"skarv: {reason.ReplaceLineEndings(" ")}");
            return exitCode;
        }
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        // Takes exactly one token that fits an int: "12" passes, while "1.5" and "3000000000"
        // fail. The added error makes Run stop before the game starts, so the null is not mistaken
        // for an absent seed.
        if (argument.Tokens is [var token] && int.TryParse(token.Value, CultureInfo.InvariantCulture, out var seed))
            return seed;
        argument.AddError("Option '--seed' needs a whole number.");
        return null;
    }

    /// <summary>Content is read in tasks and type initialisers, which both wrap what they throw.</summary>
    private static Exception RootOf(Exception exception) => exception.InnerException is { } inner ? RootOf(inner) : exception;

    /// <summary>
    /// Without DoNotVerify, a folder that does not exist yet would come back empty, leaving a path
    /// relative to the current directory.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Skarv");
}
