/*
 * Shapes a tracked carrier that exists only in the allied livery, since its constructor takes no
 * arguments. The base class builds the body from Hull and mounts Gun as a separate part on the
 * deck, so Gun's coordinates start at the turret ring. The two stowage spots at the tail become
 * loose drums.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Ground;

/// <summary>A defended unit: a tall tracked carrier with a dozer blade and a small gun.</summary>
public sealed class ArmouredCarrierModel() : TurretedModel(
    "ArmouredCarrier", Livery.Allied, Hull, Gun, new(0, 3, 1.2f), new(0, 0.4f, 2.2f), new(-1, 2.2f, -4.2f), new(1, 2.2f, -4.2f))
{
    private static void Hull(MeshBuilder m, Livery livery)
    {
        m.Tracks(livery, 1.75f, 7.8f, 1.3f, 0.95f, 7);
        // Points are z then y, from the tail's foot over the deck to the nose's foot. The turret
        // ring, panel and hatches sit at the deck's y = 3 and must move with it.
        m.Profile(livery.Main, 0, 3.7f, 0.25f, (-3.6f, 0.6f), (-3.95f, 1.4f), (-3.8f, 3), (2.2f, 3), (3.95f, 1.6f), (3.3f, 0.6f));
        m.Beam(Glass, new(0, 2.85f, 2.4f), new(0, 2.5f, 2.84f), 2.6f, 0.06f);
        m.Box(Chalk, new(0, 3.01f, -1.1f), new(2.3f, 0.04f, 2.1f));
        m.Chevron(livery, new(0, 3.04f, -1.1f), 1.9f);
        m.Beam(livery.Dark, new(0, 1.3f, 4.05f), new(0, 0.25f, 4.5f), 4.4f, 0.18f);
        m.Beam(Hazard, new(-2.2f, 1.33f, 4.05f), new(2.2f, 1.33f, 4.05f), 0.24f, 0.14f);
        m.Lamps(Headlight, new(1.25f, 1.95f, 3.55f));
        m.Lamps(RedLight, new(1.4f, 1.6f, -3.95f));
        m.Mirror(() =>
        {
            m.Profile(livery.Dark, 2, 0.6f, 0.06f, (-3.8f, 1.15f), (-3.7f, 1.65f), (3.1f, 1.65f), (3.85f, 1.15f));
            // Plates 1.15 long at steps of 1.3 leave gaps of 0.15; z runs -2.7, -1.4, -0.1, 1.2,
            // and the foremost is marked.
            for (var i = 0; i < 4; i++)
                m.Box(i == 3 ? livery.Mark : livery.Light, new(1.9f, 2.2f, i * 1.3f - 2.7f), new(0.24f, 0.85f, 1.15f), 0.06f);
            m.Hatch(livery.Dark, new(0.75f, 3, -2.9f), 0.48f);
            m.Antenna(new(1.45f, 2.9f, -3.4f), 2.4f);
        });
    }

    private static void Gun(MeshBuilder m, Livery livery)
    {
        m.Taper(livery.Light, new(0, 0.35f, 0), new(1.7f, 0.7f, 1.7f), new(1.2f, 1.1f), new(0, -0.1f), 0.12f);
        m.Hatch(livery.Dark, new(0, 0.7f, -0.1f), 0.36f);
        // Both barrels end at z = 0.6 + 1.6 = 2.2, the muzzle's depth; the muzzle itself lies
        // midway between them.
        m.Mirror(() => m.Barrel(Gunmetal, new(0.22f, 0.4f, 0.6f), 1.6f, 0.08f));
    }
}
