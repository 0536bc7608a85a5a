using System.Diagnostics;

namespace Skarv.Playtest.Reporting;

/// <summary>Says how far a verb has got: on a terminal in one rewritten line, elsewhere in a line every few seconds.</summary>
public sealed class ProgressLine(TextWriter writer) : IDisposable
{
    private static readonly bool IsTerminal = !Console.IsErrorRedirected;
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(IsTerminal ? 0.1 : 5);

    private long _shownAt;
    private int _width;

    /// <param name="describe">Asked only when a line is due, so this may be called every frame.</param>
    public void Show(Func<string> describe)
    {
        if (Stopwatch.GetElapsedTime(_shownAt) < Interval)
            return;
        _shownAt = Stopwatch.GetTimestamp();
        if (IsTerminal)
            Rewrite(describe());
        else
            writer.WriteLine(describe());
    }

    public void Dispose()
    {
        if (_width > 0)
            Rewrite("");
    }

    private void Rewrite(string text)
    {
        writer.Write($"{text.PadRight(_width)}\r");
        _width = text.Length;
    }
}
