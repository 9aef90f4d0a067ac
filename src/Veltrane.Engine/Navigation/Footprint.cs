/*
 * Holds an outline's corners, built by shape helpers that go through Polygon and its three-point
 * check. Transform skips that check, since it keeps the number of points. Polygon copies its
 * input, so later changes to the caller's points do not reach the outline.
 */
namespace Veltrane.Engine.Navigation;

/// <summary>An outline on the map (x east, y north), in either winding.</summary>
public sealed class Footprint
{
    private const int CircleSides = 8;

    private readonly Vector2[] _points;

    private Footprint(Vector2[] points) => _points = points;

    public IReadOnlyList<Vector2> Points => _points;

    public static Footprint Polygon(params ReadOnlySpan<Vector2> points) => points.Length >= 3
        ? new([.. points])
        : throw new ArgumentException("An outline needs at least three points.", nameof(points));

    public static Footprint Box(Vector2 center, Vector2 size, float yaw = 0f)
    {
        // Yaw turns clockwise seen from above: at 90, forward points east and right points south.
        var (sin, cos) = MathF.SinCos(yaw * Scalar.DegToRad);
        var right = new Vector2(cos, -sin) * size.X / 2f;
        var forward = new Vector2(sin, cos) * size.Y / 2f;
        return Polygon(center - right - forward, center + right - forward, center + right + forward, center - right + forward);
    }

    /// <summary>A regular polygon that just contains the circle.</summary>
    public static Footprint Circle(Vector2 center, float radius, int sides = CircleSides)
    {
        // The sides touch the circle and the corners stick out: with 8 sides and radius 1, reach
        // is about 1.082.
        var reach = radius / MathF.Cos(MathF.PI / sides);
        var angles = Enumerable.Range(0, sides).Select(side => MathF.Tau * (side + 0.5f) / sides);
        return Polygon([.. angles.Select(angle => center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach)]);
    }

    /// <summary>A band between two spots: a wall, a fence, a bridge.</summary>
    public static Footprint Strip(Vector2 from, Vector2 to, float width)
    {
        var side = (to - from).Normalized.Perpendicular * width / 2f;
        return Polygon(from - side, to - side, to + side, from + side);
    }

    /// <summary>
    /// The result's height is dropped, so a tilted node gives the outline as seen from above.
    /// </summary>
    internal Footprint Transform(Matrix4x4 matrix) =>
        new(Array.ConvertAll(_points, point => Vector3.Transform(point.OnGround(), matrix).XZ));
}
