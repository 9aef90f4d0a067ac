/*
 * Draws the drum as a single part around its own centre, with nothing mounted on it.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Gear;

/// <summary>The thrown drum that scatters mines.</summary>
public sealed class MineBarrelModel() : Model("MineBarrel", Drum, Livery.Allied)
{
    private static void Drum(MeshBuilder m, Livery livery)
    {
        m.Lathe(livery.Main, Vector3.Zero, Vector3.Up, 12, (-0.55f, 0.3f), (-0.48f, 0.38f), (0.48f, 0.38f), (0.55f, 0.3f));
        m.Cylinder(Hazard, new(0, -0.09f, 0), new(0, 0.09f, 0), 0.39f, sides: 12);
        // A half turn about x carries the top hoop to the bottom, so one cylinder gives both.
        m.Around(Vector3.Right, 2, () => m.Cylinder(Gunmetal, new(0, 0.3f, 0), new(0, 0.37f, 0), 0.41f, sides: 12));
        m.Sphere(GreenLight, new(0, 0.57f, 0), 0.1f, 6);
    }
}
