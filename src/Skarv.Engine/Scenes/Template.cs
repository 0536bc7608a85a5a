namespace Skarv.Engine.Scenes;

/// <summary>A named function that builds an object tree and wires its references.</summary>
public class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>A copy that is outside the scene tree, so none of its hooks has run.</summary>
    public SceneObject Build() => build().Named(Name);

    /// <summary>A copy under the parent, or at the top of the loaded scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = Build();
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>A switched-off copy, whose creation step waits for its first activation.</summary>
    public SceneObject InstantiateInactive(SceneObject? parent = null)
    {
        var copy = Build().Inactive();
        copy.SetParent(parent);
        return copy;
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<SceneObject> build) : Template(name, build) where T : Component
{
    public new T Instantiate(SceneObject? parent = null) =>
        base.Instantiate(parent).GetComponent<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");
}
