/*
 * Turns flat shapes into coloured triangles just above the ground. Stroke becomes a Fill, while
 * Fill, Ring and Band become Quads; these and Blob all end in Triangle, the single place that
 * discards, orients, lifts and writes to the mesh. A shape's coat sets its height, which replaces
 * any drawing order. Colour and ragged edges come from noise tied to the place, and scattered
 * detail from one random stream seeded by the map.
 */
using Veltrane.Engine.Meshes;
using Veltrane.Scripts.Content.Scenery.Land;

namespace Veltrane.Scripts.Content.Scenery.Drawing;

/// <summary>Paints flat shapes on the level ground of a map, leaving out those beyond an area.</summary>
internal sealed partial class GroundPainter(Map map, MeshBuilder mesh, Rect area)
{
    /// <summary>Enough for the depth buffer far off, while all coats together stay under scorch marks.</summary>
    private const float CoatThickness = 0.009f;

    private const float BandStep = 5f;

    /// <summary>
    /// Shared by all the painting methods, so adding, removing or reordering a draw changes
    /// everything painted after it.
    /// </summary>
    private readonly RandomSource _random = new(map.Seed);

    private Setting Setting => map.Setting;

    /// <summary>Colours drift with the place, so wide shapes look worn and shapes of one coat agree where they meet.</summary>
    private static Color Weather(Color color, Vector2 spot) =>
        color.Shade(0.93f + 0.14f * Noise.Perlin(spot.X / 19f, spot.Y / 19f));

    private void Triangle(Coat coat, Func<Vector2, Color> color, Vector2 a, Vector2 b, Vector2 c)
    {
        // Tests the bounding box only, and a triangle that overlaps the area is kept whole, so
        // paint can reach past its edge.
        if (!area.Overlaps(Rect.FromCorners(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)))))
            return;
        // Gives every triangle the same winding, so callers may list corners in either direction.
        // Colours are looked up after the swap and stay with their corners.
        if (Vector2.Dot((b - a).Perpendicular, c - a) > 0f)
            (b, c) = (c, b);

        // The first coat lies at 0 and Marking, number 14, at 0.126.
        var height = (int)coat * CoatThickness;
        mesh.Triangle(a.OnGround(height), color(a), b.OnGround(height), color(b), c.OnGround(height), color(c));
    }

    /// <summary>
    /// The corners must follow the outline, since the shape is split along the line from a to c.
    /// </summary>
    private void Quad(Coat coat, Color color, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        Color Worn(Vector2 spot) => Weather(color, spot);
        Triangle(coat, Worn, a, b, c);
        Triangle(coat, Worn, a, c, d);
    }

    private void Fill(Coat coat, Color color, Plot plot)
    {
        var half = plot.Size / 2f;
        Quad(coat, color, plot.At(-half), plot.At(half with { X = -half.X }), plot.At(half), plot.At(half with { Y = -half.Y }));
    }

    private void Stroke(Coat coat, Color color, Vector2 from, Vector2 to, float width) =>
        Fill(coat, color, new((from + to) / 2f, new(width, Vector2.Distance(from, to)), Plane2D.BearingOf(to - from)));

    private void Blob(Coat coat, Color color, Vector2 center, float radius, float roughness = 0.5f) =>
        Blob(coat, spot => Weather(color, spot), center, new(radius), roughness);

    private void Blob(Coat coat, Func<Vector2, Color> color, Vector2 center, Vector2 radii, float roughness)
    {
        // A radius of 10 gets 13 corners; small blobs keep 8 and large ones stop at 44.
        var corners = Math.Clamp((int)(radii.X * 1.3f), 8, 44);
        // Sampling the noise around a circle makes the rim close without a jump, and adding the
        // centre gives each blob its own outline. Noise moves the rim by up to the roughness as a
        // share of the radius, jitter by up to the roughness in metres. The array fixes the random
        // draws, so neighbouring triangles share their corners.
        var rim = Enumerable.Range(0, corners).Select(i => Plane2D.Heading(360f * i / corners))
            .Select(way => way * (1f + 2f * roughness * (Ripple(way * 1.6f + center, 1f) + Jitter(0.5f / radii.X))))
            .Select(spoke => center + spoke * radii)
            .ToArray();
        for (var i = 0; i < corners; i++)
            Triangle(coat, color, center, rim[i], rim[(i + 1) % corners]);
    }

    private void Ring(Coat coat, Color color, Vector2 center, float radius, float width, float gap = 0f)
    {
        // The radius is the inner edge. Each of the 24 pieces leaves the given share of its 15
        // degrees open, and a gap of 0 closes the ring.
        for (var bearing = 0f; bearing < 360f; bearing += 15f)
        {
            var (from, to) = (Plane2D.Heading(bearing), Plane2D.Heading(bearing + 15f * (1f - gap)));
            var outer = radius + width;
            Quad(coat, color, center + from * radius, center + from * outer, center + to * outer, center + to * radius);
        }
    }

    /// <summary>A ribbon along a course, offset to its left, with edges that wander by <paramref name="ragged"/>.</summary>
    private void Band(
        Coat coat, Color color, Course course, float width, float offset = 0f, float ragged = 0f, float reach = 1e4f)
    {
        // Beyond 220 only every third station is kept, which saves triangles where the coarser
        // bends hardly show.
        var edges = course.Stations(BandStep)
            .Where((station, i) => station.Spot.Length() < 220f || i % 3 == 0)
            .Select(at => (Left: Edge(at, offset + width / 2f), Right: Edge(at, offset - width / 2f)))
            .ToList();
        // Neighbouring pieces share an edge, so the ribbon has no cracks; fewer than two stations
        // paint nothing.
        foreach (var (near, far) in edges.Zip(edges.Skip(1)).Where(pair => pair.First.Left.Length() < reach))
            Quad(coat, color, near.Left, far.Left, far.Right, near.Right);

        Vector2 Edge((Vector2 Spot, Vector2 Direction) at, float side)
        {
            var spot = at.Spot + at.Direction.Perpendicular * side;
            // Ripple spans half a unit either way, so doubling it makes ragged the greatest shift
            // in metres.
            return spot + at.Direction.Perpendicular * 2f * ragged * Ripple(spot, 7f);
        }
    }

    private float Jitter(float amount) => _random.Range(-amount, amount);

    private static float Ripple(Vector2 spot, float size) => Noise.Perlin(spot.X / size, spot.Y / size) - 0.5f;
}
