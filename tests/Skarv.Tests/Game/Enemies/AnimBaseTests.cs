/*
 * Drives one AnimBase with two skeletons, one on a canvas and one in the world, both built from
 * the same small puppet. Callbacks made by Hear append to a shared list, so its content shows
 * which events and ends were reported, in what order and how often. The rig advances time, and
 * xUnit builds a new instance for each case, so nothing heard carries over.
 */
using Skarv.Content;
using Skarv.Engine.Animation;
using Skarv.Game.Enemies;

namespace Skarv.Tests.Game.Enemies;

public sealed class AnimBaseTests : IDisposable
{
    private readonly Rig _rig = new();
    private readonly CanvasSkeleton _onCanvas = new(Puppet());
    private readonly WorldSkeleton _inWorld = new(Puppet());
    private readonly List<string> _heard = [];
    private readonly AnimBase _anim;

    public AnimBaseTests()
    {
        _anim = new AnimBase { _skeAnim = _onCanvas, _skeAnimationDefault = _inWorld, _animName = ["wave"] };
        new SceneObject("Puppet").With(new CanvasRoot(), _onCanvas, _inWorld, _anim).SetParent(null);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_canvas_animation_plays_through_a_pause_at_its_speed_and_reports_its_event_and_its_end_once()
    {
        (Clock.TimeScale, Log.Enabled) = (0, true);
        _anim.SetAnimationUI(0, false, 2, false, Hear("end"), "peak", Hear("peak"));

        _rig.Run(0.4f);
        // 0.4 seconds at speed 2 is 0.8 of the one-second move, so the arm stands at 80 and its
        // child, the hand, 10 further at 90. The time scale is 0, so the canvas must not follow
        // it.
        Assert.Equal(90, _onCanvas.Skeleton.FindBone("hand").Matrix.Translation.X, 0.1);
        Assert.Equal(["peak"], _heard);

        _rig.Run(2);
        Assert.Equal(["peak", "end"], _heard);
        Assert.Single(_rig.Logged, "event name is null");
    }

    [Theory]
    [InlineData(false, "first")]
    [InlineData(true, "second")]
    public void Asking_for_the_current_animation_restarts_it_only_on_request(bool restart, string finisher)
    {
        _anim.SetAnimationUI(0, false, CompleteCallBack: Hear("first"));
        _rig.Run(0.5f);
        // The first run is half done here. Without a restart it plays on and this callback is
        // dropped; with one, the first callback is dropped instead.
        _anim.SetAnimationUI(0, false, 1, restart, Hear("second"));
        _rig.Run(2);

        Assert.Equal([finisher], _heard);
    }

    [Fact]
    public void A_world_loop_reports_both_events_every_round_and_waits_out_a_pause()
    {
        _anim.SetAnimation(0, true, 1, Hear("end"), "peak", Hear("peak"), "last", Hear("last"));
        // 1.6 seconds cover a full round (0.5, 1 and the end) and the second round's peak at 1.5.
        // The two paused seconds that follow must add nothing.
        _rig.Run(1.6f);
        Clock.TimeScale = 0;
        _rig.Run(2);

        Assert.Equal(["peak", "last", "end", "peak"], _heard);
    }

    [Fact]
    public void A_skin_replaces_only_the_slots_that_it_fills()
    {
        _anim.ChangeSkinUI(_onCanvas, "lit");

        // The "lit" skin has no picture for the arm, so that slot falls back to the default ring,
        // while the hand changes from glow to star.
        Assert.Equal(["fx/ring", "fx/star"], _rig.Host.App.Draw().Quads.ToArray().Select(quad => quad.Sprite!.Name));
    }

    private Action Hear(string what) => () => _heard.Add(what);

    private static SkeletonData Puppet() => new()
    {
        Bones = [new("arm"), new("hand", "arm") { Position = new Vector2(10, 0) }],
        Slots = [new("arm", "arm"), new("hand", "hand")],
        Skins =
        [
            new("default") { ["arm"] = Art.Get("fx/ring"), ["hand"] = Art.Get("fx/glow") },
            new("lit") { ["hand"] = Art.Get("fx/star") },
        ],
        Animations =
        [
            new("wave", 1, [new("arm", BoneChannel.X, [new(0, 0), new(1, 100)])])
            {
                Events = [new(0.5f, "peak"), new(1, "last")],
            },
        ],
    };
}
