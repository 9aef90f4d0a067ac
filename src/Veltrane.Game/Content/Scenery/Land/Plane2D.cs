using System.Runtime.CompilerServices;

namespace Veltrane.Scripts.Content.Scenery.Land;

/// <summary>Geometry on the map, where x is east, y is north and a bearing turns clockwise from north.</summary>
internal static class Plane2D
{
    public static Vector2 Heading(float bearing)
    {
        var (sin, cos) = MathF.SinCos(bearing * Scalar.DegToRad);
        return new(sin, cos);
    }

    public static float BearingOf(Vector2 direction) => MathF.Atan2(direction.X, direction.Y) * Scalar.RadToDeg;

    /// <summary>An offset to the right and ahead, as seen by something that faces a bearing.</summary>
    public static Vector2 Turn(Vector2 offset, float bearing)
    {
        var ahead = Heading(bearing);
        return ahead * offset.Y - ahead.Perpendicular * offset.X;
    }

    public static Vector2[] Points(IEnumerable<(float X, float Z)> pairs) => [.. pairs.Select(p => new Vector2(p.X, p.Z))];

    [MethodImpl(MethodImplOptions.AggressiveInlining | MethodImplOptions.AggressiveOptimization)]
    public static float SquaredDistance(Vector2 spot, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = Math.Clamp(Vector2.Dot(spot - from, along) / along.LengthSquared(), 0f, 1f);
        return Vector2.DistanceSquared(spot, from + along * share);
    }

    /// <summary>The distance to an outline, negative inside it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float SignedDistance(Vector2 spot, Vector2[] outline)
    {
        var (nearest, sign, from) = (float.MaxValue, 1f, outline[^1]);
        foreach (var to in outline)
        {
            nearest = MathF.Min(nearest, SquaredDistance(spot, from, to));
            if (from.Y > spot.Y != to.Y > spot.Y && spot.X < float.Lerp(from.X, to.X, (spot.Y - from.Y) / (to.Y - from.Y)))
                sign = -sign;
            from = to;
        }

        return sign * MathF.Sqrt(nearest);
    }
}
