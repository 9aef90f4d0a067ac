namespace Veltrane.Engine.Navigation;

/// <summary>Answers questions about the current <see cref="NavMesh"/> and moves the agents on it.</summary>
public sealed class NavigationSystem
{
    /// <summary>How far from the mesh an agent or the end of a path may be and still count as on it.</summary>
    public const float SnapDistance = 5f;

    private NavSurface? _surface;
    private Task<NavMesh>? _baking;

    /// <summary>
    /// Empty while no <see cref="NavSurface"/> is enabled. The first question after a level is enabled may wait for its bake.
    /// </summary>
    public NavMesh Mesh
    {
        get
        {
            Settle();
            return field;
        }
        private set;
    } = NavMesh.Empty;

    internal PathFinder PathFinder
    {
        get
        {
            Settle();
            return field;
        }
        private set;
    } = new(NavMesh.Empty);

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

    internal void Use(Task<NavMesh> baking, NavSurface? surface) => (_baking, _surface) = (baking, surface);

    internal void Release(NavSurface surface)
    {
        // The next level may be up before the last one goes.
        if (_surface == surface)
            Use(Task.FromResult(NavMesh.Empty), null);
    }

    private void Settle()
    {
        if (_baking is not { } baking)
            return;

        _baking = null;
        var mesh = baking.GetAwaiter().GetResult();
        (Mesh, PathFinder) = (mesh, new(mesh));
    }

    internal void Step(float delta)
    {
        if (delta > 0f)
            Crowd.Step(delta);
    }

    private Vector3 Lift(MeshSpot spot) => spot.Point.OnGround(Mesh.Height);
}
