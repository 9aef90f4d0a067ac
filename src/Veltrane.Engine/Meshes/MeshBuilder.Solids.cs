namespace Veltrane.Engine.Meshes;

public sealed partial class MeshBuilder
{
    public void Box(Paint paint, Vector3 center, Vector3 size, float bevel = 0f) =>
        Taper(paint, center, size, size.XZ, bevel: bevel);

    /// <summary>
    /// A box whose top has its own width and length and may be shifted in x and z: a top without width makes a gable.
    /// The bevel cuts the upright edges and those of the top.
    /// </summary>
    public void Taper(Paint paint, Vector3 center, Vector3 size, Vector2 top, Vector2 shift = default, float bevel = 0f)
    {
        if (!KeepsBevel(bevel))
            bevel = 0f;
        if (bevel > 0f)
            Loft(paint, Ring(0f, 0f), Ring(MathF.Max(0f, 1f - bevel / size.Y), 0f), Ring(1f, bevel));
        else
            Loft(paint, Ring(0f, 0f), Ring(1f, 0f));

        Vector3[] Ring(float rise, float inset)
        {
            var half = Vector2.Max(Vector2.Zero, Vector2.Lerp(size.XZ, top, rise) / 2f - new Vector2(inset));
            var cut = Vector2.Min(half, new(bevel - inset));
            return [.. Octagon(half, cut).Select(p => center + (p + shift * rise).OnGround((rise - 0.5f) * size.Y))];
        }
    }

    /// <summary>A ramp that falls towards +z.</summary>
    public void Wedge(Paint paint, Vector3 center, Vector3 size) =>
        Taper(paint, center, size, new(size.X, 0f), new(0f, -size.Z / 2f));

    /// <summary>A rod between two points; a different end radius makes a cone.</summary>
    public void Cylinder(Paint paint, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8) =>
        Lathe(paint, from, to - from, sides, (0f, radius), (Vector3.Distance(from, to), endRadius ?? radius));

    /// <summary>A rectangular bar between two points, square unless a height is given.</summary>
    public void Beam(Paint paint, Vector3 from, Vector3 to, float width, float? height = null)
    {
        using (At((from + to) / 2f, Quaternion.LookRotation(to - from), Vector3.One))
            Box(paint, Vector3.Zero, new(width, height ?? width, Vector3.Distance(from, to)));
    }

    public void Sphere(Paint paint, Vector3 center, float radius, int sides = 8) =>
        Sphere(paint, center, new Vector3(radius), sides);

    public void Sphere(Paint paint, Vector3 center, Vector3 radii, int sides = 8) => Cap(paint, center, radii, sides, 180f);

    /// <summary>The upper half of a sphere, closed below.</summary>
    public void Dome(Paint paint, Vector3 center, Vector3 radii, int sides = 8) => Cap(paint, center, radii, sides, 90f);

    private void Cap(Paint paint, Vector3 center, Vector3 radii, int sides, float degreesFromTop)
    {
        using (At(center, Quaternion.Identity, radii))
        {
            var bands = Math.Max(2, Scalar.CeilToInt(SidesOf(sides, 1f) * degreesFromTop / 360f));
            var profile = Enumerable.Range(0, bands + 1)
                .Select(i => MathF.SinCos(degreesFromTop * Scalar.DegToRad * i / bands))
                .Select(angle => (angle.Cos, MathF.Max(0f, angle.Sin)));
            Lathe(paint, Vector3.Zero, Vector3.Up, sides, [.. profile]);
        }
    }
}
