/*
 * Rebuilds a mesh, whose vertices come three to a triangle, as an index list over shared vertices.
 * The constructor does all the work: it groups the triangles by their cell on the XZ plane and
 * writes the indices of each group in one unbroken run, so that a chunk is only a range and its
 * bounds. One dictionary serves the whole mesh, so chunks may share vertices too. GpuMesh then
 * uploads both lists and draws by the chunks.
 */
using System.Runtime.InteropServices;
using Veltrane.Engine.Meshes;

namespace Veltrane.Desktop.Rendering.Geometry;

/// <summary>A mesh with equal vertices shared, and triangles grouped by area so that scenery is culled in parts.</summary>
internal sealed class ChunkedMesh
{
    private const float ChunkSize = 40f;
    private const int FewestTrianglesToSplit = 2500;

    public ChunkedMesh(Mesh mesh)
    {
        var indexOf = new Dictionary<MeshVertex, int>(mesh.TriangleCount * 2, new SameBits());
        // Enough even if no two vertices are equal, so neither list has to grow.
        Vertices.Capacity = Indices.Capacity = mesh.Vertices.Length;
        foreach (var triangles in Enumerable.Range(0, mesh.TriangleCount).GroupBy(triangle => CellOf(mesh, triangle)))
        {
            var (first, bounds) = (Indices.Count, Bounds.Empty);
            foreach (var triangle in triangles)
            {
                foreach (var vertex in mesh.Vertices.Slice(triangle * 3, 3))
                {
                    Indices.Add(IndexOf(vertex, indexOf));
                    bounds = bounds.Including(vertex.Position);
                }
            }

            Chunks.Add((bounds, first, Indices.Count - first));
        }
    }

    public List<MeshVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public List<(Bounds Bounds, int FirstIndex, int IndexCount)> Chunks { get; } = [];

    /// <summary>
    /// The first corner alone decides, so a triangle may reach out of its cell; that is why the
    /// bounds are gathered from the vertices. A corner at x = 50, z = -10 gives 1.25 and -0.25,
    /// hence cell (1, 0). A small mesh becomes a single chunk.
    /// </summary>
    private static Vector2 CellOf(Mesh mesh, int triangle) =>
        mesh.TriangleCount < FewestTrianglesToSplit
            ? Vector2.Zero
            : Vector2.Round(mesh.Vertices[triangle * 3].Position.XZ / ChunkSize);

    private int IndexOf(MeshVertex vertex, Dictionary<MeshVertex, int> indexOf)
    {
        // One lookup both finds and adds. A new entry must get its number through this reference
        // before the dictionary changes again.
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(indexOf, vertex, out var isKnown);
        if (!isKnown)
        {
            index = Vertices.Count;
            Vertices.Add(vertex);
        }

        return index;
    }

    /// <summary>Much faster than a vertex's own equality, which hashes ten numbers one by one.</summary>
    private sealed class SameBits : IEqualityComparer<MeshVertex>
    {
        public bool Equals(MeshVertex a, MeshVertex b) => BitsOf(in a).SequenceEqual(BitsOf(in b));

        public int GetHashCode(MeshVertex vertex)
        {
            var hash = 0u;
            foreach (var bits in BitsOf(in vertex))
                hash = BitOperations.Crc32C(hash, bits);
            return (int)hash;
        }

        private static ReadOnlySpan<uint> BitsOf(ref readonly MeshVertex vertex) =>
            MemoryMarshal.Cast<MeshVertex, uint>(new ReadOnlySpan<MeshVertex>(in vertex));
    }
}
