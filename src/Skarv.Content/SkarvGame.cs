using Skarv.Content.Scenes;

namespace Skarv.Content;

/// <summary>The whole game, ready for a host to boot.</summary>
public static class SkarvGame
{
    /// <exception cref="ContentException">A content file is broken.</exception>
    public static GameDefinition Create()
    {
        var tables = new Tables();
        return new GameDefinition
        {
            Sprites = Art.Library,
            Scenes =
            [
                new("Loading", () => BootScene.Build(tables)),
            ],
        };
    }
}
