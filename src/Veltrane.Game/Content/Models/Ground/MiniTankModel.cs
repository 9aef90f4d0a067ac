/*
 * Shapes a small tank from a hull outline and a lathed turret. The base class draws Hull around
 * the model's origin and Gun around the ring on the deck at y = 1.5. The muzzle given to it is
 * measured from that ring, so it has to be kept in step with the barrel by hand.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Ground;

/// <summary>A short, tall tankette with a round turret.</summary>
public sealed class MiniTankModel(Livery livery)
    : TurretedModel("MiniTank", livery, Hull, Gun, new(0, 1.5f, -0.15f), new(0, 0.42f, 2.7f), new Vector3(0, 1.3f, -2.2f))
{
    private static void Hull(MeshBuilder m, Livery livery)
    {
        m.Tracks(livery, 1.1f, 4.2f, 1, 0.7f, 4);
        m.Profile(livery.Main, 0, 2, 0.14f,
            (-1.7f, 0.4f), (-2, 0.9f), (-1.85f, 1.5f), (0.85f, 1.5f), (2.05f, 0.9f), (1.6f, 0.4f));
        m.Mirror(() =>
        {
            m.Profile(livery.Dark, 1.18f, 0.7f, 0, (-2.1f, 0.9f), (-1.9f, 1.12f), (1.3f, 1.12f), (1.3f, 1));
            // Shares the edge at z = 1.3, from y = 1 to 1.12, with the dark guard behind it, so
            // the two colours meet without a step.
            m.Profile(livery.Mark, 1.18f, 0.7f, 0, (1.3f, 1), (1.3f, 1.12f), (1.9f, 1.12f), (2.2f, 0.85f));
            m.Box(livery.Light, new(1.22f, 1.25f, -0.8f), new(0.42f, 0.28f, 1.2f), 0.05f);
        });
        m.Vents(new(0, 1.51f, -1.45f), 1.2f, 2);
        m.Beam(livery.Light, new(0, 1.38f, 1.15f), new(0, 1.12f, 1.67f), 0.9f, 0.1f);
        m.Lamps(Headlight, new(0.65f, 1.05f, 1.85f));
    }

    private static void Gun(MeshBuilder m, Livery livery)
    {
        m.Lathe(livery.Main, Vector3.Zero, Vector3.Up, 8, (0, 0.85f), (0.2f, 1.05f), (0.8f, 0.75f));
        // A lip 0.04 high on the roof, kept inside the roof's radius of 0.75.
        m.Lathe(livery.Mark, Vector3.Zero, Vector3.Up, 8, (0.8f, 0.68f), (0.84f, 0.66f));
        m.Hatch(livery.Light, new(0, 0.83f, 0), 0.4f);
        m.Box(livery.Dark, new(0, 0.42f, 0.9f), new(0.6f, 0.46f, 0.5f), 0.08f);
        // Ends at z = 1 + 1.7 = 2.7 and y = 0.42, the muzzle passed to the base class.
        m.Barrel(livery.Light, new(0, 0.42f, 1), 1.7f, 0.12f);
        m.Antenna(new(0.5f, 0.6f, -0.6f), 1.2f);
    }
}
