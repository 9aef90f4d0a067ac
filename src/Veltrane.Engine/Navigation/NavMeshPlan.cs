using System.Security.Cryptography;
using NetTopologySuite.Algorithm;
using NetTopologySuite.Densify;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Veltrane.Engine.Navigation;

/// <summary>Level ground and what stands on it, from which a <see cref="NavMesh"/> is baked.</summary>
internal sealed class NavMeshPlan(float height = 0f)
{
    private const double LongestBorder = 24.0;

    private static readonly BufferParameters SharpCorners = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.5 };

    // Snapping to a grid keeps the overlays sound where edges nearly coincide.
    private static readonly PrecisionModel Centimetres = new(100.0);

    // The scene is rebuilt after every battle, and the game has only as many plans as it has locations.
    private static readonly Dictionary<string, Task<NavMesh>> Baked = [];

    private readonly List<Footprint> _ground = [];
    private readonly List<(Footprint Outline, float Clearance)> _obstacles = [];

    public void AddGround(Footprint outline) => _ground.Add(outline);

    /// <summary>Cuts an outline out of the ground, widened by how far agents' centres keep from it.</summary>
    public void AddObstacle(Footprint outline, float clearance) => _obstacles.Add((outline, clearance));

    /// <summary>Builds the mesh, or returns the one that an equal plan gave before.</summary>
    public NavMesh Bake() => BakeAsync().GetAwaiter().GetResult();

    /// <summary>Builds the mesh on a worker thread, unless an equal plan is being built or was built before.</summary>
    public Task<NavMesh> BakeAsync()
    {
        var key = Fingerprint();
        lock (Baked)
        {
            if (Baked.TryGetValue(key, out var known) && !known.IsFaulted)
                return known;

            // The plan's lists are the caller's to change once this returns.
            var (ground, obstacles) = (_ground.ToArray(), _obstacles.ToArray());
            return Baked[key] = Task.Run(() => new NavMesh(Triangulate(Walkable(ground, obstacles)), height));
        }
    }

    private string Fingerprint()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(height);
        writer.Write(_ground.Count);
        foreach (var (outline, clearance) in _ground.Select(outline => (outline, 0f)).Concat(_obstacles))
        {
            writer.Write(clearance);
            writer.Write(outline.Points.Count);
            foreach (var point in outline.Points)
            {
                writer.Write(point.X);
                writer.Write(point.Y);
            }
        }

        return Convert.ToHexString(SHA256.HashData(bytes.ToArray()));
    }

    private static Geometry Walkable(Footprint[] outlines, (Footprint Outline, float Clearance)[] obstacles)
    {
        var ground = Union(outlines.Select(outline => Widen(outline, 0f)));
        var blocked = Union(obstacles.Select(obstacle => Widen(obstacle.Outline, obstacle.Clearance)));
        return OverlayNG.Overlay(ground, blocked, OverlayNG.DIFFERENCE, Centimetres);
    }

    private static Geometry Widen(Footprint outline, float margin)
    {
        Coordinate[] ring = [.. outline.Points.Append(outline.Points[0]).Select(point => new Coordinate(point.X, point.Y))];
        return GeometryFactory.Floating.CreatePolygon(ring).Buffer(margin, SharpCorners);
    }

    private static Geometry Union(IEnumerable<Geometry> areas) =>
        UnaryUnionNG.Union(areas, GeometryFactory.Floating, Centimetres);

    private static Vector2[] Triangulate(Geometry area)
    {
        if (area.IsEmpty)
            return [];

        // Long borders make long thin triangles, through which the search misjudges distances.
        var triangles = ConstrainedDelaunayTriangulator.Triangulate(Densifier.Densify(area, LongestBorder));
        return [.. Enumerable.Range(0, triangles.NumGeometries).Select(triangles.GetGeometryN).SelectMany(Anticlockwise)];
    }

    private static IEnumerable<Vector2> Anticlockwise(Geometry triangle)
    {
        var ring = triangle.Coordinates;
        var corners = ring.Take(3).Select(corner => new Vector2((float)corner.X, (float)corner.Y));
        return Orientation.IsCCW(ring) ? corners : corners.Reverse();
    }
}
