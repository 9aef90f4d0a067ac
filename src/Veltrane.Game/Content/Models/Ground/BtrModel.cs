/*
 * Shapes a wheeled carrier from two stacked tapers, with its fittings laid on the sloping faces.
 * The base class passes Hull and Gun to ModelPart, which may run each one twice, for a fine and a
 * coarse mesh, and then reuses the result for the same livery. Both methods must therefore draw
 * the same thing on each run.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Ground;

/// <summary>An eight-wheeled, boat-nosed troop carrier with an autocannon.</summary>
public sealed class BtrModel(Livery livery)
    : TurretedModel("Btr", livery, Hull, Gun, new(0, 2.15f, 0.55f), new(0, 0.38f, 2.9f), new Vector3(0, 1.7f, -3.5f))
{
    private static void Hull(MeshBuilder m, Livery livery)
    {
        // The last four numbers are the axles' z positions.
        m.Wheels(livery, 1.3f, 0.6f, 0.52f, 2.15f, 0.8f, -0.85f, -2.2f);
        m.Taper(livery.Dark, new(0, 0.9f, 0.1f), new(1.9f, 0.8f, 5.4f), new(2.8f, 6.8f));
        // Its foot, at 1.725 - 0.425 = 1.3, meets the top of the lower taper, and its roof, at
        // 2.15, is the height of the turret ring.
        m.Taper(livery.Main, new(0, 1.725f, 0.1f), new(3, 0.85f, 6.9f), new(2.15f, 5.1f), new(0, -0.6f), 0.16f);
        // The nose rises 0.85 while it runs back 1.5, from z = 3.55 to 2.05, and atan(0.85 / 1.5)
        // is about 29.5 degrees.
        m.Chevron(livery, new(0, 1.66f, 2.95f), 1.2f, pitch: 29.5f);
        m.Box(livery.Mark, new(0, 2.16f, -1.75f), new(1.8f, 0.04f, 0.5f));
        m.Vents(new(0, 2.16f, -2.5f), 1.4f, 3);
        m.Mirror(() =>
        {
            m.Beam(Glass, new(0.5f, 2.1f, 2.14f), new(0.5f, 1.94f, 2.43f), 0.7f, 0.06f);
            m.Box(livery.Light, new(0.47f, 2.18f, -0.9f), new(0.72f, 0.1f, 0.85f), 0.04f);
            // The side leans in 0.425 over a height of 0.85, about 26.5 degrees. Within this scope
            // x points out of that face, so small x offsets lay the panels on it.
            using (m.At(new(1.3f, 1.7f, 0), roll: 26.5f))
            {
                m.Box(livery.Mark, new(0, 0, 1.2f), new(0.06f, 0.34f, 1.1f));
                m.Box(livery.Light, new(0, 0, -0.1f), new(0.08f, 0.6f, 0.8f));
                m.Box(livery.Cloth, new(0.08f, 0, -1.8f), new(0.3f, 0.42f, 1.4f), 0.08f);
            }
        });
        m.Lamps(Headlight, new(1, 1.5f, 3.3f));
        m.Lamps(RedLight, new(1.1f, 1.45f, -3.33f));
        m.Antenna(new(-0.85f, 2.1f, -2.7f), 1.6f);
    }

    private static void Gun(MeshBuilder m, Livery livery)
    {
        m.Lathe(livery.Light, Vector3.Zero, Vector3.Up, 8, (0, 0.9f), (0.15f, 0.9f), (0.65f, 0.6f));
        m.Hatch(livery.Dark, new(0, 0.64f, -0.05f), 0.36f);
        m.Box(livery.Dark, new(0, 0.38f, 0.7f), new(0.5f, 0.38f, 0.5f), 0.06f);
        m.Barrel(Gunmetal, new(0, 0.38f, 0.8f), 2.1f, 0.09f);
        m.Mirror(() => m.Box(livery.Mark, new(0.8f, 0.42f, -0.05f), new(0.3f, 0.3f, 0.8f), 0.05f));
    }
}
