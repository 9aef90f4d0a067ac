using System.Runtime.CompilerServices;

namespace Veltrane.Scripts.Content.Scenery.Land;

/// <summary>A smooth line across the map: a road, a river, the crest of a ridge.</summary>
public sealed class Course
{
    private const float ChordLength = 16f;

    private readonly Spline _spline;
    private readonly Vector2[] _chords;

    public Course(IEnumerable<Vector2> points)
    {
        _spline = new(points.Select(point => point.OnGround()), closed: false);
        _chords = [.. Stations(ChordLength).Select(station => station.Spot)];
    }

    public float Length => _spline.Length;

    public Vector2 PointAt(float distance) => _spline.PointAt(distance).XZ;

    /// <summary>Evenly spaced points from end to end, at most <paramref name="spacing"/> apart.</summary>
    public IEnumerable<(Vector2 Spot, Vector2 Direction)> Stations(float spacing)
    {
        var count = Math.Max(1, Scalar.CeilToInt(Length / spacing));
        return Enumerable.Range(0, count + 1).Select(i => Length * i / count)
            .Select(distance => (PointAt(distance), _spline.DirectionAt(distance).XZ));
    }

    /// <summary>The first point that is so far from the middle of the map, or else the last.</summary>
    public Vector2 PointAtRange(float range)
    {
        var distance = 0f;
        while (distance < Length && PointAt(distance).Length() < range)
            distance += 0.5f;
        return PointAt(distance);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float DistanceTo(Vector2 spot)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < _chords.Length; i++)
            nearest = MathF.Min(nearest, Plane2D.SquaredDistance(spot, _chords[i - 1], _chords[i]));
        return MathF.Sqrt(nearest);
    }
}
