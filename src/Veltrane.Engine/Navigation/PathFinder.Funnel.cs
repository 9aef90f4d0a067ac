/*
 * Turns the gates found by the search into the corners of a path. PullTaut goes through _gates in
 * order and collects in _turns a spot wherever the view from the last turn closes. AddNeededTurns
 * then copies to the path those that a straight walk cannot skip. The gates must be complete
 * before PullTaut runs, and _turns before AddNeededTurns.
 */
namespace Veltrane.Engine.Navigation;

internal sealed partial class PathFinder
{
    // Turns lie a little off the mesh's corners, so that the way on is in plain sight from them.
    private const float CornerGap = 0.15f;

    private readonly List<MeshSpot> _turns = new(mesh.TriangleCount + 2);

    private void PullTaut(MeshSpot start, MeshSpot goal)
    {
        _turns.Clear();
        _turns.Add(start);
        // TryFindTurn moves gate to the one whose post became the turn, so the search resumes at
        // the gate after it, with the turn placed in the triangle beyond.
        for (var gate = 0; gate < _gates.Count && TryFindTurn(ref gate, goal.Point, out var turn); gate++)
            _turns.Add(new(turn, mesh.Edges[_gates[gate]].Neighbour));

        _turns.Add(goal);
    }

    // Narrows the view from the last turn gate by gate, until one side crosses the other.
    private bool TryFindTurn(ref int gate, Vector2 goal, out Vector2 turn)
    {
        var apex = _turns[^1].Point;
        var (left, right) = Posts(gate, goal);
        var (leftGate, rightGate) = (gate, gate);
        // The last round takes the goal as a gate of no width, since the goal itself may lie out
        // of view and force a turn.
        for (var next = gate + 1; next <= _gates.Count; next++)
        {
            var (nextLeft, nextRight) = Posts(next, goal);
            if (IsLeftOf(apex, left, nextRight))
            {
                (gate, turn) = (leftGate, left);
                return true;
            }

            if (IsLeftOf(apex, nextLeft, right))
            {
                (gate, turn) = (rightGate, right);
                return true;
            }

            if (!IsLeftOf(apex, left, nextLeft))
                (left, leftGate) = (nextLeft, next);

            if (!IsLeftOf(apex, nextRight, right))
                (right, rightGate) = (nextRight, next);
        }

        turn = default;
        return false;
    }

    private (Vector2 Left, Vector2 Right) Posts(int gate, Vector2 goal)
    {
        if (gate == _gates.Count)
            return (goal, goal);

        ref readonly var edge = ref mesh.Edges[_gates[gate]];
        // Taking at most 0.4 of the edge from each end keeps the posts from changing sides: an
        // edge 0.2 long loses 0.08 twice and keeps 0.04.
        var inset = ((edge.To - edge.From) * 0.4f).ClampLength(CornerGap);
        return (edge.To - inset, edge.From + inset);
    }

    private void AddNeededTurns(NavPath path)
    {
        var last = _turns[0];
        path.Add(last.Point.OnGround(mesh.Height));
        for (var index = 1; index < _turns.Count; index++)
        {
            // A turn is dropped when the one after it can be reached straight from the last corner
            // kept. The goal has none after it, so it is always added.
            if (index + 1 < _turns.Count && mesh.Walk(last, _turns[index + 1].Point, out _))
                continue;

            last = _turns[index];
            path.Add(last.Point.OnGround(mesh.Height));
        }
    }

    /// <summary>
    /// Strict, so a post that coincides with the origin gives zero and counts as no crossing; the
    /// next post then replaces it.
    /// </summary>
    private static bool IsLeftOf(Vector2 origin, Vector2 through, Vector2 point) =>
        Vector2.Dot((through - origin).Perpendicular, point - origin) > 0f;
}
