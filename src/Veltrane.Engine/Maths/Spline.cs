/*
 * Measures a Catmull-Rom curve once, as running chord lengths at 32 samples per segment. A query
 * then searches that table for its distance, turns it into a fractional sample and evaluates the
 * curve there, so equal distances give nearly equal steps.
 */
namespace Veltrane.Engine.Maths;

/// <summary>A smooth path through points, addressed by distance so that a follower keeps an even speed.</summary>
public sealed class Spline
{
    private const int SamplesPerSegment = 32;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public Spline(IEnumerable<Vector3> points, bool closed = true)
    {
        _points = [.. points];
        ArgumentOutOfRangeException.ThrowIfLessThan(_points.Length, 2, nameof(points));
        // Must precede the loop, since AtSample reads it through Point.
        IsClosed = closed;
        _distances = new float[(closed ? _points.Length : _points.Length - 1) * SamplesPerSegment + 1];
        for (var i = 1; i < _distances.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    public bool IsClosed { get; }

    public float Length => _distances[^1];

    /// <summary>The point at a distance along the path: a closed path wraps round, an open one stops at its ends.</summary>
    public Vector3 PointAt(float distance) => AtSample(SampleAt(distance));

    public Vector3 DirectionAt(float distance)
    {
        var sample = SampleAt(distance);
        return (AtSample(sample + 0.25f) - AtSample(sample - 0.25f)).Normalized;
    }

    private float SampleAt(float distance)
    {
        distance = IsClosed ? Scalar.Repeat(distance, Length) : Math.Clamp(distance, 0f, Length);
        var index = Array.BinarySearch(_distances, distance);
        if (index >= 0)
            return index;

        // A miss returns the complement of the first larger entry: in 0, 2, 5 a distance of 3
        // gives next = 2 and sample 1 + 1/3.
        var next = Math.Clamp(~index, 1, _distances.Length - 1);
        return next - 1 + Scalar.InverseLerp(_distances[next - 1], _distances[next], distance);
    }

    private Vector3 AtSample(float sample)
    {
        // Floor, not a plain cast, puts sample -0.25 from DirectionAt in segment -1 with t just
        // under 1.
        var segment = Scalar.FloorToInt(sample / SamplesPerSegment);
        var t = sample / SamplesPerSegment - segment;
        var (a, b, c, d) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
        return b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
    }

    /// <summary>
    /// A closed path wraps, and the added lengths keep index -1 from a negative remainder; an open
    /// one repeats its end points.
    /// </summary>
    private Vector3 Point(int index) =>
        _points[IsClosed ? (index + 2 * _points.Length) % _points.Length : Math.Clamp(index, 0, _points.Length - 1)];
}
