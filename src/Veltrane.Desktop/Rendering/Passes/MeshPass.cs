/*
 * Draws those batches of a draw list that suit the given mode, fetching each mesh from the store,
 * which uploads it if need be. A frame calls it twice, for solid and for see-through materials.
 */
using System.Runtime.InteropServices;
using Veltrane.Desktop.Rendering.Device;
using Veltrane.Desktop.Rendering.Geometry;
using Veltrane.Engine.Rendering;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Desktop.Rendering.Passes;

/// <summary>Draws a frame's meshes, one call for each batch.</summary>
internal sealed class MeshPass(Gpu gpu, MeshStore meshes)
{
    /// <summary>
    /// Indexed by the material's value, so the values must run from 0 without gaps.
    /// </summary>
    private static readonly string[] Variants = [.. Enum.GetNames<Material>().Select(name => name.ToUpperInvariant())];

    /// <summary>Draws either the solid materials or the see-through ones.</summary>
    public void Draw(DrawList list, DrawMode mode, bool fine)
    {
        gpu.Set(mode);
        var toClip = list.View.ToClip;
        foreach (var batch in list.Batches)
        {
            if (batch.Visible.Count == 0 || ModeOf(batch.Material) != mode)
                continue;

            gpu.Shaders.Use("Mesh", Variants[(int)batch.Material], fine);
            meshes.Get(batch.Mesh).Draw(CollectionsMarshal.AsSpan(batch.Visible), toClip);
        }
    }

    /// <summary>
    /// Relies on the enum's order: materials declared below Transparent in value count as solid.
    /// </summary>
    private static DrawMode ModeOf(Material material) => material < Material.Transparent ? DrawMode.Solid : DrawMode.SeeThrough;
}
