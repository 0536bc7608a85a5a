/*
 * Turns down, move and up calls into press, drag and click callbacks on scene components. A press
 * runs one hit test and keeps the handlers it finds, and later moves go to those wherever the
 * pointer is. A drag that begins drops the click, so one press ends as either. Down and Up both
 * finish the old press through Cancel.
 */
namespace Skarv.Engine.Canvas;

/// <summary>Routes the one pointer, mouse or finger, to the canvases.</summary>
public static class Pointer
{
    /// <summary>How far a press may wander, in screen units, and still be a click on something inside a draggable.</summary>
    private const float DragThreshold = 20;

    private static IClickHandler? _click;
    private static IPressHandler? _press;
    private static IDragHandler? _drag;
    private static Vector2 _pressPoint;
    private static Vector2 _point;
    private static bool _dragging;

    /// <summary>The topmost object that stops the pointer at a screen point.</summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        var canvases = CanvasRoot.InPaintOrder();
        // Later canvases are painted over earlier ones, so the search runs backwards and the first
        // hit is the topmost.
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(canvases[i].SceneObject, point, CanvasState.Above(canvases[i].SceneObject)) is { } hit)
                return hit;
        }
        return null;
    }

    internal static void Down(Vector2 point)
    {
        // A press still open gets its end calls before its handlers are replaced.
        Cancel();
        var hit = HitTest(point);
        Keyboard.Focused = null;
        (_click, _press, _drag) = (Handler<IClickHandler>(hit), Handler<IPressHandler>(hit), Handler<IDragHandler>(hit));
        _pressPoint = _point = point;
        _press?.OnPointerDown(point);
    }

    internal static void Move(Vector2 point)
    {
        _point = point;
        if (Live(_drag) is not { } drag)
            return;
        // With a click handler the pointer must pass the threshold: a move of (12, 16) is exactly
        // 20 and still a click, (15, 20) is 25 and drags. Without one, the first move drags.
        if (!_dragging && (_click is null || Vector2.Distance(point, _pressPoint) > DragThreshold))
        {
            (_dragging, _click) = (true, null);
            drag.OnDragBegin(_pressPoint);
        }
        if (_dragging)
            drag.OnDrag(point);
    }

    internal static void Up(Vector2 point)
    {
        // Read before Cancel clears it.
        var click = _click;
        _point = point;
        Cancel();
        if (click is not null && click == Handler<IClickHandler>(HitTest(point)))
            click.OnPointerClick();
    }

    /// <summary>Ends the press, if there is one, without a click.</summary>
    internal static void Cancel()
    {
        // The fields are emptied before the callbacks run, so one that throws or calls back in
        // finds no press left.
        var (press, drag) = (Live(_press), _dragging ? Live(_drag) : null);
        (_click, _press, _drag, _dragging) = (null, null, null, false);
        drag?.OnDragEnd(_point);
        press?.OnPointerUp(_point);
    }

    private static T? Live<T>(T? handler) where T : class => handler is Component { IsActiveAndEnabled: true } ? handler : null;

    private static T? Handler<T>(SceneObject? hit) where T : class => Live(hit?.GetComponentInParents<T>());

    private static SceneObject? HitTest(SceneObject node, Vector2 point, CanvasState above)
    {
        var state = above.Enter(node);
        if (!state.BlocksRaycasts || !state.Clip.Contains(point))
            return null;
        for (var i = node.Children.Length - 1; i >= 0; i--)
        {
            if (CanvasState.IsWalked(node.Children[i]) && HitTest(node.Children[i], point, state) is { } hit)
                return hit;
        }
        foreach (var component in node.Components)
        {
            // Children were tried first, since they are painted over their parent.
            if (component is { IsActiveAndEnabled: true } and (IPointerHandler or Graphic { BlocksPointer: true }))
                return node.Transform.Bounds.Contains(point) ? node : null;
        }
        return null;
    }
}
