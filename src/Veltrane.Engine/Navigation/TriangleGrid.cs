/*
 * Sorts the triangles of a mesh into square cells, so that a lookup tests only those near the
 * point. The constructor files each triangle through Add under the cells it may touch, and Find
 * reads the one cell that holds the point. The grid is built once, so edges changed later would
 * not be filed anew.
 */
namespace Veltrane.Engine.Navigation;

/// <summary>Finds the triangle of a mesh under a point.</summary>
internal sealed class TriangleGrid
{
    private const float CellSize = 8f;
    /// <summary>
    /// Slightly over half a cell's diagonal, which is about 0.7071 of its side: no point of a cell
    /// is farther than this from its centre.
    /// </summary>
    private const float CellReach = CellSize * 0.71f;

    private readonly MeshEdge[] _edges;
    private readonly Dictionary<(int X, int Y), List<int>> _cells = [];

    public TriangleGrid(MeshEdge[] edges)
    {
        _edges = edges;
        for (var triangle = 0; triangle < edges.Length / 3; triangle++)
            Add(triangle);
    }

    /// <summary>The triangle, or -1 off the mesh.</summary>
    public int Find(Vector2 point)
    {
        if (!_cells.TryGetValue(CellOf(point), out var triangles))
            return -1;

        // Triangles are filed in ascending order, so a point exactly on a shared edge goes to the
        // lower index.
        foreach (var triangle in triangles)
        {
            if (Depth(triangle, point) >= 0f)
                return triangle;
        }

        return FindAlongSeam(triangles, point);
    }

    // Rounding can put a point on a shared edge just outside both of its triangles.
    private int FindAlongSeam(List<int> triangles, Vector2 point)
    {
        foreach (var triangle in triangles)
        {
            foreach (var edge in _edges.AsSpan(triangle * 3, 3))
            {
                // The limit is squared, so it allows about 0.0003 units. Border edges are left
                // out, because a point beyond them is off the mesh.
                if (!edge.IsBorder && Vector2.DistanceSquared(edge.ClosestPoint(point), point) < 1e-7f)
                    return triangle;
            }
        }

        return -1;
    }

    private void Add(int triangle)
    {
        var (a, b, c) = (_edges[triangle * 3].From, _edges[triangle * 3 + 1].From, _edges[triangle * 3 + 2].From);
        var first = CellOf(Vector2.Min(a, Vector2.Min(b, c)));
        var last = CellOf(Vector2.Max(a, Vector2.Max(b, c)));
        for (var x = first.X; x <= last.X; x++)
        {
            for (var y = first.Y; y <= last.Y; y++)
            {
                // If the centre is farther outside one edge than the cell reaches, the whole cell
                // is outside. A cell kept needlessly costs only time, since Find tests the point
                // itself.
                if (Depth(triangle, new Vector2(x + 0.5f, y + 0.5f) * CellSize) < -CellReach)
                    continue;

                if (!_cells.TryGetValue((x, y), out var triangles))
                    _cells[(x, y)] = triangles = [];

                triangles.Add(triangle);
            }
        }
    }

    /// <summary>
    /// Negative as soon as the point is outside one edge, and zero or more inside or on the
    /// outline.
    /// </summary>
    private float Depth(int triangle, Vector2 point) => MathF.Min(
        _edges[triangle * 3].Depth(point),
        MathF.Min(_edges[triangle * 3 + 1].Depth(point), _edges[triangle * 3 + 2].Depth(point)));

    /// <summary>
    /// Rounding down, not towards zero, keeps cells equal in size across the origin: x = -3 falls
    /// in cell -1, not in 0.
    /// </summary>
    private static (int X, int Y) CellOf(Vector2 point) =>
        (Scalar.FloorToInt(point.X / CellSize), Scalar.FloorToInt(point.Y / CellSize));
}
