/*
 * Covers the kit's helper classes: singletons that must be placed in the scene, the event bus
 * between components, and the TimeManager, which is steered through that bus.
 */
using Skarv.Services.Settings;
using Skarv.Tests.Support;
using Wendel.Assistants.DesignPattern;
using WendelSample.Scripts.Enum;
using TimeManager = Wendel.API.Scripts.TimeManager;

namespace Skarv.Tests.Services;

public sealed class AssistantTests
{
    [Fact]
    public void A_kit_singleton_is_never_made_on_demand_and_the_first_to_wake_wins()
    {
        using var rig = new Rig();
        // The message about the missing singleton can only be captured while logging is on.
        Log.Enabled = true;
        Assert.Null(GameConfig.Instance);
        Assert.Equal(["GameConfigis Null"], rig.Logged);

        SceneTree.Add(new SceneObject("First").With(new GameConfig(), out var first));
        var second = SceneTree.Add(new SceneObject("Second").With(new GameConfig()));

        Assert.Same(first, GameConfig.Instance);
        // The later copy's whole scene object is destroyed, not just its component.
        Assert.False(second.IsAlive);
    }

    [Fact]
    public void The_bus_drops_a_failing_listener_and_calls_the_rest_as_often_as_they_are_registered()
    {
        using var rig = new Rig();
        var (sender, heard) = (new Button(), 0);
        void Hear(Component from, object[]? values) => heard++;
        sender.RegisterListener(EventID.Mute, Hear);
        sender.RegisterListener(EventID.Mute, (_, _) => throw new InvalidOperationException());
        sender.RegisterListener(EventID.Mute, Hear);

        sender.PostEvent(EventID.Mute);
        sender.RemoveListener(EventID.Mute, Hear);
        sender.PostEvent(EventID.Mute);

        // The first post reaches Hear twice, around the listener that throws. Removing takes away
        // one registration, so the second post adds one. The single exception shows that the
        // failing listener was dropped after its first call.
        Assert.Equal(3, heard);
        Assert.Single(rig.Host.TakeExceptions());
    }

    [Fact]
    public void A_slow_motion_eases_back_in_real_time_and_waits_out_a_pause()
    {
        using var rig = new Rig(() => [new SceneObject("Time").With(new TimeManager())]);
        var time = TimeManager.Instance!;
        rig.Step();

        time.PostEvent(EventID.Slomotion);
        Assert.Equal(0.2f, Clock.TimeScale);
        // The physics step shrinks with the time scale: 0.02 * 0.2 = 0.004.
        Assert.Equal(0.004, Clock.FixedDeltaTime, 0.00001);
        time.PostEvent(EventID.PauseGame);
        // Three seconds of pause are longer than the whole easing, so time would be running again
        // by now if the pause did not hold it.
        rig.Run(3);
        Assert.Equal(0, Clock.TimeScale);
        time.PostEvent(EventID.ContinueGame);

        // The full 1.6 seconds are still to come, so the pause used up none of them.
        Assert.Equal(1.6, rig.RunUntil(() => Clock.FixedDeltaTime == 0.02f), 0.05);
        Assert.Equal(1, Clock.TimeScale);
    }
}
