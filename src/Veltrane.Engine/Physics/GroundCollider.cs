/*
 * Answers distance and sweep queries against land interpolated from a grid of heights. The
 * constructor scans the grid once for its highest point and steepest rise, which Sweep uses to
 * choose its strides and to give up early. HeightAt serves both queries, giving height and slope
 * together. The height array is the grid's own, not a copy, so nothing may write to it.
 */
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
    // By column of the grid, then row: a flat array reads quicker than a two-dimensional one.
    private readonly float[] _heights;
    private readonly int _rows;
    private readonly Vector2 _cells;
    private readonly float _highest;
    private readonly float _steepest;

    /// <summary>Level ground.</summary>
    public GroundCollider(float height = 0f)
        : this(new Rect(0f, 0f, 1f, 1f), 1f, _ => height)
    {
    }

    /// <summary>Samples the height at spots of the map (x east, y north) once, now.</summary>
    public GroundCollider(Rect area, float cellSize, Func<Vector2, float> heightAt)
        : this(new HeightGrid(area, cellSize, heightAt))
    {
    }

    /// <summary>Land at the heights of a grid, sampled now unless they have been sampled ahead.</summary>
    public GroundCollider(HeightGrid grid)
    {
        (_origin, _cellSize, _heights, _rows) = (grid.Origin, grid.CellSize, grid.Heights, grid.Rows);
        var columns = grid.Columns;
        _cells = new Vector2(columns - 1, _rows - 1);
        (var lowest, _highest) = (float.MaxValue, float.MinValue);
        for (var x = 0; x < columns; x++)
        {
            for (var y = 0; y < _rows; y++)
            {
                var height = _heights[x * _rows + y];
                var (west, south) = (_heights[Math.Max(0, x - 1) * _rows + y], _heights[x * _rows + Math.Max(0, y - 1)]);
                var rise = MathF.Abs(height - west) + MathF.Abs(height - south);
                (lowest, _highest) = (MathF.Min(lowest, height), MathF.Max(_highest, height));
                _steepest = MathF.Max(_steepest, rise / _cellSize);
            }
        }

        // Heights from 0 to 40 give a box 140 thick, from -100 to 40, its top level with the
        // highest land.
        var thickness = _highest - lowest + Depth;
        LocalShape = Shape.Box(Vector3.Up * (_highest - thickness / 2f), new(Span, thickness, Span));
    }

    internal override Shape Shape => LocalShape;

    private protected override Shape LocalShape { get; }

    internal override float Distance(Vector3 point, out Vector3 normal)
    {
        var height = HeightAt(point.XZ, out var slope);
        normal = Vector3.Normalize(new(-slope.X, 1f, -slope.Y));
        // Scales the vertical gap to the distance from the plane of the local slope: 2 above a
        // slope of 1 gives about 1.41.
        return (point.Y - height) * normal.Y;
    }

    internal override bool Sweep(in Shape mover, Vector3 motion, out float fraction)
    {
        // The mover is reduced to one point below its centre, as low as it reaches and a skin
        // lower, so that a near touch counts.
        var start = mover.Center + Vector3.Down * (mover.Reach(Vector3.Up) + Shape.Skin);
        // With a steepest rise of 0.5, a motion of 4 across and 3 down closes at 5, so an altitude
        // of 2 gives a stride of 0.4.
        var fastestClosing = _steepest * motion.XZ.Length() - motion.Y;
        // A quarter of a cell, which keeps strides from dwindling as the altitude nears zero.
        // Without motion it is infinite, but the loop returns before using it.
        var leastStride = _cellSize / 4f / motion.Length();
        var clear = fraction = 0f;
        while (Altitude(start + motion * fraction) is > 0f and var altitude)
        {
            var hasRisenAboveAll = motion.Y >= 0f && start.Y + motion.Y * fraction > _highest;
            if (fraction >= 1f || fastestClosing <= 0f || hasRisenAboveAll)
                return false;

            (clear, fraction) = (fraction, MathF.Min(1f, fraction + MathF.Max(leastStride, altitude / fastestClosing)));
        }

        // The land's surface lies between clear, still above it, and fraction, at or below it.
        // Each halving keeps that so, and the result stays on the touching side. A mover that
        // starts in the land skips this and reports 0.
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
        var place = Vector2.ClampNative((spot - _origin) / _cellSize, Vector2.Zero, _cells);
        // On the far rim the index steps back one, so that the corners beyond it exist: with 4
        // cells, place 4 becomes cell 3 and a share of 1.
        var (x, y) = (Math.Min((int)place.X, (int)_cells.X - 1), Math.Min((int)place.Y, (int)_cells.Y - 1));
        var within = place - new Vector2(x, y);
        var (southWest, northWest) = (x * _rows + y, x * _rows + y + 1);
        var (southEast, northEast) = (southWest + _rows, northWest + _rows);
        var (southRise, northRise) = (_heights[southEast] - _heights[southWest], _heights[northEast] - _heights[northWest]);
        var (south, north) = (_heights[southWest] + southRise * within.X, _heights[northWest] + northRise * within.X);
        slope = new Vector2(float.Lerp(southRise, northRise, within.Y), north - south) / _cellSize;
        return south + (north - south) * within.Y;
    }
}
