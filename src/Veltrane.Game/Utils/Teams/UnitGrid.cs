using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Scripts.Utils.Teams;

/// <summary>Living units sorted into square cells of the map; height plays no part.</summary>
internal sealed class UnitGrid(float cellSize)
{
    /// <summary>Beyond this many cells, walking the occupied ones can be cheaper than looking each up.</summary>
    private const int SmallSweepRadius = 8;

    private static readonly ProfilerMarker RebuildMarker = new("VT/UnitsPool/RebuildSpatialGrid");

    private readonly Dictionary<int, List<IUnitMoveUseCase>> _cells = [];
    private readonly Stack<List<IUnitMoveUseCase>> _spareCells = [];
    private readonly List<IUnitMoveUseCase> _gathered = [];

    public void Rebuild(List<IUnitMoveUseCase> units)
    {
        using var _ = RebuildMarker.Measure();
        foreach (var cell in _cells.Values)
        {
            cell.Clear();
            _spareCells.Push(cell);
        }

        _cells.Clear();
        foreach (var unit in units)
        {
            if (!unit.IsLiving())
                continue;

            var (x, z) = CellOf(unit.Position);
            var key = KeyOf(x, z);
            if (!_cells.TryGetValue(key, out var cell))
                _cells[key] = cell = _spareCells.TryPop(out var spare) ? spare : [];

            cell.Add(unit);
        }
    }

    /// <summary>At least the units within so many cells of a position. The list is reused by the next call.</summary>
    public List<IUnitMoveUseCase> Sweep(Vector3 position, int cellRadius)
    {
        _gathered.Clear();
        var side = 2 * cellRadius + 1;
        if (cellRadius > SmallSweepRadius && _cells.Count < side * side)
        {
            foreach (var cell in _cells.Values)
                _gathered.AddRange(cell);

            return _gathered;
        }

        var centre = CellOf(position);
        for (var x = centre.X - cellRadius; x <= centre.X + cellRadius; x++)
        {
            for (var z = centre.Z - cellRadius; z <= centre.Z + cellRadius; z++)
                Gather(x, z);
        }

        return _gathered;
    }

    /// <summary>Searches ring after ring of cells; false when the rings ran out before the answer was certain.</summary>
    public bool TryFindNearest(Vector3 position, int maxRings, Func<IUnitMoveUseCase, bool>? group, out IUnitMoveUseCase? nearest)
    {
        nearest = null;
        if (_cells.Count == 0)
            return true;

        var centre = CellOf(position);
        var inCell = position.XZ - new Vector2(centre.X, centre.Z) * cellSize;
        var toCellEdge = MathF.Min(MathF.Min(inCell.X, cellSize - inCell.X), MathF.Min(inCell.Y, cellSize - inCell.Y));
        var search = new NearestSearch(position, group: group);
        for (var ring = 0; ring <= maxRings; ring++)
        {
            var searched = toCellEdge + (ring - 1) * cellSize;
            if (nearest is not null && search.SquaredDistance <= searched * searched)
                return true;

            GatherRing(centre, ring);
            nearest = search.Among(_gathered);
        }

        return false;
    }

    /// <summary>Much quicker to hash than a pair, and distinct for any map of fewer than 65,536 cells a side.</summary>
    private static int KeyOf(int x, int z) => (x << 16) + z;

    private (int X, int Z) CellOf(Vector3 position) =>
        (Scalar.FloorToInt(position.X / cellSize), Scalar.FloorToInt(position.Z / cellSize));

    private void GatherRing((int X, int Z) centre, int ring)
    {
        _gathered.Clear();
        for (var x = centre.X - ring; x <= centre.X + ring; x++)
        {
            Gather(x, centre.Z - ring);
            if (ring > 0)
                Gather(x, centre.Z + ring);
        }

        for (var z = centre.Z - ring + 1; z < centre.Z + ring; z++)
        {
            Gather(centre.X - ring, z);
            Gather(centre.X + ring, z);
        }
    }

    private void Gather(int x, int z)
    {
        if (_cells.TryGetValue(KeyOf(x, z), out var cell))
            _gathered.AddRange(cell);
    }
}
