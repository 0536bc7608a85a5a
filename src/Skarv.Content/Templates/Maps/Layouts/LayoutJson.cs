using System.Text.Json.Serialization;

namespace Skarv.Content.Templates.Maps.Layouts;

/// <summary>Strict, so that a misspelt or missing field is an error.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(MapLayout))]
[JsonSerializable(typeof(Scenery))]
internal sealed partial class LayoutJson : JsonSerializerContext;
