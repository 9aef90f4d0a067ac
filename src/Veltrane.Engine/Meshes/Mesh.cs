namespace Veltrane.Engine.Meshes;

/// <summary>
/// An unchanging list of triangles, three vertices each, clockwise seen from outside. Everything that shares one mesh
/// is drawn in one call.
/// </summary>
public sealed class Mesh(MeshVertex[] vertices)
{
    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    public int TriangleCount => vertices.Length / 3;

    public Bounds Bounds { get; } = vertices.Length == 0
        ? default
        : vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    /// <summary>The mesh that <paramref name="shape"/> adds to an empty builder.</summary>
    public static Mesh Build(Action<MeshBuilder> shape)
    {
        var builder = new MeshBuilder();
        shape(builder);
        return builder.Build();
    }
}
