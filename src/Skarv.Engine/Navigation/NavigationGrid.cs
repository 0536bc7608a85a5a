/*
 * Samples a rectangle into square cells once, then answers nearest-point and path queries on them.
 * The constructor tests the centre of each inner cell and numbers the connected regions. FindPath
 * compares those numbers, tries the straight line, and only then searches, following the links in
 * _next and keeping the corners it needs. The searches share their arrays and queue, so two must
 * not run on one grid at the same time.
 */
namespace Skarv.Engine.Navigation;

/// <summary>The walkable cells of a rectangle, and shortest paths across them. Queries reuse their working memory.</summary>
internal sealed class NavigationGrid
{
    private const float CellSize = 0.2f;
    private const int Blocked = 0;

    /// <summary>
    /// The four straight steps must stay first, because NumberIslands takes only those.
    /// </summary>
    private static readonly (int X, int Y)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly Vector2 _origin;
    private readonly int _width;
    private readonly int _height;

    /// <summary>Cells that can be reached from one another share a number, so a hopeless search is never started.</summary>
    private readonly int[] _island;
    private readonly float[] _cost;
    private readonly int[] _next;
    private readonly bool[] _settled;
    private readonly PriorityQueue<int, float> _open;

    public NavigationGrid(Vector2 min, Vector2 max, Func<Vector2, bool> isWalkable)
    {
        // A blocked rim spares the searches every range check.
        _origin = min - new Vector2(CellSize);
        // The 2 is the rim: a rectangle 1 wide has 5 inner columns and 7 in all.
        _width = Math.Max(0, (int)MathF.Round((max.X - min.X) / CellSize)) + 2;
        _height = Math.Max(0, (int)MathF.Round((max.Y - min.Y) / CellSize)) + 2;
        var count = _width * _height;
        (_island, _cost, _next, _settled) = (new int[count], new float[count], new int[count], new bool[count]);
        _open = new PriorityQueue<int, float>(count);

        for (var y = 1; y < _height - 1; y++)
        {
            // Walkable cells start as -1, meaning not yet numbered.
            for (var x = 1; x < _width - 1; x++)
                _island[y * _width + x] = isWalkable(CenterOf(y * _width + x)) ? -1 : Blocked;
        }

        NumberIslands();
    }

    public bool Nearest(Vector2 point, float maxDistance, out Vector2 nearest)
    {
        nearest = point;
        // A point in a walkable cell is returned as it is, not moved to the centre.
        if (_island[CellAt(point)] != Blocked)
            return true;

        var (low, high) = (CellAt(point - new Vector2(maxDistance)), CellAt(point + new Vector2(maxDistance)));
        // Starting from the limit rules out centres farther away than maxDistance.
        var best = maxDistance * maxDistance;
        var found = false;
        for (var y = low / _width; y <= high / _width; y++)
        {
            for (var cell = y * _width + low % _width; cell <= y * _width + high % _width; cell++)
            {
                if (_island[cell] == Blocked || Vector2.DistanceSquared(CenterOf(cell), point) > best)
                    continue;
                nearest = CenterOf(cell);
                best = Vector2.DistanceSquared(nearest, point);
                found = true;
            }
        }

        return found;
    }

    /// <summary>Appends the corners of the way, both ends included; one corner when the ends coincide.</summary>
    public bool FindPath(Vector2 start, Vector2 end, List<Vector2> corners)
    {
        var (first, last) = (CellAt(start), CellAt(end));
        if (_island[first] == Blocked || _island[first] != _island[last])
            return false;

        corners.Add(start);
        if (!IsClear(start, end))
        {
            SearchBackwards(first, last);
            // The search ran from the end, so the links already lead forwards from the start.
            for (var cell = first; cell != last; cell = _next[cell])
            {
                // A cell becomes a corner when the point after it cannot be seen from the last
                // corner.
                if (!IsClear(corners[^1], _next[cell] == last ? end : CenterOf(_next[cell])))
                    corners.Add(CenterOf(cell));
            }
        }

        if (end != start)
            corners.Add(end);
        return true;
    }

    /// <summary>A* from the last cell to the first, which leaves <see cref="_next"/> pointing along the way.</summary>
    private void SearchBackwards(int first, int last)
    {
        Array.Fill(_cost, float.MaxValue);
        Array.Clear(_settled);
        _open.Clear();
        _cost[last] = 0;
        _open.Enqueue(last, 0);
        var goal = CenterOf(first);
        while (_open.TryDequeue(out var cell, out _) && cell != first)
        {
            // A cell is queued again whenever a cheaper way to it turns up; the costlier entries
            // left behind are skipped here.
            if (_settled[cell])
                continue;
            _settled[cell] = true;
            foreach (var (x, y) in Steps)
            {
                var neighbour = cell + y * _width + x;
                var cost = _cost[cell] + CellSize * MathF.Sqrt(x * x + y * y);
                if (!CanStep(cell, x, y) || _settled[neighbour] || cost >= _cost[neighbour])
                    continue;
                (_cost[neighbour], _next[neighbour]) = (cost, cell);
                // The straight distance never exceeds the remaining way, which keeps the path
                // found shortest.
                _open.Enqueue(neighbour, cost + Vector2.Distance(CenterOf(neighbour), goal));
            }
        }
    }

    private void NumberIslands()
    {
        var pending = new Stack<int>();
        // Cell 0 lies on the blocked rim, so no island is numbered 0, the value of Blocked.
        for (var seed = 0; seed < _island.Length; seed++)
        {
            pending.Push(seed);
            while (pending.TryPop(out var cell))
            {
                // Blocked or already numbered. The rim stops the fill here, so no index leaves the
                // array.
                if (_island[cell] >= 0)
                    continue;
                _island[cell] = seed;
                // Diagonals add nothing, since CanStep allows one only where both straight
                // neighbours are open.
                foreach (var (x, y) in Steps.AsSpan(0, 4))
                    pending.Push(cell + y * _width + x);
            }
        }
    }

    /// <summary>A diagonal step may not cut the corner of a blocked cell.</summary>
    private bool CanStep(int cell, int x, int y) =>
        _island[cell + y * _width + x] != Blocked && _island[cell + x] != Blocked && _island[cell + y * _width] != Blocked;

    private bool IsClear(Vector2 from, Vector2 to)
    {
        // Samples lie less than half a cell apart: a distance of 1 gives 11 steps, so 10 points
        // between the ends are tested.
        var samples = (int)(Vector2.Distance(from, to) / CellSize * 2) + 1;
        for (var i = 1; i < samples; i++)
        {
            if (_island[CellAt(Vector2.Lerp(from, to, (float)i / samples))] == Blocked)
                return false;
        }

        return true;
    }

    /// <summary>Points outside the rectangle fall on its blocked rim.</summary>
    private int CellAt(Vector2 point)
    {
        var cell = (point - _origin) / CellSize;
        return Math.Clamp((int)cell.Y, 0, _height - 1) * _width + Math.Clamp((int)cell.X, 0, _width - 1);
    }

    /// <summary>
    /// Cells are numbered row by row: with a width of 7, cell 9 is column 2 of row 1.
    /// </summary>
    private Vector2 CenterOf(int cell) => _origin + new Vector2(cell % _width + 0.5f, cell / _width + 0.5f) * CellSize;
}
