namespace Veltrane.Engine.Navigation;

public sealed partial class NavMesh
{
    private const int AnyIsland = -1;

    // Points that we place on a border are kept this far inside it, beyond the reach of rounding.
    private const float BorderGap = 0.002f;

    /// <summary>Finds the nearest point of the mesh within a distance, height included.</summary>
    internal bool TryLocate(Vector3 position, float maxDistance, out MeshSpot spot)
    {
        spot = new(position.XZ, _grid.Find(position.XZ));
        return (spot.Triangle >= 0 || TryFindBorder(position.XZ, out spot))
            && Vector3.Distance(position, spot.Point.OnGround(Height)) <= maxDistance;
    }

    internal bool TryFindBorder(Vector2 point, out MeshSpot spot, int island = AnyIsland)
    {
        var nearest = -1;
        var least = float.MaxValue;
        foreach (var border in _borders)
        {
            var distance = Vector2.DistanceSquared(point, _edges[border].ClosestPoint(point));
            if (distance < least && (island == AnyIsland || _islands[border / 3] == island))
                (nearest, least) = (border, distance);
        }

        spot = nearest < 0 ? default : Inside(nearest, point);
        return nearest >= 0;
    }

    /// <summary>Goes straight towards a point; false when the border is in the way.</summary>
    internal bool Walk(MeshSpot from, Vector2 to, out MeshSpot reached) => Walk(from, to, out reached, out _);

    /// <summary>Moves by an offset, sliding along any border that is met.</summary>
    internal MeshSpot Slide(MeshSpot from, Vector2 offset)
    {
        var to = from.Point + offset;
        if (Walk(from, to, out var reached, out var wall))
            return reached;

        Walk(reached, to + wall.Inward * (BorderGap - wall.Depth(to)), out reached);
        return reached;
    }

    private bool Walk(MeshSpot from, Vector2 to, out MeshSpot reached, out MeshEdge wall)
    {
        var (triangle, previous) = (from.Triangle, int.MinValue);
        (reached, wall) = (from, default);
        for (var remaining = TriangleCount; remaining > 0; remaining--)
        {
            var exit = FindExit(triangle, previous, from.Point, to);
            if (exit < 0)
            {
                reached = new(to, triangle);
                return true;
            }

            if (_edges[exit].IsBorder)
            {
                wall = _edges[exit];
                var room = MathF.Max(0f, wall.Depth(from.Point));
                reached = Inside(exit, Vector2.Lerp(from.Point, to, room / (room - wall.Depth(to))));
                return false;
            }

            (triangle, previous) = (_edges[exit].Neighbour, triangle);
        }

        return false;
    }

    // Of the edges that the end lies beyond, the one the line passes most squarely; it may only graze a corner.
    private int FindExit(int triangle, int previous, Vector2 from, Vector2 to)
    {
        var left = (to - from).Perpendicular;
        var (exit, leastMiss) = (-1, float.MaxValue);
        for (var index = triangle * 3; index < triangle * 3 + 3; index++)
        {
            ref readonly var edge = ref _edges[index];
            if (edge.Depth(to) >= 0f || edge.Neighbour == previous)
                continue;

            var miss = MathF.Max(Vector2.Dot(edge.From - from, left), Vector2.Dot(from - edge.To, left));
            if (miss < leastMiss)
                (exit, leastMiss) = (index, miss);
        }

        return exit;
    }

    private MeshSpot Inside(int edge, Vector2 near)
    {
        var sides = EdgesOf(edge / 3);
        var point = _edges[edge].ClosestPoint(near);
        var toCenter = (sides[0].From + sides[1].From + sides[2].From) / 3f - point;
        return new(point + toCenter.ClampLength(BorderGap), edge / 3);
    }
}
