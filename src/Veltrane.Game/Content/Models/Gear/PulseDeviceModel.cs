/*
 * Draws the canister as one part around its own centre: a core, three coils, a cage and an aerial
 * on top.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Gear;

/// <summary>The thrown canister that opens a pulse field: glowing coils in a cage.</summary>
public sealed class PulseDeviceModel() : Model("PulseDevice", Canister, Livery.Allied)
{
    private static void Canister(MeshBuilder m, Livery livery)
    {
        m.Cylinder(Gunmetal, new(0, -0.3f, 0), new(0, 0.3f, 0), 0.2f);
        // Coils sit at y -0.17, 0 and 0.17. Their widest radius, 0.3, stays inside the cage bars,
        // whose inner face is at 0.31.
        for (var coil = -1; coil <= 1; coil++)
            m.Lathe(Plasma, new(0, coil * 0.17f, 0), Vector3.Up, 10, (-0.05f, 0.26f), (0, 0.3f), (0.05f, 0.26f));
        // The half turn about x copies the upper end ring to the lower end.
        m.Around(Vector3.Right, 2, () =>
            m.Lathe(Steel, Vector3.Zero, Vector3.Up, 10, (0.28f, 0.36f), (0.4f, 0.36f), (0.5f, 0.2f)));
        m.Around(Vector3.Up, 4, () => m.Box(livery.Dark, new(0, 0, 0.35f), new(0.1f, 0.76f, 0.08f)));
        m.Cylinder(Hazard, new(0, 0.5f, 0), new(0, 0.58f, 0), 0.12f);
        m.Cylinder(Gunmetal, new(0, 0.58f, 0), new(0, 0.8f, 0), 0.025f, sides: 4);
        m.Sphere(Plasma, new(0, 0.83f, 0), 0.06f, 6);
    }
}
