/*
 * Shapes a tanker as a single rigid body on the shared lorry, with no parts of its own that move.
 * Truck sets the tank's axis once and places the bands and saddles from it, while the roof
 * fittings and the ram use plain model coordinates.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Ground;

/// <summary>A tanker with a ram on its nose, painted to be noticed.</summary>
public sealed class FuelTruckModel(Livery livery) : UnitModel("FuelTruck", Truck, livery)
{
    private static void Truck(MeshBuilder m, Livery livery)
    {
        m.Lorry(livery);
        var axis = new Vector3(0, 2.45f, -1.15f);
        // Taking only the mark's colour leaves out its glow, so the tank is darkened towards the
        // foot like ordinary paint.
        m.Lathe(livery.Mark.Color.Shade(0.85f), axis, Vector3.Forward, 10,
            (-2.5f, 0.6f), (-2.2f, 1.2f), (2.1f, 1.2f), (2.4f, 0.6f));
        foreach (var z in new[] { -1.45f, 1.35f })
        {
            // A radius of 1.23 against the tank's 1.2 keeps the band clear of the surface.
            m.Lathe(Hazard, axis, Vector3.Forward, 10, (z - 0.22f, 1.23f), (z + 0.22f, 1.23f));
            m.Box(Gunmetal, axis + new Vector3(0, -0.85f, z), new(2.2f, 0.5f, 0.5f));
        }

        // The tank's top is at 2.45 + 1.2 = 3.65; this height does not follow the axis if that is
        // moved.
        m.Box(Gunmetal, new(0, 3.62f, -1.2f), new(0.7f, 0.08f, 2.2f));
        m.Hatch(Steel, new(0, 3.64f, -0.65f), 0.34f);
        m.Hatch(Steel, new(0, 3.64f, -1.75f), 0.34f);
        m.Box(RedLight, new(0, 3, 1.7f), new(0.9f, 0.18f, 0.22f));
        m.Mirror(() =>
        {
            m.Cylinder(Steel, new(1.25f, 1.55f, -3.3f), new(1.25f, 1.55f, 1), 0.1f, sides: 5);
            // Starts on the centre line, so the mirrored pair meets in a forward-pointing wedge.
            m.Beam(Steel, new(0, 0.8f, 4.5f), new(1.45f, 0.8f, 3.75f), 0.14f, 0.9f);
            m.Beam(Hazard, new(0, 1.3f, 4.5f), new(1.45f, 1.3f, 3.75f), 0.2f, 0.14f);
        });
    }
}
