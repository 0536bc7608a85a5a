using System.Text.Json.Serialization.Metadata;

namespace Skarv.Engine.Storage;

/// <summary>Values of any type, kept between launches. Each save is written at once.</summary>
public static class TypedStore
{
    private static KeyValueStore? _store;

    private static KeyValueStore Store => _store ??= new KeyValueStore(DataFile.PathOf("store.json"));

    public static T? Load<T>(string key, JsonTypeInfo<T> type) => Store.Get(key, type);

    public static void Save<T>(string key, T value, JsonTypeInfo<T> type)
    {
        Store.Set(key, value, type);
        Store.Flush();
    }

    internal static void Reset() => _store = null;
}
