/*
 * Runs the command line with a callback in place of the game and checks the exit code, the options
 * handed over and the text written to the error writer. The codes seen here are 0 for a normal
 * run, 2 for bad arguments and 1 for broken content.
 */
using Skarv.Desktop;

namespace Skarv.Tests.Desktop;

public sealed class CommandLineTests
{
    private readonly StringWriter _errors = new();

    [Fact]
    public void Options_reach_the_game()
    {
        LaunchOptions? options = null;

        var exitCode = CommandLine.Run(
            ["--data-dir", "saves", "--seed", "-7", "--editor", "--scene", "Home"], given => options = given, _errors);

        Assert.Equal((0, new LaunchOptions(Path.GetFullPath("saves"), -7, true, "Home")), (exitCode, options));
    }

    /// <summary>
    /// Splitting "--data-dir " at its space leaves an empty second argument, so that row tests an
    /// empty value, while the bare "--seed" tests a missing one.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--seed many", "--seed")]
    [InlineData("--seed", "--seed")]
    [InlineData("--data-dir ", "--data-dir")]
    [InlineData("--scene Home", "--editor")]
    public void A_bad_option_is_named_in_one_line_and_nothing_starts(string arguments, string named)
    {
        Assert.Equal(2, CommandLine.Run(arguments.Split(' '), _ => Assert.Fail("The game started."), _errors));

        Assert.Contains(named, Assert.Single(_errors.ToString().Trim().Split('\n')));
    }

    [Fact]
    public void Broken_content_is_one_line_however_it_was_wrapped()
    {
        // The line break inside the message has to come out as a space to keep the report on one
        // line.
        var cause = new ContentException("hit.json", "no\nlayers");
        var broken = new AggregateException(new TypeInitializationException("Sounds", cause));

        Assert.Equal(1, CommandLine.Run([], _ => throw broken, _errors));

        Assert.Equal("skarv: hit.json: no layers", _errors.ToString().Trim());
    }
}
