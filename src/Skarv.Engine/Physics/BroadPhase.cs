using System.Runtime.CompilerServices;

namespace Skarv.Engine.Physics;

/// <summary>
/// A uniform grid over numbered slots. Every column and every row keeps one bit per slot, so the occupants of a block of
/// cells are its columns' bits ANDed with its rows' bits. The grid wraps round, which makes it endless: far-apart things
/// may share a cell, and the exact test that follows tells them apart.
/// </summary>
internal sealed class BroadPhase
{
    private const float CellsPerUnit = 2;
    private const int Lines = 128;
    private const int PageSize = 64;

    /// <summary>For each page of 64 slots: its columns, then its rows.</summary>
    private ulong[] _lines = [];
    private Cells[] _occupied = [];
    private ulong[] _taken = [];

    /// <summary>Pages up to the last one in use. Slots are handed out lowest first to keep this small.</summary>
    private int _pages;

    public int Capacity => _occupied.Length;

    public int Add()
    {
        var page = _taken.AsSpan().IndexOfAnyExcept(ulong.MaxValue);
        if (page < 0)
        {
            page = _taken.Length;
            Array.Resize(ref _taken, page * 2 + 4);
            Array.Resize(ref _occupied, _taken.Length * PageSize);
            Array.Resize(ref _lines, _taken.Length * Lines * 2);
        }

        var slot = page * PageSize + BitOperations.TrailingZeroCount(~_taken[page]);
        _taken[page] |= 1UL << slot;
        _occupied[slot] = Cells.None;
        _pages = Math.Max(_pages, page + 1);
        return slot;
    }

    public void Remove(int slot)
    {
        Toggle(slot);
        _taken[slot / PageSize] &= ~(1UL << slot);
        _pages = _taken.AsSpan().LastIndexOfAnyExcept(0UL) + 1;
    }

    public void Place(int slot, Vector2 min, Vector2 max)
    {
        var cells = Cells.Covering(min, max);
        if (cells == _occupied[slot])
            return;
        Toggle(slot);
        _occupied[slot] = cells;
        Toggle(slot);
    }

    /// <summary>The slots that may touch a rectangle, each once, lowest first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Candidates Near(Vector2 min, Vector2 max) => new(_lines, _pages, Cells.Covering(min, max));

    private void Toggle(int slot)
    {
        var cells = _occupied[slot];
        var page = _lines.AsSpan(slot / PageSize * Lines * 2);
        for (var x = cells.Left; x <= cells.Right; x++)
            page[x & (Lines - 1)] ^= 1UL << slot;
        for (var y = cells.Bottom; y <= cells.Top; y++)
            page[Lines + (y & (Lines - 1))] ^= 1UL << slot;
    }

    internal readonly record struct Cells(int Left, int Bottom, int Right, int Top)
    {
        public static Cells None => new(0, 0, -1, -1);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Cells Covering(Vector2 min, Vector2 max)
        {
            var limit = new Vector4(1 << 24);
            var cell = Vector4.ClampNative(new Vector4(min.X, min.Y, max.X, max.Y) * CellsPerUnit, -limit, limit);
            var (left, bottom) = (Floor(cell.X), Floor(cell.Y));
            return new(left, bottom, Math.Min(Floor(cell.Z), left + Lines - 1), Math.Min(Floor(cell.W), bottom + Lines - 1));
        }

        private static int Floor(float value) => float.ConvertToIntegerNative<int>(MathF.Floor(value));
    }

    internal ref struct Candidates(ulong[] lines, int pages, Cells cells)
    {
        private int _page = -1;
        private ulong _bits;

        public int Current { get; private set; }

        public readonly Candidates GetEnumerator() => this;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool MoveNext()
        {
            while (_bits == 0)
            {
                if (++_page >= pages)
                    return false;
                var first = _page * Lines * 2;
                ulong columns = 0, rows = 0;
                for (var x = cells.Left; x <= cells.Right; x++)
                    columns |= lines[first + (x & (Lines - 1))];
                for (var y = cells.Bottom; y <= cells.Top; y++)
                    rows |= lines[first + Lines + (y & (Lines - 1))];
                _bits = columns & rows;
            }

            Current = _page * PageSize + BitOperations.TrailingZeroCount(_bits);
            _bits &= _bits - 1;
            return true;
        }
    }
}
