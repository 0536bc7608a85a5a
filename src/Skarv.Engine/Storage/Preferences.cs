/*
 * Keeps integers and strings in one store that is opened on first use; setters change only memory
 * until Flush writes the file.
 */
using System.Text.Json.Serialization;

namespace Skarv.Engine.Storage;

/// <summary>Small settings and counters, kept between launches. Written on a flush, on loss of focus and at quit.</summary>
public static class Preferences
{
    private static KeyValueStore? _store;

    private static KeyValueStore Store => _store ??= new KeyValueStore(DataFile.PathOf("preferences.json"));

    public static int GetInt(string key, int fallback = 0) => Store.Get(key, PreferenceJson.Default.Int32, fallback);

    /// <summary>
    /// The store gives null for an absent or damaged value, and the fallback replaces it here.
    /// </summary>
    public static string GetString(string key, string fallback = "") => Store.Get(key, PreferenceJson.Default.String) ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value, PreferenceJson.Default.Int32);

    public static void SetString(string key, string value) => Store.Set(key, value, PreferenceJson.Default.String);

    /// <summary>
    /// Without a store nothing was read or set, so none is opened just to flush it.
    /// </summary>
    public static void Flush() => _store?.Flush();

    internal static void Reset() => _store = null;
}

[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(string))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
