namespace Skarv.Engine.Rendering;

/// <summary>How a renderer or an instanced draw is shaded: a dissolve value, and named properties for a named shader.</summary>
public sealed class Material(string name)
{
    private Dictionary<string, object>? _properties;

    public string Name { get; } = name;

    /// <summary>The host's shader of this name; null is the sprite shader.</summary>
    public string? Shader { get; init; }

    public bool EnableInstancing { get; init; }

    /// <summary>The dissolve: 0 is whole, 1 is gone.</summary>
    public float Clip { get; set; }

    public Material Copy(string name) => new(name)
    {
        Shader = Shader,
        EnableInstancing = EnableInstancing,
        Clip = Clip,
        _properties = _properties is null ? null : new Dictionary<string, object>(_properties),
    };

    /// <summary>Sets a float, a <see cref="Color"/>, a <see cref="Sprite"/> or an <see cref="IGraphicsBuffer"/>.</summary>
    public void Set(string property, object value) => (_properties ??= [])[property] = value;

    public T? Get<T>(string property) => _properties?.GetValueOrDefault(property) is T value ? value : default;
}
