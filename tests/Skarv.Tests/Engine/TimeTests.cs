/*
 * Checks how routines, delays and tweens follow the clock through pauses, suspensions, stalls and
 * the end of their owner. Each test gives work to one owner object or an overlay, runs the rig for
 * a set time and looks at what was completed.
 */
namespace Skarv.Tests.Engine;

public sealed class TimeTests : IDisposable
{
    /// <summary>
    /// Has to stay above the owner, since fields are initialised in this order and the owner is
    /// added to the rig's scene.
    /// </summary>
    private readonly Rig _rig = new();
    private readonly Probe _owner = SceneTree.Add(new SceneObject("owner")).AddComponent(new Probe());

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_routine_steps_at_once_and_stays_ended_after_a_deactivation()
    {
        var steps = 0;
        _owner.StartRoutine(Count());
        Assert.Equal(1, steps);

        _rig.Run(1);
        _owner.SceneObject.SetActive(false);
        _owner.SceneObject.SetActive(true);
        _rig.Run(1);
        // One step at the start and ten more in a second at 0.1 each. The loop has no end of its
        // own, so staying at 11 shows that the deactivation ended it for good.
        Assert.Equal(11, steps);

        IEnumerator<Wait> Count()
        {
            while (++steps > 0)
                yield return Wait.Seconds(0.1f);
        }
    }

    [Fact]
    public void A_pause_holds_game_time_and_a_suspension_holds_everything_but_its_overlay()
    {
        List<string> done = [];
        Clock.TimeScale = 0;
        // Game time stands still throughout, so this one must never fire. The next waits for real
        // time, which passes again once the suspension ends.
        _owner.After(0.5f, () => done.Add("game"));
        _owner.After(Wait.RealSeconds(0.5f), () => done.Add("real"));
        var overlay = SceneTree.Add(new SceneObject("overlay"));
        overlay.Transform.TweenScale(2, 0.5f).Unscaled().OnComplete(() => done.Add("overlay"));

        Suspension.Begin(overlay);
        _rig.Run(1);
        Suspension.End();
        _rig.Run(1);

        Assert.Equal(["overlay", "real"], done);
    }

    [Fact]
    public void A_stall_does_not_fast_forward_the_game()
    {
        _rig.Host.App.Step(10);

        // The step of 10 seconds is cut to the longest one allowed.
        Assert.Equal(Clock.MaxDeltaTime, Clock.Now);
    }

    [Fact]
    public void A_sequence_starts_each_step_where_the_last_ended_and_dies_with_its_target()
    {
        var (transform, completed) = (_owner.Transform, false);
        Tween.Sequence(transform.TweenScale(3, 1).Delayed(0.5f), transform.TweenScale(0, 1)).OnComplete(() => completed = true);

        _rig.Run(2);
        // The first tween takes 0.5 + 1 seconds and ends at 3. After 2 seconds the second is
        // halfway from 3 to 0, which is 1.5; had it started from the initial scale of 1, it would
        // be at 0.5.
        Assert.Equal(1.5f, transform.LocalScale.X, 0.01f);

        _owner.SceneObject.Destroy();
        // Would carry the sequence past its end at 2.5 seconds if it were still alive.
        _rig.Run(1);
        Assert.False(completed);
    }
}
