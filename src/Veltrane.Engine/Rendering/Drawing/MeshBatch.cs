using Veltrane.Engine.Meshes;

namespace Veltrane.Engine.Rendering.Drawing;

/// <summary>All the copies of one mesh and material in a frame.</summary>
public sealed class MeshBatch(Mesh mesh, Material material)
{
    public Mesh Mesh => mesh;

    public Material Material => material;

    public List<MeshInstance> Visible { get; } = [];

    public List<MeshInstance> Casters { get; } = [];
}
