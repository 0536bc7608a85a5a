using System.CommandLine;

namespace Skarv.Playtest;

/// <summary>One of the tool's commands. It adds the options of its own; the shared ones are already in the testbed.</summary>
public abstract class Verb(string name, string description) : Command(name, description)
{
    /// <param name="game">Not booted yet, so its host and data folder can still be prepared.</param>
    /// <exception cref="PlaytestFailure">The game threw, got stuck or broke a rule.</exception>
    public abstract Report Run(Testbed game, ParseResult arguments, ProgressLine progress);

    /// <summary>Adds an option that takes a whole number above 0.</summary>
    protected Option<int> AddCount(string name, string description, int byDefault)
    {
        var option = new Option<int>(name) { HelpName = "N", Description = description, DefaultValueFactory = _ => byDefault };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && !(int.TryParse(token.Value, out var count) && count > 0))
                result.AddError($"Option '{name}' needs a whole number above 0.");
        });
        Add(option);
        return option;
    }
}
