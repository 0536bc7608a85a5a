using System.Text.Json;
using Skarv.Services.Local;

namespace Skarv.Tests.Support;

// What a player does around the home screen.
public sealed partial class TestApp
{
    /// <summary>Taps, then waits for whatever opens, closes or slides to come to rest.</summary>
    public void Press(string path)
    {
        Tap(path);
        Run(0.6f);
    }

    /// <summary>Quits and starts the game again.</summary>
    public void Reopen()
    {
        Host.Restart();
        WaitForHome();
    }

    /// <summary>The names of the analytics events sent so far, in order; with a prefix, only those that have it.</summary>
    public List<string> TrackedEvents(string prefix = "") =>
        [.. Tracked().Select(Name).Where(name => name.StartsWith(prefix, StringComparison.Ordinal))];

    /// <summary>The parameters of each analytics event of that name sent so far, as JSON, in order.</summary>
    public List<string> TrackedParameters(string name) =>
        [.. Tracked().Where(line => Name(line) == name).Select(line => line.GetProperty("parameters").GetRawText())];

    private static string Name(JsonElement line) => line.GetProperty("name").GetString()!;

    private IEnumerable<JsonElement> Tracked()
    {
        Host.Workers.Drain();
        return File.ReadLines(PathOf($"{LocalServices.Folder}/analytics.jsonl")).Select(line => JsonElement.Parse(line));
    }
}
