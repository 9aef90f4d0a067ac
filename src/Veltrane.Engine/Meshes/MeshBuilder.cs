namespace Veltrane.Engine.Meshes;

/// <summary>Gathers flat-shaded shapes into a <see cref="Mesh"/>. Angles are in degrees.</summary>
public sealed partial class MeshBuilder
{
    private const float SmallestArea = 1e-9f;
    private const int FewestSides = 4;
    private const float DroppedBevelPixels = 2f;

    private readonly List<MeshVertex> _vertices = [];
    private Matrix4x4 _transform = Matrix4x4.Identity;
    private bool _mirrored;

    public int TriangleCount => _vertices.Count / 3;

    /// <summary>
    /// Above zero, builds the twin that is drawn where the whole mesh looks small: the length that then covers a pixel.
    /// Round things keep only the sides that move their outline by more than that, and bevels of two pixels go.
    /// </summary>
    public float CoarsePixel { get; init; }

    public Mesh Build() => new([.. _vertices]);

    /// <summary>Places what is added until the scope is disposed; scopes nest.</summary>
    public Scope At(Vector3 position, float pitch = 0f, float yaw = 0f, float roll = 0f, float scale = 1f) =>
        At(position, Quaternion.Euler(pitch, yaw, roll), new Vector3(scale));

    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var scope = new Scope(this, _transform);
        var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        local.Translation = position;
        SetTransform(local * _transform);
        return scope;
    }

    /// <summary>Adds a shape and its reflection across x = 0.</summary>
    public void Mirror(Action shape)
    {
        shape();
        using (At(Vector3.Zero, Quaternion.Identity, new(-1f, 1f, 1f)))
            shape();
    }

    /// <summary>Adds a shape several times, turned evenly about an axis through the origin.</summary>
    public void Around(Vector3 axis, int count, Action shape)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, Quaternion.AngleAxis(360f * i / count, axis), Vector3.One))
                shape();
        }
    }

    /// <summary>One face, visible from the side where its corners run clockwise. A face without area is left out.</summary>
    public void Triangle(Paint paint, Vector3 a, Vector3 b, Vector3 c)
    {
        var corner = new MeshVertex(a, default, paint.Color.Rgb, paint.Emission);
        Face(corner, corner with { Position = b }, corner with { Position = c });
    }

    /// <summary>A face whose colour blends between its corners.</summary>
    public void Triangle(Vector3 a, Color colorA, Vector3 b, Color colorB, Vector3 c, Color colorC) =>
        Face(new(a, default, colorA.Rgb, 0f), new(b, default, colorB.Rgb, 0f), new(c, default, colorC.Rgb, 0f));

    public void Quad(Paint paint, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Triangle(paint, a, b, c);
        Triangle(paint, a, c, d);
    }

    /// <summary>A flat face with any outline that does not cross itself, visible from where it runs clockwise.</summary>
    public void Polygon(Paint paint, params Vector3[] outline)
    {
        foreach (var (a, b, c) in EarClipper.Triangulate(outline))
            Triangle(paint, a, b, c);
    }

    /// <summary>Merges a finished mesh in, at the current placement and with its colours multiplied by a shade.</summary>
    public void Add(Mesh mesh, float shade = 1f)
    {
        var vertices = mesh.Vertices;
        for (var i = 0; i < vertices.Length; i += 3)
            Face(Shaded(vertices[i]), Shaded(vertices[i + 1]), Shaded(vertices[i + 2]));

        MeshVertex Shaded(MeshVertex vertex) => vertex with { Color = vertex.Color * shade };
    }

    /// <summary>Gives every vertex added so far a new colour: grime near the ground, snow on top.</summary>
    public void Recolor(Func<MeshVertex, Vector3> color)
    {
        for (var i = 0; i < _vertices.Count; i++)
            _vertices[i] = _vertices[i] with { Color = color(_vertices[i]) };
    }

    private void Face(MeshVertex a, MeshVertex b, MeshVertex c)
    {
        if (_mirrored)
            (b, c) = (c, b);

        var first = Vector3.Transform(a.Position, _transform);
        var second = Vector3.Transform(b.Position, _transform);
        var third = Vector3.Transform(c.Position, _transform);
        var area = Vector3.Cross(second - first, third - first);
        if (area.Length() < SmallestArea)
            return;

        var normal = Vector3.Normalize(area);
        _vertices.Add(a with { Position = first, Normal = normal });
        _vertices.Add(b with { Position = second, Normal = normal });
        _vertices.Add(c with { Position = third, Normal = normal });
    }

    private int SidesOf(int sides, float radius)
    {
        if (CoarsePixel <= 0f)
            return sides;

        var (drawn, reach) = (Math.Min(sides, FewestSides), radius * _transform.LargestScale);
        while (drawn < sides && reach * (Sagitta(drawn) - Sagitta(sides)) > CoarsePixel)
            drawn++;
        return drawn;

        // How far the middle of a side of a polygon of unit radius falls inside the circle.
        static float Sagitta(int sides) => 1f - MathF.Cos(MathF.PI / sides);
    }

    private bool KeepsBevel(float bevel) => bevel * _transform.LargestScale > CoarsePixel * DroppedBevelPixels;

    private void SetTransform(Matrix4x4 transform)
    {
        _transform = transform;
        _mirrored = transform.GetDeterminant() < 0f;
    }

    /// <summary>Restores the builder's earlier placement when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetTransform(outer);
    }
}
