/*
 * Shapes an open car whose gunner belongs to the turret, not to the hull. The base class mounts
 * Gun on top of the post that Hull draws, so the weapon, shield and gunner turn together and leave
 * together if the turret is blown off. No stowage spots are passed, so the list of debris is
 * empty.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Ground;

/// <summary>An open-backed patrol car with a gunner behind a shield.</summary>
public sealed class JeepModel(Livery livery)
    : TurretedModel("Jeep", livery, Hull, Gun, new(0, 2.15f, -1.05f), new(0, 0.3f, 1.9f))
{
    private static void Hull(MeshBuilder m, Livery livery)
    {
        // Axles at z = 1.45 and -1.35; the mudguards below repeat these numbers and must move with
        // them.
        m.Wheels(livery, 1.05f, 0.56f, 0.5f, 1.45f, -1.35f);
        m.Box(Gunmetal, new(0, 0.6f, 0), new(1.6f, 0.35f, 4.2f));
        m.Profile(livery.Main, 0, 2.05f, 0.1f, (-2.2f, 0.7f), (-2.2f, 1.42f), (1, 1.42f), (2.2f, 1.28f), (2.25f, 0.7f));
        m.Taper(Glass, new(0, 1.68f, 0.42f), new(1.85f, 0.55f, 1.4f), new(1.65f, 1), new(0, -0.15f));
        m.Box(livery.Main, new(0, 2, 0.25f), new(1.8f, 0.14f, 1.2f), 0.05f);
        m.Box(livery.Mark, new(0, 2.08f, 0.3f), new(1.4f, 0.04f, 0.55f));
        // The bonnet drops 0.14 over 1.2, which is about 6.6 degrees, and the chevron floats some
        // 0.02 above it.
        m.Chevron(livery, new(0, 1.37f, 1.62f), 1.1f, pitch: 6.6f);
        m.Box(Rubber, new(0, 1.42f, -1.25f), new(1.6f, 0.04f, 1.6f));
        m.Mirror(() =>
        {
            m.Beam(livery.Main, new(0.91f, 1.4f, 1.1f), new(0.81f, 1.98f, 0.76f), 0.13f);
            m.Beam(livery.Main, new(0.9f, 1.4f, -0.27f), new(0.81f, 1.98f, -0.25f), 0.16f);
            m.Box(livery.Light, new(0.93f, 1.54f, -1.28f), new(0.16f, 0.3f, 1.8f));
            m.Taper(livery.Dark, new(1.12f, 1.16f, 1.45f), new(0.48f, 0.22f, 1.5f), new(0.48f, 0.95f));
            m.Taper(livery.Dark, new(1.12f, 1.16f, -1.35f), new(0.48f, 0.22f, 1.5f), new(0.48f, 0.95f));
        });
        m.Box(Gunmetal, new(0, 0.72f, 2.33f), new(2.2f, 0.24f, 0.26f), 0.05f);
        m.Box(Rubber, new(0, 1.05f, 2.23f), new(0.9f, 0.32f, 0.06f));
        m.Lamps(Headlight, new(0.72f, 1.07f, 2.23f));
        m.Lamps(RedLight, new(0.78f, 1.1f, -2.2f));
        m.Cylinder(Rubber, new(0, 1.2f, -2.2f), new(0, 1.2f, -2.52f), 0.48f, sides: 10);
        m.Cylinder(livery.Light, new(0, 1.2f, -2.5f), new(0, 1.2f, -2.56f), 0.22f, sides: 6);
        // Shares x and z with the turret ring and ends 0.05 above it, so the gun turns about the
        // post without a gap.
        m.Cylinder(Steel, new(0, 1.4f, -1.05f), new(0, 2.2f, -1.05f), 0.1f, sides: 5);
        m.Antenna(new(-0.92f, 1.6f, -2.05f), 1.6f);
    }

    /// <summary>
    /// The origin is the ring, 2.15 up, so negative heights reach down into the car.
    /// </summary>
    private static void Gun(MeshBuilder m, Livery livery)
    {
        m.Box(Gunmetal, new(0, 0.28f, 0.2f), new(0.26f, 0.28f, 0.9f));
        m.Barrel(Gunmetal, new(0, 0.3f, 0.6f), 1.3f, 0.07f);
        m.Box(Brass, new(0.28f, 0.22f, 0.2f), new(0.26f, 0.24f, 0.3f));
        // The plates start at x = 0.12 on each side, which leaves a slot for the barrel of radius
        // 0.07.
        m.Mirror(() => m.Beam(livery.Light, new(0.12f, 0.32f, 0.66f), new(0.66f, 0.32f, 0.45f), 0.07f, 0.65f));
        // The gunner's foot is at -0.15 - 0.5 = -0.65 from the ring, or 1.5 in the car, just over
        // the floor mat's top at 1.44.
        m.Taper(livery.Dark, new(0, -0.15f, -0.6f), new(0.5f, 1, 0.38f), new(0.75f, 0.45f), bevel: 0.08f);
        m.Mirror(() => m.Beam(livery.Main, new(0.38f, 0.22f, -0.6f), new(0.15f, 0.22f, -0.15f), 0.18f));
        m.Sphere(Skin, new(0, 0.53f, -0.56f), 0.22f, 6);
        m.Dome(livery.Mark, new(0, 0.57f, -0.58f), new(0.3f, 0.27f, 0.32f));
    }
}
