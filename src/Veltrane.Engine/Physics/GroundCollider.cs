namespace Veltrane.Engine.Physics;

/// <summary>
/// The land, as heights on a grid in world space, whatever its node's pose. It has no edge to fall from: beyond the grid it
/// goes on at the height of the rim.
/// </summary>
public sealed class GroundCollider : Collider
{
    private const float Span = 20_000f;
    private const float Depth = 100f;
    private const int Bisections = 14;

    private readonly Vector2 _origin;
    private readonly float _cellSize;
    private readonly float[,] _heights;
    private readonly float _highest;
    private readonly float _steepest;

    /// <summary>Level ground.</summary>
    public GroundCollider(float height = 0f)
        : this(new Rect(0f, 0f, 1f, 1f), 1f, _ => height)
    {
    }

    /// <summary>Samples the height at spots of the map (x east, y north) once, now.</summary>
    public GroundCollider(Rect area, float cellSize, Func<Vector2, float> heightAt)
    {
        (_origin, _cellSize) = (area.Min, cellSize);
        _heights = new float[Scalar.CeilToInt(area.Width / cellSize) + 1, Scalar.CeilToInt(area.Height / cellSize) + 1];
        (var lowest, _highest) = (float.MaxValue, float.MinValue);
        for (var x = 0; x < _heights.GetLength(0); x++)
        {
            for (var y = 0; y < _heights.GetLength(1); y++)
            {
                var height = _heights[x, y] = heightAt(_origin + new Vector2(x, y) * cellSize);
                var (west, south) = (_heights[Math.Max(0, x - 1), y], _heights[x, Math.Max(0, y - 1)]);
                var rise = MathF.Abs(height - west) + MathF.Abs(height - south);
                (lowest, _highest) = (MathF.Min(lowest, height), MathF.Max(_highest, height));
                _steepest = MathF.Max(_steepest, rise / cellSize);
            }
        }

        var thickness = _highest - lowest + Depth;
        LocalShape = Shape.Box(Vector3.Up * (_highest - thickness / 2f), new(Span, thickness, Span));
    }

    internal override Shape Shape => LocalShape;

    private protected override Shape LocalShape { get; }

    internal override float Distance(Vector3 point, out Vector3 normal)
    {
        var height = HeightAt(point.XZ, out var slope);
        normal = Vector3.Normalize(new(-slope.X, 1f, -slope.Y));
        return (point.Y - height) * normal.Y;
    }

    internal override bool Sweep(in Shape mover, Vector3 motion, out float fraction)
    {
        var start = mover.Center + Vector3.Down * (mover.Reach(Vector3.Up) + Shape.Skin);
        var fastestClosing = _steepest * motion.XZ.Length() - motion.Y;
        var leastStride = _cellSize / 4f / motion.Length();
        var clear = fraction = 0f;
        while (Altitude(start + motion * fraction) is > 0f and var altitude)
        {
            var hasRisenAboveAll = motion.Y >= 0f && start.Y + motion.Y * fraction > _highest;
            if (fraction >= 1f || fastestClosing <= 0f || hasRisenAboveAll)
                return false;

            (clear, fraction) = (fraction, MathF.Min(1f, fraction + MathF.Max(leastStride, altitude / fastestClosing)));
        }

        for (var i = 0; i < Bisections && fraction > 0f; i++)
        {
            var middle = (clear + fraction) / 2f;
            (clear, fraction) = Altitude(start + motion * middle) > 0f ? (middle, fraction) : (clear, middle);
        }

        return true;
    }

    private float Altitude(Vector3 point) => point.Y - HeightAt(point.XZ, out _);

    private float HeightAt(Vector2 spot, out Vector2 slope)
    {
        var cells = new Vector2(_heights.GetLength(0) - 1, _heights.GetLength(1) - 1);
        var place = Vector2.ClampNative((spot - _origin) / _cellSize, Vector2.Zero, cells);
        var (x, y) = (Math.Min((int)place.X, (int)cells.X - 1), Math.Min((int)place.Y, (int)cells.Y - 1));
        var within = place - new Vector2(x, y);
        var (southRise, northRise) = (_heights[x + 1, y] - _heights[x, y], _heights[x + 1, y + 1] - _heights[x, y + 1]);
        var (south, north) = (_heights[x, y] + southRise * within.X, _heights[x, y + 1] + northRise * within.X);
        slope = new Vector2(float.Lerp(southRise, northRise, within.Y), north - south) / _cellSize;
        return south + (north - south) * within.Y;
    }
}
