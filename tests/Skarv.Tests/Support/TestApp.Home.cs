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
    public List<string> TrackedEvents(string prefix = "")
    {
        Host.Workers.Drain();
        var lines = File.ReadLines(PathOf($"{LocalServices.Folder}/analytics.jsonl"));
        var names = lines.Select(line => JsonElement.Parse(line).GetProperty("name").GetString()!);
        return [.. names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal))];
    }
}
