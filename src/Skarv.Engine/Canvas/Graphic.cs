namespace Skarv.Engine.Canvas;

/// <summary>Paints its object's rectangle on a canvas.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Stops the pointer from reaching what is behind. An object with a pointer handler always does.</summary>
    public bool BlocksPointer { get; set; }

    protected abstract void Paint(DrawList list, in CanvasState state);

    internal static void PaintAll(DrawList list)
    {
        foreach (var canvas in CanvasRoot.InPaintOrder())
            PaintTree(canvas.SceneObject, list, CanvasState.Above(canvas.SceneObject));
    }

    private static void PaintTree(SceneObject node, DrawList list, CanvasState above)
    {
        var state = above.Enter(node);
        if (state.Alpha <= 0)
            return;
        foreach (var component in node.Components)
        {
            if (component is Graphic { IsActiveAndEnabled: true } graphic)
                graphic.Paint(list, state);
        }
        foreach (var child in node.Children)
        {
            if (CanvasState.IsWalked(child))
                PaintTree(child, list, state);
        }
    }
}
