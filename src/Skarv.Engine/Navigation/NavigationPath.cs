namespace Skarv.Engine.Navigation;

/// <summary>The answer to a path query, made once and reused.</summary>
public sealed class NavigationPath
{
    /// <summary>From the start to the end, both included; empty when no path was found.</summary>
    public IReadOnlyList<Vector2> Corners => CornerList;

    internal List<Vector2> CornerList { get; } = new(16);

    /// <summary>Copies as many corners as fit, and returns how many the path has.</summary>
    public int CopyCorners(Span<Vector2> destination)
    {
        for (var i = 0; i < Math.Min(CornerList.Count, destination.Length); i++)
            destination[i] = CornerList[i];
        return CornerList.Count;
    }
}
