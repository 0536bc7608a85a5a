/*
 * Gathers sprites, resources and named scenes into the definition that a host boots; the tables
 * are read right away, so a broken one stops Create before any scene is built.
 */
using Skarv.Content.Scenes;
using Skarv.Content.Templates;
using Skarv.Content.Templates.Kit;

namespace Skarv.Content;

/// <summary>The whole game, ready for a host to boot.</summary>
public static class SkarvGame
{
    /// <exception cref="ContentException">A content file is broken.</exception>
    public static GameDefinition Create()
    {
        // The boot and game-play scenes share this one instance, so a change made through either
        // is seen by both.
        var tables = new Tables();
        return new GameDefinition
        {
            Sprites = Art.Library,
            Resources = new Resources().AddKit().AddBullets(),
            Scenes =
            [
                new("Loading", () => BootScene.Build(tables)),
                new("Home", HomeScene.Build),
                new("GamePlay", () => GamePlayScene.Build(tables)),
                new("LoadingScreen", LoadingScene.Build),
                new(ApiTestScene.Name, ApiTestScene.Build),
            ],
        };
    }
}
