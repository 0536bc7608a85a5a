using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Skarv.Engine.Storage;

/// <summary>
/// Typed values under string keys, in one JSON file. A damaged file reads as empty and a damaged value as absent.
/// </summary>
public sealed class KeyValueStore
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string _path;
    private readonly JsonObject _values;
    private readonly bool _unreadable;
    private bool _changed;

    internal KeyValueStore(string path)
    {
        _path = path;
        _unreadable = DataFile.Read(path, out var text) == ReadOutcome.Unreadable;
        _values = Parse(text);
    }

    public T? Get<T>(string key, JsonTypeInfo<T> type, T? fallback = default)
    {
        try
        {
            return _values[key] is { } value ? value.Deserialize(type) : fallback;
        }
        catch (JsonException)
        {
            return fallback;
        }
    }

    public void Set<T>(string key, T value, JsonTypeInfo<T> type)
    {
        _values[key] = JsonSerializer.SerializeToNode(value, type);
        _changed = true;
    }

    /// <summary>Writes what has changed. A file that could not be opened at the start is left as it is.</summary>
    public void Flush()
    {
        if (_changed && !_unreadable)
            _changed = !DataFile.Write(_path, _values.ToJsonString(Indented));
    }

    private static JsonObject Parse(string text)
    {
        try
        {
            // Written out and read again, since the reader only meets a broken escape once somebody asks for that value.
            var parsed = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
            return JsonNode.Parse(parsed?.ToJsonString() ?? "{}") as JsonObject ?? [];
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return [];
        }
    }
}
