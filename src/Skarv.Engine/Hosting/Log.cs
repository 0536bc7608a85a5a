namespace Skarv.Engine.Hosting;

public enum LogLevel { Info, Warning, Error, Failure, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Cause = null);

/// <summary>The engine's log. Failures and exceptions reach the host even while it is switched off.</summary>
public static class Log
{
    /// <summary>Test it before building a message in code that runs often.</summary>
    public static bool Enabled { get; set; }

    public static void Info(string message) => WriteIfEnabled(LogLevel.Info, message);

    public static void Warning(string message) => WriteIfEnabled(LogLevel.Warning, message);

    public static void Error(string message) => WriteIfEnabled(LogLevel.Error, message);

    /// <summary>
    /// Something outside the game went wrong that the player may need to know of, such as a save that was not written.
    /// </summary>
    public static void Failure(string message) => App.Host.Write(new LogEntry(LogLevel.Failure, message));

    /// <summary>A fault in the game's own code.</summary>
    public static void Exception(Exception exception) =>
        App.Host.Write(new LogEntry(LogLevel.Exception, exception.ToString(), exception));

    /// <summary>Runs the action and logs what it throws.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void WriteIfEnabled(LogLevel level, string message)
    {
        if (Enabled)
            App.Host.Write(new LogEntry(level, message));
    }
}
