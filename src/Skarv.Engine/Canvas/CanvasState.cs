namespace Skarv.Engine.Canvas;

/// <summary>What the groups and masks above an interface object make of it.</summary>
public readonly record struct CanvasState(float Alpha, Rect Clip, bool BlocksRaycasts)
{
    /// <summary>The state that an object's parents hand down to it.</summary>
    internal static CanvasState Above(SceneObject node) =>
        node.Parent is { } parent ? Above(parent).Enter(parent) : new CanvasState(1, Screen.Bounds, true);

    /// <summary>Whether a walk from a parent goes into this child, rather than leaving it to its own canvas.</summary>
    internal static bool IsWalked(SceneObject child) =>
        child.ActiveInHierarchy && child.GetComponent<CanvasRoot>() is not { SortsItself: true };

    internal CanvasState Enter(SceneObject node)
    {
        var state = this;
        foreach (var component in node.Components)
        {
            if (component is CanvasGroup group)
                state = state with { Alpha = Alpha * group.Alpha, BlocksRaycasts = BlocksRaycasts && group.BlocksRaycasts };
            else if (component is RectMask)
                state = state with { Clip = Clip.Intersect(node.Transform.Bounds) };
        }
        return state;
    }
}
