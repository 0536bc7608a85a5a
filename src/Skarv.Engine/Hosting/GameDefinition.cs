namespace Skarv.Engine.Hosting;

/// <summary>A game as the engine boots it. Made anew for each boot, since data assets change while it runs.</summary>
public sealed class GameDefinition
{
    /// <summary>In build order. The first is opened at boot.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    public SpriteLibrary Sprites { get; init; } = SpriteLibrary.Empty;

    public Resources Resources { get; init; } = new();
}
