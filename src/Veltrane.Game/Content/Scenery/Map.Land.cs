using Veltrane.Engine.Navigation;
using Veltrane.Scripts.Content.Scenery.Land;
using Veltrane.Scripts.Content.Scenery.Props;

namespace Veltrane.Scripts.Content.Scenery;

public abstract partial class Map
{
    private const float TrackWidth = 7f;
    private const float HighwayWidth = 9f;

    /// <summary>High ground along a crest, its foot <paramref name="radius"/> from it.</summary>
    protected void Ridge(float height, float radius, params (float X, float Z)[] crest) =>
        Terrain.Ridges.Add((new(Plane2D.Points(crest)), radius, height));

    protected void River(float width, params (float X, float Z)[] points) => Terrain.Rivers.Add((RunOut(points), width));

    protected void Sea(params (float X, float Z)[] shore) => Terrain.Seas.Add(Plane2D.Points(shore));

    /// <summary>A paved floor with walls down to the water. It has to reach 20 m inland to hide the beach.</summary>
    protected void Quay(float west, float south, float east, float north)
    {
        var area = Rect.FromCorners(new(west, south), new(east, north));
        Terrain.Decks.Add([area.Min, new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y)]);
        Structures.Add(m => Crossings.QuayWall(m, Setting, area));
        Paving(area.Center.X, area.Center.Y, area.Width, area.Height);
    }

    /// <summary>The one way over a river: a bridge that runs along <paramref name="yaw"/>.</summary>
    protected void Bridge(Prop bridge, float x, float z, float yaw = 0f)
    {
        var (center, size) = (new Vector2(x, z), bridge.Size.XZ);
        Place(bridge, x, z, yaw, y: 0f);
        Terrain.Crossings.Add(center);
        Terrain.Decks.Add([.. Footprint.Box(center, size, yaw).Points]);
        foreach (var side in (float[])[-1f, 1f])
            _barriers.Add(
                Footprint.Box(center + Plane2D.Turn(new(side * (size.X / 2f + 7f), 0f), yaw), size with { X = 14f }, yaw));
    }

    /// <summary>A way in that is kept clear but has no road of its own.</summary>
    protected void Approach(string name, params (float X, float Z)[] points) =>
        Reserve(_approaches[name] = new(Plane2D.Points(points)), TrackWidth);

    /// <summary>A way in across open ground, marked only by ruts.</summary>
    protected void Trail(string name, params (float X, float Z)[] points)
    {
        Approach(name, points);
        Paintwork.Add(paint => paint.Ruts(_approaches[name]));
    }

    /// <summary>A dirt road. One with a name is a way in, and starts at the defended spot.</summary>
    protected void Track(string? name, params (float X, float Z)[] points)
    {
        var course = AddRoad(name, points, TrackWidth);
        Paintwork.Add(paint => paint.Track(course, TrackWidth));
    }

    /// <summary>A paved road. One with a name is a way in, and starts at the defended spot.</summary>
    protected void Highway(string? name, params (float X, float Z)[] points)
    {
        var course = AddRoad(name, points, HighwayWidth);
        Paintwork.Add(paint => paint.Highway(course, HighwayWidth));
    }

    protected void Railway(params (float X, float Z)[] points)
    {
        var course = AddRoad(null, points, 4f);
        Paintwork.Add(paint => paint.Railway(course));
    }

    private Course AddRoad(string? name, (float X, float Z)[] points, float width)
    {
        var course = RunOut(points);
        if (name is not null)
            _approaches[name] = course;
        Terrain.Roads.Add(course);
        Reserve(course, width);
        return course;
    }

    private void Reserve(Course course, float width)
    {
        foreach (var (spot, direction) in course.Stations(6f))
            _roads.Take(spot, new(width + 1f, 7f), Plane2D.BearingOf(direction));
    }

    /// <summary>An end that leaves the field winds on to the horizon.</summary>
    private Course RunOut((float X, float Z)[] pairs)
    {
        var points = Plane2D.Points(pairs);
        return new([.. Onward(points[0], points[1]).Reverse(), .. points, .. Onward(points[^1], points[^2])]);
    }

    private IEnumerable<Vector2> Onward(Vector2 end, Vector2 before)
    {
        var bearing = Plane2D.BearingOf(end - before);
        for (var stride = 60f; end.Length() is > FieldRadius and < Terrain.Reach; stride += 12f)
        {
            yield return end += Plane2D.Heading(bearing) * stride;
            bearing = Scalar.LerpAngle(bearing, Plane2D.BearingOf(end), 0.4f) + _random.Range(-22f, 22f);
        }
    }
}
