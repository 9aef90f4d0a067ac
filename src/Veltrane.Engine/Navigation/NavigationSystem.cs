namespace Veltrane.Engine.Navigation;

/// <summary>Answers questions about the current <see cref="NavMesh"/> and moves the agents on it.</summary>
public sealed class NavigationSystem
{
    /// <summary>How far from the mesh an agent or the end of a path may be and still count as on it.</summary>
    public const float SnapDistance = 5f;

    private NavSurface? _surface;

    /// <summary>Empty while no <see cref="NavSurface"/> is enabled.</summary>
    public NavMesh Mesh { get; private set; } = NavMesh.Empty;

    internal PathFinder PathFinder { get; private set; } = new(NavMesh.Empty);

    internal Crowd Crowd { get; } = new();

    /// <summary>Finds the point of the mesh nearest to a position, within a distance.</summary>
    public bool TryGetNearestPoint(Vector3 position, float maxDistance, out Vector3 point)
    {
        var found = Mesh.TryLocate(position, maxDistance, out var spot);
        point = found ? Lift(spot) : position;
        return found;
    }

    /// <summary>Finds the point of the mesh's border nearest to a position on the mesh.</summary>
    public bool TryGetClosestEdge(Vector3 position, out Vector3 point)
    {
        var found = Mesh.TryLocate(position, SnapDistance, out var spot) && Mesh.TryFindBorder(spot.Point, out spot);
        point = found ? Lift(spot) : position;
        return found;
    }

    /// <summary>Fills a path between two positions; false when it is <see cref="PathStatus.Invalid"/>.</summary>
    public bool TryFindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        if (Mesh.TryLocate(from, SnapDistance, out var start) && Mesh.TryLocate(to, SnapDistance, out var goal))
            PathFinder.Find(start, goal, path);

        return path.Status != PathStatus.Invalid;
    }

    /// <summary>Follows a straight line over the mesh; true when it is stopped short, as it is at once off the mesh.</summary>
    public bool Raycast(Vector3 from, Vector3 to, out Vector3 stop)
    {
        stop = from;
        if (!Mesh.TryLocate(from, SnapDistance, out var start))
            return true;

        var isClear = Mesh.Walk(start, to.XZ, out var reached);
        stop = Lift(reached);
        return !isClear;
    }

    internal void Use(NavMesh mesh, NavSurface? surface) => (Mesh, PathFinder, _surface) = (mesh, new(mesh), surface);

    internal void Release(NavSurface surface)
    {
        // The next level may be up before the last one goes.
        if (_surface == surface)
            Use(NavMesh.Empty, null);
    }

    internal void Step(float delta)
    {
        if (delta > 0f)
            Crowd.Step(delta);
    }

    private Vector3 Lift(MeshSpot spot) => spot.Point.OnGround(Mesh.Height);
}
