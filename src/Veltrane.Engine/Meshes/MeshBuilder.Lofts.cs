namespace Veltrane.Engine.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>A closed solid through rings of equally many corners. The rings may run either way round.</summary>
    public void Loft(Paint paint, params Vector3[][] rings)
    {
        var advance = Enumerable.Range(1, rings.Length - 1).Sum(i => Vector3.Dot(
            EarClipper.AreaOf(rings[i - 1]) + EarClipper.AreaOf(rings[i]), Middle(rings[i]) - Middle(rings[i - 1])));
        if (advance < 0f)
            rings = [.. Enumerable.Reverse(rings)];

        Polygon(paint, [.. Enumerable.Reverse(rings[0])]);
        Polygon(paint, rings[^1]);
        foreach (var (near, far) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < near.Length; i++)
            {
                var next = (i + 1) % near.Length;
                Quad(paint, near[i], near[next], far[next], far[i]);
            }
        }
    }

    /// <summary>A body along z through eight-sided sections: a fuselage, a boat, a turret.</summary>
    public void Hull(Paint paint, params Section[] sections) => Loft(paint, [.. sections.Select(section =>
    {
        var half = new Vector2(section.Width, section.Height) / 2f;
        return Octagon(half, half * section.Roundness).Select(p => new Vector3(p.X, p.Y + section.Y, section.Z)).ToArray();
    })]);

    /// <summary>A profile of distances along an axis and radii, turned about that axis.</summary>
    /// <remarks>A coarse twin may have fewer sides, a little further out so that it looks as thick.</remarks>
    public void Lathe(Paint paint, Vector3 origin, Vector3 axis, int sides, params (float Along, float Radius)[] profile)
    {
        var (drawn, facing) = (SidesOf(sides, profile.Max(step => step.Radius)), Quaternion.LookRotation(axis));
        var widen = Girth(sides) / Girth(drawn);
        var spokes = Enumerable.Range(0, drawn).Select(i => Quaternion.Euler(0f, 0f, (i + 0.5f) * 360f / drawn) * Vector3.Down);
        Loft(paint, [.. profile.Select(step =>
            spokes.Select(spoke => origin + facing * (spoke * step.Radius * widen + Vector3.Forward * step.Along)).ToArray())]);

        // The mean width of a regular polygon of unit radius, over pi: equal girths look equally thick from any side.
        static float Girth(int sides) => sides * MathF.Sin(MathF.PI / sides);
    }

    /// <summary>An outline seen from the side, given a width across x.</summary>
    public void Profile(Paint paint, float x, float width, float bevel, params (float Z, float Y)[] outline) =>
        Extrude(paint, [.. outline.Select(p => new Vector3(x, p.Y, p.Z))], Vector3.Right, width, bevel);

    /// <summary>An outline seen from above, given a thickness about the height <paramref name="y"/>.</summary>
    public void Plate(Paint paint, float y, float thickness, float bevel, params (float X, float Z)[] outline) =>
        Extrude(paint, [.. outline.Select(p => new Vector3(p.X, y, p.Z))], Vector3.Up, thickness, bevel);

    private void Extrude(Paint paint, Vector3[] outline, Vector3 axis, float depth, float bevel)
    {
        var half = depth / 2f;
        if (bevel <= 0f || !KeepsBevel(bevel))
        {
            Loft(paint, Shifted(outline, -half), Shifted(outline, half));
            return;
        }

        var (inner, shoulder) = (Inset(outline, bevel), MathF.Max(0f, half - bevel));
        Loft(paint, Shifted(inner, -half), Shifted(outline, -shoulder), Shifted(outline, shoulder), Shifted(inner, half));

        Vector3[] Shifted(Vector3[] ring, float distance) => [.. ring.Select(corner => corner + axis * distance)];
    }

    private static Vector3[] Inset(Vector3[] outline, float distance)
    {
        var normal = EarClipper.AreaOf(outline).Normalized;
        return [.. outline.Select((corner, i) =>
        {
            var before = Vector3.Cross(normal, corner - outline[(i + outline.Length - 1) % outline.Length]).Normalized;
            var after = Vector3.Cross(normal, outline[(i + 1) % outline.Length] - corner).Normalized;
            return corner + (before + after) * distance / MathF.Max(0.3f, 1f + Vector3.Dot(before, after));
        })];
    }

    private static Vector2[] Octagon(Vector2 half, Vector2 cut)
    {
        var (x, y, innerX, innerY) = (half.X, half.Y, half.X - cut.X, half.Y - cut.Y);
        return
        [
            new(x, -innerY), new(x, innerY), new(innerX, y), new(-innerX, y),
            new(-x, innerY), new(-x, -innerY), new(-innerX, -y), new(innerX, -y),
        ];
    }

    private static Vector3 Middle(Vector3[] ring) => ring.Aggregate(Vector3.Add) / ring.Length;
}
