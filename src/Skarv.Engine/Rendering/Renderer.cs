namespace Skarv.Engine.Rendering;

/// <summary>Draws something in the level.</summary>
public abstract class Renderer : Component
{
    private static readonly Roster<Renderer> All = new();
    private static long[] _keys = [];

    /// <summary>Higher draws above lower; among equals, the renderer made later is above.</summary>
    public int SortingOrder { get; set; }

    public Material? Material { get; set; }

    /// <summary>Adds this frame's quads, mapped with <see cref="DrawList.WorldToScreen"/>.</summary>
    protected abstract void Draw(DrawList list);

    protected override void OnEnable() => All.Add(this);

    internal static void DrawAll(DrawList list)
    {
        var count = All.Prune();
        if (_keys.Length < count)
            _keys = new long[2 * count];

        // Sorting order, then creation, then the place in the roster, packed so that a plain sort of numbers does it.
        const int PlaceBits = 18;
        const int IdBits = 29;
        for (var i = 0; i < count; i++)
            _keys[i] = ((long)All[i].SortingOrder << (IdBits + PlaceBits)) | ((long)All[i].InstanceId << PlaceBits) | (uint)i;
        _keys.AsSpan(0, count).Sort();
        for (var i = 0; i < count; i++)
            All[(int)(_keys[i] & ((1 << PlaceBits) - 1))].Draw(list);
    }

    internal static void Prune() => All.Prune();
}
