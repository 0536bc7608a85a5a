using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Skarv.Engine.Audio.Synthesis;

/// <summary>Makes clips from a folder of sound files. Loading reads and checks a file; it synthesises nothing.</summary>
/// <exception cref="ContentException">A file is missing or has a mistake.</exception>
public sealed class SoundFiles(string folder)
{
    private readonly Dictionary<string, Layer[]> instruments = [];

    /// <param name="name">The file's path in the folder, without its extension.</param>
    public AudioClip LoadEffect(string name)
    {
        var file = FileOf(name);
        return new(name, Read(file, SoundJson.Default.Effect).Arrange(file));
    }

    /// <inheritdoc cref="LoadEffect"/>
    public AudioClip LoadScore(string name)
    {
        var file = FileOf(name);
        return new(name, Read(file, SoundJson.Default.Score).Arrange(file, LayersOf));
    }

    private Layer[] LayersOf(string instrument, Field usedAt)
    {
        if (instruments.TryGetValue(instrument, out var layers))
            return layers;

        var file = FileOf($"Instruments/{instrument}");
        usedAt.Require(File.Exists(file.File), $"there is no instrument \"{instrument}\"");
        layers = Read(file, SoundJson.Default.Instrument).Layers;
        Layer.Check(layers, file["layers"]);
        return instruments[instrument] = layers;
    }

    private Field FileOf(string name) => new(Path.Combine(folder, name + ".json"));

    private static T Read<T>(Field file, JsonTypeInfo<T> type)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(file.File), type) ?? throw file.Error("is empty");
        }
        catch (JsonException error)
        {
            throw new Field(file.File, error.Path ?? file.Path).Error(error.Message);
        }
        catch (IOException error)
        {
            throw file.Error(error.Message);
        }
    }
}

/// <summary>A file of the Instruments folder: layers that follow the notes of a score.</summary>
internal sealed record Instrument(Layer[] Layers);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Effect))]
[JsonSerializable(typeof(Instrument))]
[JsonSerializable(typeof(Score))]
internal sealed partial class SoundJson : JsonSerializerContext;
