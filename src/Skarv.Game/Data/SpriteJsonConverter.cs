using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skarv.Game.Data;

/// <summary>Writes a sprite as its name. Without a library it reads whatever it finds as no sprite.</summary>
public sealed class SpriteJsonConverter(SpriteLibrary? library) : JsonConverter<Sprite>
{
    public SpriteJsonConverter()
        : this(null)
    {
    }

    public override Sprite? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (library is null)
        {
            reader.Skip();
            return null;
        }
        var name = reader.GetString() ?? "";
        return library.Find(name) ?? throw new JsonException($"there is no sprite named \"{name}\"");
    }

    public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Name);
}
