using Skarv.Desktop;

namespace Skarv.Playtest.Tours;

/// <summary>The tour's pictures, numbered in the order they were taken.</summary>
public sealed class Album(Testbed game, GameWindow window, string folder, ProgressLine progress)
{
    private const double LookInterval = 0.05;

    public List<string> Files { get; } = [];

    public void Take(string name) => Save(NewFile(name));

    /// <summary>Plays on and keeps the frame that scores highest.</summary>
    /// <param name="act">Runs before each frame.</param>
    public void TakeBest(string name, Func<double> score, Func<bool> until, Action act)
    {
        var file = NewFile(name);
        for (var best = double.MinValue; best == double.MinValue || !until(); game.Run(LookInterval, act))
        {
            if (score() is var now && now > best)
            {
                best = now;
                Save(file);
            }
        }
    }

    private string NewFile(string name)
    {
        progress.Show(() => $"Picture {Files.Count + 1}: {name}");
        Files.Add(Path.Combine(folder, $"{Files.Count + 1:00}-{name}.png"));
        return Files[^1];
    }

    private void Save(string file)
    {
        var frame = game.Host.App.Draw();
        window.SavePng(frame, file);
        window.Show(frame);
    }
}
