namespace Skarv.Content.Theme;

/// <summary>Puts the children that are switched on into the first of its cells, leaving no gaps.</summary>
public sealed class CellLayout : Component
{
    /// <summary>Local positions, at least one for each child.</summary>
    public required IReadOnlyList<Vector2> Cells { get; init; }

    protected override void OnLateUpdate()
    {
        var next = 0;
        foreach (var child in SceneObject.Children)
        {
            if (child.ActiveSelf)
                child.At(Cells[next++]);
        }
    }
}
