using System.Text.Json.Serialization;

namespace Skarv.Services.Remote;

/// <summary>The JSON record under the remote key "ApiInfor".</summary>
public sealed record ApiInfor
{
    /// <summary>Switches the engine's log on or off once remote configuration has been read.</summary>
    public bool IsEnableDebug { get; init; }

    public float TimeLoading { get; init; }
}

[JsonSerializable(typeof(ApiInfor))]
internal sealed partial class ApiInforJson : JsonSerializerContext;
