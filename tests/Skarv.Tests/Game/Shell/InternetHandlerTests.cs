/*
 * Runs a game of two scenes, with the watchdog in the first only, and checks that its overlay
 * hides and shows with the network.
 */
using Skarv.Game.Shell;

namespace Skarv.Tests.Game.Shell;

public sealed class InternetHandlerTests() : Rig(() => new GameDefinition
{
    Scenes =
    [
        new("Home", () => [new SceneObject("Watchdog").With(new InternetHandler()).Add(new SceneObject("Offline"))]),
        new("Other", () => []),
    ],
})
{
    [Fact]
    public void The_overlay_follows_the_network_each_second_through_a_pause_and_into_another_scene()
    {
        Step();
        var overlay = Find("Watchdog/Offline");
        Assert.Equal(1, RunUntil(() => !overlay.ActiveSelf, limit: 2), 0.05f);

        (Clock.TimeScale, Host.IsNetworkReachable) = (0, false);
        // Time is stopped here, so a reaction after about a second shows that the check runs on
        // unscaled time.
        Assert.InRange(RunUntil(() => overlay.ActiveSelf, limit: 2), 0.9f, 1.05f);

        // `Other` builds no objects, so an overlay that still reacts there has outlived the scene
        // that made it.
        SceneDirector.Load("Other");
        Step(3);
        Host.IsNetworkReachable = true;
        RunUntil(() => !overlay.ActiveSelf, limit: 1.05f);
        Assert.Equal(("Other", true), (SceneDirector.ActiveScene, overlay.IsAlive));
    }
}
