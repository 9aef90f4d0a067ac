namespace Veltrane.Engine.Navigation;

/// <summary>Drives its node over the mesh to a destination, facing the way it goes and keeping apart from other agents.</summary>
public sealed partial class NavAgent : Component
{
    private readonly NavPath _path = new();
    private NavMesh? _mesh;
    private MeshSpot _spot;
    private Vector3 _nodePosition;
    private bool _isPlaced;
    private bool _needsPath;

    public float Radius { get; set; } = 0.5f;

    /// <summary>Metres a second. An agent without speed is never pushed aside.</summary>
    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 12f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 240f;

    /// <summary>How far short of the end of its path it stops.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The height of the node above the mesh.</summary>
    public float BaseOffset { get; set; }

    /// <summary>Holds the agent, which keeps its destination. A new one does not release it; disabling does.</summary>
    public bool IsStopped { get; set; }

    public Vector3? Destination { get; private set; }

    /// <summary>Enabled and near enough to the mesh to stand on it. The node may be moved by hand at any time.</summary>
    public bool IsOnMesh => IsRunning && Place();

    /// <summary>Where it stands on the mesh; off the mesh, where its node is.</summary>
    public Vector3 MeshPosition => IsOnMesh ? _spot.Point.OnGround(Mesh.Height) : Node.Position;

    public Vector3 Velocity => _velocity.OnGround();

    private static NavMesh Mesh => World.Navigation.Mesh;

    /// <summary>Heads for the reachable point nearest to a position. Refused, with false, off the mesh.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsOnMesh)
            return false;

        _needsPath |= destination != Destination;
        Destination = destination;
        return true;
    }

    protected override void OnEnabled() => World.Navigation.Crowd.Add(this);

    protected override void OnDisabled()
    {
        World.Navigation.Crowd.Remove(this);
        (_mesh, _velocity, _needsPath) = (null, Vector2.Zero, false);
        (Destination, IsStopped) = (null, false);
    }

    private bool Place()
    {
        var position = Node.Position;
        if (_mesh == Mesh && position == _nodePosition)
            return _isPlaced;

        (_mesh, _nodePosition, _needsPath) = (Mesh, position, Destination is not null);
        var feet = position with { Y = position.Y - Math.Clamp(position.Y - Mesh.Height, 0f, MathF.Abs(BaseOffset)) };
        return _isPlaced = Mesh.TryLocate(feet, NavigationSystem.SnapDistance, out _spot);
    }
}
