using Veltrane.Engine.Meshes;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Engine.Rendering;

/// <summary>Draws a mesh at its node. All renderers of one mesh and material cost one draw call together.</summary>
public sealed class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>A simpler mesh of the same shape and about the same bounds, drawn instead where the mesh looks small.</summary>
    public Mesh? Coarse { get; set; }

    public Material Material { get; set; }

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Light that the surface gives off whatever its colour, as in the flash of a hit.</summary>
    public Color Emission { get; set; }

    public bool CastsShadow { get; set; } = true;

    public override void Draw(DrawList list) => list.AddMesh(Mesh, DrawnMatrix, Material, Tint, Emission, CastsShadow, Coarse);

    protected override void OnCreated()
    {
        World.Graphics.QueueUpload(Mesh);
        if (Coarse is not null)
            World.Graphics.QueueUpload(Coarse);
    }
}
