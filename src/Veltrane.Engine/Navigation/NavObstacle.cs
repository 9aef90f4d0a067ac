using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using Veltrane.Engine.Physics;

namespace Veltrane.Engine.Navigation;

/// <summary>Something that agents go round, cut out of the <see cref="NavSurface"/> above it.</summary>
/// <param name="outlines">In the node's space. Without any, the solid colliders on its node give the outlines.</param>
public sealed class NavObstacle(params Footprint[] outlines) : Component
{
    /// <summary>How far the centres of agents keep from it.</summary>
    public float Clearance { get; init; } = 1f;

    internal void AddTo(NavMeshPlan plan)
    {
        var placed = outlines.Length > 0
            ? outlines.Select(outline => outline.Transform(Node.LocalToWorld))
            : Node.Components.OfType<Collider>().Where(collider => !collider.IsTrigger).Select(Shadow);
        foreach (var outline in placed)
            plan.AddObstacle(outline, Clearance);
    }

    private static Footprint Shadow(Collider collider)
    {
        var shape = collider.Shape;
        var points = Enumerable.Range(0, 8)
            .SelectMany(corner => Footprint.Circle(shape.Corner(corner).XZ, shape.Radius).Points)
            .Select(point => new Coordinate(Math.Round(point.X, 3), Math.Round(point.Y, 3)));
        var hull = new ConvexHull([.. points], GeometryFactory.Floating).GetConvexHull().Coordinates;
        return Footprint.Polygon([.. hull.SkipLast(1).Select(point => new Vector2((float)point.X, (float)point.Y))]);
    }
}
