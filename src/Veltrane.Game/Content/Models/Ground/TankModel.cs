/*
 * Shapes a battle tank whose turret sits on the hull deck at y = 1.72. The base class mounts Gun
 * there as a part of its own and hangs two drums behind the hull. Hull keeps the round turret
 * base, so that piece stays in place when the turret turns or is thrown off.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Ground;

/// <summary>A battle tank with side skirts and a long gun.</summary>
public sealed class TankModel(Livery livery) : TurretedModel(
    "Tank", livery, Hull, Gun, new(0, 1.72f, 0.1f), new(0, 0.48f, 5.1f), new(-0.7f, 1.55f, -3.4f), new(0.7f, 1.55f, -3.4f))
{
    private static void Hull(MeshBuilder m, Livery livery)
    {
        m.Tracks(livery, 1.5f, 6.6f, 1.15f, 0.85f, 6);
        // Points are z then y. The front slope from (1.7, 1.72) to (3.3, 1.05) falls 0.67 over
        // 1.6, which gives the chevron below its pitch of 22.7 degrees.
        m.Profile(livery.Main, 0, 2.9f, 0.14f,
            (-2.8f, 0.45f), (-3.2f, 1.1f), (-3.1f, 1.72f), (1.7f, 1.72f), (3.3f, 1.05f), (2.7f, 0.45f));
        m.Mirror(() =>
        {
            m.Profile(livery.Main, 1.62f, 0.8f, 0.07f, (-3.2f, 1.1f), (-3.1f, 1.45f), (2.5f, 1.45f), (3.35f, 1.1f));
            // Skirt plates 1.2 long at steps of 1.3 leave gaps of 0.1; the last, at z = 1.8, is
            // the front one and carries the mark.
            for (var i = 0; i < 4; i++)
                m.Box(i == 3 ? livery.Mark : livery.Dark, new(2.03f, 1.08f, i * 1.3f - 2.1f), new(0.1f, 0.55f, 1.2f));
            m.Box(livery.Light, new(1.7f, 1.58f, -2.1f), new(0.5f, 0.28f, 1.4f), 0.05f);
            m.Vents(new(0.65f, 1.73f, -2.45f), 0.95f, 4);
        });
        m.Chevron(livery, new(0, 1.41f, 2.5f), 1.5f, pitch: 22.7f);
        m.Lamps(Headlight, new(1.6f, 1.33f, 3));
        m.Lamps(RedLight, new(1.6f, 1.28f, -3.18f));
        // Rises to 1.85 to close the gap under the turret, whose underside is at 1.72 + 0.075 =
        // 1.795.
        m.Cylinder(Gunmetal, new(0, 1.6f, 0.1f), new(0, 1.85f, 0.1f), 1.15f, sides: 10);
    }

    private static void Gun(MeshBuilder m, Livery livery)
    {
        // An outline seen from above, as x then z, listed right round with both halves written
        // out. It is 0.85 thick around y = 0.5, so the roof fittings sit near 0.925.
        m.Plate(livery.Main, 0.5f, 0.85f, 0.2f,
            (0.6f, 1.65f), (1.45f, 0.7f), (1.45f, -0.8f), (1.05f, -1.9f), (-1.05f, -1.9f), (-1.45f, -0.8f), (-1.45f, 0.7f),
            (-0.6f, 1.65f));
        m.Box(livery.Dark, new(0, 0.48f, 1.6f), new(0.85f, 0.6f, 0.6f), 0.1f);
        // Ends at 1.7 + 3.4 = 5.1, the muzzle's z; change both together.
        m.Barrel(livery.Light, new(0, 0.48f, 1.7f), 3.4f, 0.15f);
        m.Cylinder(livery.Mark, new(0, 0.48f, 3.9f), new(0, 0.48f, 4.3f), 0.18f, sides: 6);
        m.Box(livery.Mark, new(0, 0.93f, -1.2f), new(1.8f, 0.04f, 0.55f));
        m.Box(livery.Cloth, new(0, 0.55f, -2.05f), new(1.7f, 0.5f, 0.5f), 0.12f);
        m.Hatch(livery.Light, new(0.55f, 0.92f, -0.1f), 0.46f);
        m.Hatch(livery.Dark, new(-0.6f, 0.92f, -0.1f), 0.36f);
        m.Beam(Gunmetal, new(0.55f, 1.25f, -0.1f), new(0.55f, 1.3f, 1), 0.11f);
        m.Box(Glass, new(-0.5f, 1, 0.8f), new(0.36f, 0.2f, 0.3f));
        m.Antenna(new(-1, 0.9f, -1.4f), 1.5f);
    }
}
