/*
 * Draws the mine as one part standing on y 0, stacked upwards in rings that share their edge
 * heights.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Gear;

/// <summary>A pressure mine with a lit fuse cap.</summary>
public sealed class MineModel(Livery livery) : UnitModel("Mine", Casing, livery)
{
    private static void Casing(MeshBuilder m, Livery livery)
    {
        m.Lathe(livery.Main, Vector3.Zero, Vector3.Up, 12, (0, 0.9f), (0.22f, 0.9f), (0.36f, 0.72f));
        m.Lathe(Gunmetal, Vector3.Zero, Vector3.Up, 12, (0.36f, 0.48f), (0.46f, 0.42f));
        m.Dome(GreenLight, new(0, 0.46f, 0), new(0.22f, 0.16f, 0.22f));
        // Six wedges ring the casing. Their centres, 0.78 out, lie inside its radius of 0.9, so
        // they are partly sunk into it.
        m.Around(Vector3.Up, 6, () =>
            m.Taper(Hazard, new(0, 0.2f, 0.78f), new(0.24f, 0.4f, 0.42f), new(0.2f, 0.22f), new(0, -0.1f)));
    }
}
