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

    /// <summary>The names of the analytics events sent so far, in order.</summary>
    public List<string> TrackedEvents()
    {
        Host.Workers.Drain();
        var lines = File.ReadLines(PathOf($"{LocalServices.Folder}/analytics.jsonl"));
        return [.. lines.Select(line => JsonElement.Parse(line).GetProperty("name").GetString()!)];
    }
}
