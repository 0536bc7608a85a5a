using System.Text.Json.Serialization;

namespace Skarv.Engine.Audio.Synthesis;

/// <summary>Makes clips from a folder of sound files. Loading reads and checks a file; it synthesises nothing.</summary>
/// <exception cref="ContentException">A file is missing or has a mistake.</exception>
public sealed class SoundFiles(string folder)
{
    private readonly Dictionary<string, Layer[]> _instruments = [];

    /// <param name="name">The file's path in the folder, without its extension.</param>
    public AudioClip LoadEffect(string name)
    {
        var file = FileOf(name);
        var effect = ContentFile.Read(file.File, SoundJson.Default.Effect);
        return new(name, effect.Arrange(file)) { PitchVariation = effect.Vary };
    }

    /// <inheritdoc cref="LoadEffect"/>
    public AudioClip LoadScore(string name)
    {
        var file = FileOf(name);
        return new(name, ContentFile.Read(file.File, SoundJson.Default.Score).Arrange(file, LayersOf));
    }

    private Layer[] LayersOf(string instrument, Field usedAt)
    {
        if (_instruments.TryGetValue(instrument, out var layers))
            return layers;

        var file = FileOf($"Instruments/{instrument}");
        usedAt.Require(File.Exists(file.File), $"there is no instrument \"{instrument}\"");
        layers = ContentFile.Read(file.File, SoundJson.Default.Instrument).Layers;
        Layer.Check(layers, file["layers"]);
        return _instruments[instrument] = layers;
    }

    private Field FileOf(string name) => new(Path.Combine(folder, name + ".json"));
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
