/*
 * Checks the life of scenes and their objects: the order of hooks, the change from one scene to
 * the next, and what happens when code in a hook fails. Probes write their name and the hook into
 * one shared list, which then shows the order across objects. Two further tests cover events with
 * destroyed listeners and the arithmetic of nested transforms.
 */
namespace Skarv.Tests.Engine;

public sealed class SceneTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_scene_is_created_whole_before_it_starts_and_starts_in_order()
    {
        using var rig = new Rig(() => [Watched("a"), Watched("b", order: -1), Watched("off").Inactive()]);
        rig.Step();

        // Order -1 lets b start before a, but creation and update keep the scene's order. The
        // inactive object is not even created.
        Assert.Equal(["a create", "a enable", "b create", "b enable", "b start", "a start", "a update", "b update"], _heard);
    }

    [Fact]
    public void A_held_load_waits_then_destroys_the_old_scene_before_creating_the_new()
    {
        using var rig = new Rig(() => new GameDefinition
        {
            Scenes = [new("First", () => [Watched("old"), new SceneObject("kept")]), new("Second", () => [Watched("new")])],
        });
        rig.Find("kept").KeepAcrossScenes();
        var load = SceneDirector.Load("Second")!;
        load.AllowActivation = false;
        rig.Step(5);
        Assert.Equal((SceneLoad.Ready, "First"), (load.Progress, SceneDirector.ActiveScene));
        // While a load is pending, a second one is refused with null.
        Assert.Null(SceneDirector.Load("First"));

        // Drops what the first scene wrote, so that the list below holds just the change, which
        // takes place within a single step.
        _heard.Clear();
        load.AllowActivation = true;
        rig.Step();

        Assert.Equal(["old disable", "old destroy", "new create", "new enable", "new start", "new update"], _heard);
        Assert.True(rig.Shows("kept"));
    }

    [Fact]
    public void An_exception_in_a_hook_routine_or_tween_is_logged_and_the_frame_goes_on()
    {
        using var rig = new Rig();
        // The discard turns the conditional into a statement, which lets the lambda throw for the
        // update hook alone.
        var faulty = new Probe(hook => _ = hook == "update" ? throw new InvalidOperationException() : 0);
        SceneTree.Add(new SceneObject("faulty").With(faulty));
        faulty.After(Wait.EndOfFrame, () => throw new InvalidOperationException());
        Tween.Number(faulty, 0, 1, 1, _ => throw new InvalidOperationException());
        SceneTree.Add(Watched("sound"));

        rig.Step();

        // One exception each from the hook, the routine and the tween, so none of them kept the
        // others from running. The healthy object was added last and still got its update.
        Assert.Equal(3, rig.Host.TakeExceptions().Count);
        Assert.Contains("sound update", _heard);
    }

    [Fact]
    public void A_scene_event_skips_the_listeners_of_destroyed_objects()
    {
        using var rig = new Rig();
        var source = SceneTree.Add(new SceneObject("source")).AddComponent(new AudioSource { Clip = new("beep", 1) });
        var sceneEvent = new SceneEvent();
        sceneEvent.AddListener(source.Play);
        // No step follows, so the event must skip the listener as soon as its object is destroyed.
        source.SceneObject.Destroy();

        sceneEvent.Invoke();

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_child_follows_its_turned_and_scaled_parent()
    {
        var parent = new SceneObject("parent").At(10, 0).Turned(90).Scaled(2)
            .Add(new SceneObject("child").At(1, 0).As(out var child));
        // The child's (1, 0) is scaled to (2, 0), turned by 90 degrees to (0, 2) and then moved by
        // the parent's (10, 0).
        Assert.Equal(new Vector2(10, 2), child.Transform.Position);

        parent.At(0, 0);
        Assert.Equal(new Vector2(0, 2), child.Transform.Position);

        child.Transform.Position = new Vector2(-4, 0);
        // Setting a world position runs the same steps backwards: (-4, 0) turned back is (0, 4),
        // and halved it is (0, 2).
        Assert.Equal(new Vector2(0, 2), child.Transform.LocalPosition);
    }

    private SceneObject Watched(string name, int order = 0) =>
        new SceneObject(name).With(new Probe(hook => _heard.Add($"{name} {hook}"), order));
}
