namespace Skarv.Playtest.Driving;

/// <summary>The only way the tool touches the game. Points are screen units; events arrive with the next frame.</summary>
public sealed class Finger(HeadlessHost host)
{
    private Vector2? _restingOn;

    /// <summary>The middle of the object at a path, if it is showing and nothing lies on top of it.</summary>
    public static Vector2? Reach(string path) => SceneTree.FindByPath(path) is { } target ? Reach(target) : null;

    /// <summary>The middle of an object, if nothing lies on top of it.</summary>
    public static Vector2? Reach(SceneObject target) =>
        target.Transform.Position is var point && Screen.Bounds.Contains(point) && Pointer.HitTest(point)?.IsUnder(target) == true
            ? point
            : null;

    public void Press(Vector2 point)
    {
        Lift();
        host.App.Send(InputEvent.PointerDown(point));
        _restingOn = point;
    }

    public void Slide(Vector2 point)
    {
        host.App.Send(InputEvent.PointerMove(point));
        _restingOn = point;
    }

    /// <summary>Does nothing unless the finger is down.</summary>
    public void Lift()
    {
        if (_restingOn is { } point)
            host.App.Send(InputEvent.PointerUp(point));
        _restingOn = null;
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Lift();
    }
}
