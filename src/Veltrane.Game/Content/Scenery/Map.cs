using Veltrane.Engine.Meshes;
using Veltrane.Engine.Navigation;
using Veltrane.Scripts.Content.Scenery.Drawing;
using Veltrane.Scripts.Content.Scenery.Land;

namespace Veltrane.Scripts.Content.Scenery;

/// <summary>
/// The layout of a place, written by a subclass's constructor: first land and roads, then what stands on them. Spots are
/// metres east and north of the defended unit, and a yaw is a bearing. Nothing here builds a mesh.
/// </summary>
public abstract partial class Map
{
    /// <summary>How far from the defended spot units can go.</summary>
    public const float FieldRadius = 156f;

    /// <summary>Nothing solid stands this near the defended spot, since cards and attackers need the room.</summary>
    public const float ClearRadius = 21f;

    private const float Clearance = 1.6f;
    private const int CameraPathPoints = 12;

    private readonly RandomSource _random;
    private readonly Dictionary<string, Course> _approaches = [];
    private readonly List<Placement> _placements = [];
    private readonly List<Footprint> _barriers = [];
    private readonly Plots _built = new();
    private readonly Plots _roads = new();
    private readonly Plots _tended = new();

    protected Map(Setting setting, int seed)
    {
        (Setting, Seed, _random) = (setting, seed, new(seed));
        Terrain = new(setting, seed);
    }

    public Setting Setting { get; }
    public Terrain Terrain { get; }

    /// <summary>The ways in, by name, each running outwards from the defended spot.</summary>
    public IReadOnlyDictionary<string, Course> Approaches => _approaches;

    /// <summary>The waypoints of the intro's aircraft or convoy; empty where the map has no room for either.</summary>
    public IReadOnlyList<Vector3> Route { get; private set; } = [];

    /// <summary>The bearing along which the camera looks at the start of its path.</summary>
    public float Outlook { get; protected init; }

    /// <summary>The bearing along which the level's picture looks, and the spot in its middle.</summary>
    public (float Bearing, float X, float Z) Postcard { get; protected init; }

    public IReadOnlyList<Placement> Placements => _placements;

    /// <summary>The props near enough to the battle to stop units and rounds.</summary>
    public IEnumerable<Placement> Solids =>
        _placements.Where(placed => placed.Prop.Solids.Length > 0 && placed.Position.XZ.Length() < FieldRadius);

    internal int Seed { get; }
    internal List<(Vector3 Position, float Scale)> SmokeSources { get; } = [];
    internal List<List<Placement>> PowerLines { get; } = [];
    internal List<Action<GroundPainter>> Paintwork { get; } = [];
    internal List<Action<MeshBuilder>> Structures { get; } = [];

    /// <summary>The point of an approach that is so far from the defended spot.</summary>
    public Vector3 SpawnPoint(string approach, float distance) => _approaches[approach].PointAtRange(distance).OnGround();

    public Spline CreateCameraPath() => new(Enumerable.Range(0, CameraPathPoints).Select(i =>
    {
        var bearing = 360f * i / CameraPathPoints;
        var (sin, cos) = MathF.SinCos(2f * bearing * Scalar.DegToRad);
        return (Plane2D.Heading(Outlook - bearing) * -(57f + 2.5f * cos)).OnGround(48f + 2f * sin);
    }));

    public NavSurface CreateNavSurface() => new(Footprint.Circle(Vector2.Zero, FieldRadius, sides: 24));

    public NavObstacle CreateNavObstacle() =>
        new([.. Terrain.Barriers(), .. _barriers, .. Solids.Where(IsOnTheFloor).SelectMany(FootprintsOf)])
        {
            Clearance = Clearance,
        };

    /// <summary>Sets the intro's route, and keeps it wide enough for the transport's wings.</summary>
    protected void Waypoints(params (float X, float Z)[] points)
    {
        Route = [.. Plane2D.Points(points).Select(point => point.OnGround())];
        Reserve(new(Plane2D.Points(points)), width: 16f);
    }

    private static bool IsOnTheFloor(Placement placed) => MathF.Abs(placed.Position.Y) < 1f;

    private static IEnumerable<Footprint> FootprintsOf(Placement placed) => placed.Prop.Solids
        .Select(solid => Footprint.Box(placed.ToWorld(solid.Center).XZ, solid.Size.XZ * placed.Scale, placed.Yaw));
}
