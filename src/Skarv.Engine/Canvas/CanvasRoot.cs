namespace Skarv.Engine.Canvas;

/// <summary>
/// The root of interface objects, which are painted in tree order above the level. A top canvas covers the screen, with its
/// origin at the centre, so the world positions under it are screen points.
/// </summary>
public sealed class CanvasRoot : Component
{
    private static readonly Roster<CanvasRoot> All = new();
    private static readonly List<CanvasRoot> Sorted = [];

    private bool _nested;

    /// <summary>Higher is painted above lower.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Lifts a canvas inside another out of the tree order, to its own <see cref="SortingOrder"/>.</summary>
    public bool OverrideSorting { get; set; }

    internal bool SortsItself => !_nested || OverrideSorting;

    protected override void OnCreate()
    {
        _nested = SceneObject.Parent?.GetComponentInParents<CanvasRoot>() is not null;
        if (_nested)
            return;
        Transform.Position = Screen.Size / 2;
        Transform.Size = Screen.Size;
    }

    protected override void OnEnable() => All.Add(this);

    /// <summary>The canvases that sort themselves, bottom first. The list is reused.</summary>
    internal static List<CanvasRoot> InPaintOrder()
    {
        Sorted.Clear();
        for (int i = 0, count = All.Prune(); i < count; i++)
        {
            if (All[i].SortsItself)
                Sorted.Add(All[i]);
        }
        Sorted.Sort(static (a, b) => (a.SortingOrder, a.InstanceId).CompareTo((b.SortingOrder, b.InstanceId)));
        return Sorted;
    }
}
