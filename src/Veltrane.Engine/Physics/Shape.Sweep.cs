namespace Veltrane.Engine.Physics;

public readonly partial record struct Shape
{
    /// <summary>Shapes this close count as touching.</summary>
    internal const float Skin = 0.002f;

    private const int MostAdvances = 24;
    private const int Bisections = 14;

    /// <summary>Finds the fraction of its motion at which another shape first touches this one.</summary>
    internal bool Sweep(in Shape mover, Vector3 motion, out float fraction)
    {
        // Each advance goes up to a plane between the two, so it can never pass the first touch.
        fraction = 0f;
        for (var advance = 0; advance < MostAdvances; advance++)
        {
            var gap = Gap(mover.Moved(motion * fraction), out var normal);
            if (gap <= Skin)
                return true;

            var closing = -Vector3.Dot(motion, normal);
            if (gap - Skin > closing * (1f - fraction))
                return false;

            fraction = MathF.Min(1f, fraction + gap / closing);
        }

        return false;
    }

    // The width of a gap between the shapes and its direction, from this one to the other.
    private float Gap(in Shape other, out Vector3 normal)
    {
        if (other.IsSphere)
            return Distance(other.Center, out normal) - other.Radius;

        if (IsSphere || (other.IsBox && !IsBox))
        {
            var gap = other.Gap(this, out normal);
            normal = -normal;
            return gap;
        }

        return other.IsBox ? GapToBox(other, out normal) : GapToCapsule(other, out normal);
    }

    private float GapToCapsule(in Shape capsule, out Vector3 normal)
    {
        // Along a line, the distance to a convex shape falls and then rises.
        var (from, to) = (capsule.Corner(0), capsule.Corner(7));
        for (var i = 0; i < Bisections; i++)
        {
            var middle = (from + to) / 2f;
            Distance(middle, out normal);
            (from, to) = Vector3.Dot(normal, to - from) > 0f ? (from, middle) : (middle, to);
        }

        return Distance((from + to) / 2f, out normal) - capsule.Radius;
    }

    private float GapToBox(in Shape box, out Vector3 normal)
    {
        var widest = float.MinValue;
        normal = Vector3.Up;
        ReadOnlySpan<Vector3> units = [Vector3.Right, Vector3.Up, Vector3.Forward];
        foreach (var unit in units)
        {
            TryAxis(box, Rotation * unit, ref widest, ref normal);
            TryAxis(box, box.Rotation * unit, ref widest, ref normal);
            foreach (var across in units)
                TryAxis(box, Vector3.Cross(Rotation * unit, box.Rotation * across).Normalized, ref widest, ref normal);
        }

        return widest;
    }

    private void TryAxis(in Shape box, Vector3 axis, ref float widest, ref Vector3 normal)
    {
        var offset = Vector3.Dot(box.Center - Center, axis);
        var gap = MathF.Abs(offset) - Reach(axis) - box.Reach(axis);
        if (gap > widest && axis != Vector3.Zero)
            (widest, normal) = (gap, offset < 0f ? -axis : axis);
    }
}
