using System.Buffers;
using System.Collections.Concurrent;
using System.Text.Json;

namespace Skarv.Services.Local;

/// <summary>
/// A log of one JSON object a line, written by the workers. When it would pass <see cref="MaxBytes"/> it becomes
/// "name.1.jsonl", replacing the one before. Safe to call from any thread; lines that cannot be written are lost.
/// </summary>
public sealed class JsonLinesFile(string path, TimeProvider calendar, IWorkers workers)
{
    public const int MaxBytes = 1024 * 1024;

    private readonly ConcurrentQueue<ReadOnlyMemory<byte>> waiting = new();

    /// <summary>Adds an object with "time" and whatever properties the caller writes.</summary>
    public void Append(Action<Utf8JsonWriter> writeProperties)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", calendar.GetUtcNow());
            writeProperties(json);
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        waiting.Enqueue(line.WrittenMemory);
        workers.Run(Flush);
    }

    private void Flush()
    {
        try
        {
            while (!waiting.IsEmpty)
                FillFile();
        }
        catch (Exception failure) when (DataFile.IsAccessFailure(failure))
        {
            waiting.Clear();
            Log.Warning($"Could not write {path}: {failure.Message}");
        }
    }

    private void FillFile()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
        {
            while (waiting.TryPeek(out var line) && (file.Position == 0 || file.Position + line.Length <= MaxBytes))
            {
                file.Write(line.Span);
                waiting.TryDequeue(out _);
            }

            if (!waiting.TryPeek(out var next) || file.Position + next.Length <= MaxBytes)
                return;
        }

        File.Move(path, Path.ChangeExtension(path, ".1.jsonl"), overwrite: true);
    }
}
