using System.Text.Json;

namespace Skarv.Services.Local;

internal static class JsonWriting
{
    /// <summary>Writes a map of texts as an object, an empty one when there is no map.</summary>
    public static void WriteTexts(this Utf8JsonWriter json, string name, IEnumerable<KeyValuePair<string, string>>? texts)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in texts ?? [])
            json.WriteString(key, value);
        json.WriteEndObject();
    }
}
