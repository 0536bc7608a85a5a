/*
 * Follows the drawing order of an enemy's shots, which begin below the boss layer and rise above
 * the effects within about a quarter of a second.
 */
using Skarv.Content.Templates;
using Skarv.Game.Data;
using Skarv.Game.Enemies;

namespace Skarv.Tests.Content;

public sealed class EmergingShotTests
{
    [Fact]
    public void A_ring_of_shots_starts_under_its_shooter_and_then_flies_above_everything()
    {
        using var app = TestApp.InDuel(chapter: 2);
        app.Spawn(EnemyID.E12, new Vector2(0, 2));
        app.RunUntil(() => app.HostileShots > 0);
        // Collected once, so both checks look at the same shots and later ones do not mix in.
        var pictures = SceneTree.FindAll<Projectile>()
            .SelectMany(shot => shot.SceneObject.GetComponentsInChildren<SpriteRenderer>()).ToList();

        app.Step(2);
        Assert.All(pictures, picture => Assert.True(picture.SortingOrder < DrawOrder.Boss));

        app.Run(0.25f);
        Assert.All(pictures, picture => Assert.True(picture.SortingOrder > DrawOrder.Effect));
    }
}
