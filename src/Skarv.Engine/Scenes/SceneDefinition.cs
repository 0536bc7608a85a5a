namespace Skarv.Engine.Scenes;

/// <summary>A scene: its name and the function that builds its root objects, in the order they are to be created.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);
