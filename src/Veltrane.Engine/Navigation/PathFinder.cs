/*
 * Finds a path over one mesh from a start spot to a goal spot. Find first tries a straight walk,
 * and only if that is blocked does FindGates search the triangle edges, leaving the ones to cross
 * in _gates. PullTaut and AddNeededTurns then turn those into corners. The visits, queue and lists
 * are reused by each search, so one instance cannot run two searches at once.
 */
namespace Veltrane.Engine.Navigation;

/// <summary>Searches one mesh: A* finds the gates to pass, and a funnel pulls the path taut through them.</summary>
internal sealed partial class PathFinder(NavMesh mesh)
{
    private const int NoGate = -1;

    /// <summary>
    /// Indexed by gate, which is an index into mesh.Edges: triangle 5 owns gates 15 to 17, and gate
    /// / 3 gives the triangle back.
    /// </summary>
    private readonly Visit[] _visits = new Visit[mesh.Edges.Length];
    private readonly PriorityQueue<int, float> _open = new(mesh.Edges.Length);
    private readonly List<int> _gates = new(mesh.TriangleCount);
    private int _search;

    public void Find(MeshSpot start, MeshSpot goal, NavPath path)
    {
        path.Clear();
        path.Status = mesh.IslandOf(start) == mesh.IslandOf(goal) ? PathStatus.Complete : PathStatus.Partial;
        // No gates lead to another island, so the goal becomes the nearest border point of the
        // start's own island before anything is searched.
        if (path.Status == PathStatus.Partial)
            mesh.TryFindBorder(goal.Point, out goal, mesh.IslandOf(start));

        _gates.Clear();
        if (!mesh.Walk(start, goal.Point, out _))
            FindGates(start, goal);

        PullTaut(start, goal);
        AddNeededTurns(path);
    }

    private void FindGates(MeshSpot start, MeshSpot goal)
    {
        // A new number makes all earlier visits stale without clearing the array. It is at least 1
        // here, so untouched visits, which hold 0, never match.
        _search++;
        _open.Clear();
        Expand(start.Triangle, NoGate, start.Point, 0f, goal.Point);
        while (_open.TryDequeue(out var gate, out _))
        {
            ref var visit = ref _visits[gate];
            // A gate is queued again when a cheaper way to it turns up. The cheapest entry comes
            // out first and closes it, and the rest are skipped here.
            if (visit.IsClosed)
                continue;

            visit.IsClosed = true;
            var triangle = mesh.Edges[gate].Neighbour;
            if (triangle == goal.Triangle)
            {
                for (; gate != NoGate; gate = _visits[gate].Previous)
                    _gates.Add(gate);

                _gates.Reverse();
                return;
            }

            Expand(triangle, gate, visit.Point, visit.Cost, goal.Point);
        }
    }

    private void Expand(int triangle, int entrance, Vector2 from, float costSoFar, Vector2 goal)
    {
        for (var gate = triangle * 3; gate < triangle * 3 + 3; gate++)
        {
            ref readonly var edge = ref mesh.Edges[gate];
            // The second test keeps the search from going straight back into the triangle it came
            // from.
            if (edge.IsBorder || (entrance != NoGate && edge.Neighbour == entrance / 3))
                continue;

            var point = BestCrossing(edge, from, goal);
            var cost = costSoFar + Vector2.Distance(from, point);
            var estimate = cost + Vector2.Distance(point, goal);
            ref var visit = ref _visits[gate];
            if (visit.Search == _search && (visit.IsClosed || visit.Estimate <= estimate))
                continue;

            visit = new Visit { Search = _search, Previous = entrance, Point = point, Cost = cost, Estimate = estimate };
            _open.Enqueue(gate, estimate);
        }
    }

    // Where the shortest way between two points that touches the edge does so.
    private static Vector2 BestCrossing(in MeshEdge edge, Vector2 from, Vector2 to)
    {
        // Splits the way in proportion to the distances from the edge: with 3 before and 1 after,
        // the point lies 3/4 along. Absolute depths make this hold also when both ends are on one
        // side, as for a reflection. The small term avoids 0 / 0 when both lie on the edge's line.
        var (before, after) = (MathF.Abs(edge.Depth(from)), MathF.Abs(edge.Depth(to)));
        return edge.ClosestPoint(Vector2.Lerp(from, to, before / (before + after + 1e-6f)));
    }

    private struct Visit
    {
        public int Search;
        public int Previous;
        public bool IsClosed;
        public Vector2 Point;
        public float Cost;
        public float Estimate;
    }
}
