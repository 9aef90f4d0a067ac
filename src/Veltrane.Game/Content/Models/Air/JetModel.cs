/*
 * Builds the jet as one fixed part drawn by Airframe, then marks where shots and exhaust leave it.
 * Airframe draws the central hull, glass and chevron once. Wings, tails, engines and missiles are
 * given for the right side only and mirrored to the left.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Air;

/// <summary>A twin-tailed strike jet with missiles under its wings.</summary>
public sealed class JetModel : UnitModel
{
    public JetModel(Livery livery)
        : base("Jet", Airframe, livery)
    {
        Muzzle = Body.Mark("Muzzle", new(0, -0.5f, 4));
        // One node serves both engines: it lies midway between them, behind the nozzles, which end
        // at z -4.5, and ahead of the flame tips at -5.3.
        Tailpipe = Body.Mark("Tailpipe", new(0, 0, -4.8f));
    }

    public Node Tailpipe { get; }

    private static void Airframe(MeshBuilder m, Livery livery)
    {
        // The last section equals the first section of the main hull below, so nose and body meet
        // without a step. Change both together.
        m.Hull(livery.Dark, new(5.6f, -0.15f, 0.05f, 0.05f), new(4.3f, -0.05f, 0.75f, 0.65f));
        m.Hull(livery.Main,
            new(4.3f, -0.05f, 0.75f, 0.65f), new(2.4f, 0.05f, 1.25f, 1.1f), new(-0.5f, 0.05f, 1.6f, 1.15f),
            new(-4, 0, 1.3f, 0.6f));
        m.Hull(Glass,
            new(3.8f, 0.3f, 0.2f, 0.1f), new(2.8f, 0.55f, 0.72f, 0.65f), new(1.9f, 0.6f, 0.72f, 0.65f),
            new(0.7f, 0.55f, 0.3f, 0.15f));
        m.Chevron(livery, new(0, 0.6f, -1), 0.9f, pitch: -4);
        m.Mirror(() =>
        {
            m.Hull(livery.Main, new(1.4f, -0.1f, 0.1f, 0.1f), new(1.3f, -0.1f, 2.2f, 0.7f, 0.3f), new(-3.8f, -0.05f, 1.9f, 0.7f));
            m.Box(Rubber, new(0.85f, -0.12f, 1.33f), new(0.4f, 0.42f, 0.12f));
            m.Plate(livery.Light, 0, 0.16f, 0.05f, (0.5f, 3), (1.4f, 0.8f), (3.3f, -0.85f), (3.3f, -2.1f), (0.5f, -2.2f));
            // The wing tip starts at x 3.25, inside the wing's end at 3.3, so no gap opens between
            // the colours.
            m.Plate(livery.Mark, 0, 0.14f, 0, (3.25f, -0.8f), (4.3f, -1.7f), (4.3f, -2.2f), (3.25f, -2.1f));
            m.Plate(livery.Light, 0, 0.12f, 0, (0.8f, -2.7f), (2.4f, -4.1f), (2.4f, -4.7f), (0.8f, -4.2f));
            // Both tail pieces are drawn upright in this tilted frame. Mirroring reverses the tilt
            // for the other side, so the tails lean opposite ways.
            using (m.At(new(0.75f, 0.2f, 0), roll: -18))
            {
                m.Profile(livery.Main, 0, 0.12f, 0, (-2.1f, 0), (-3.3f, 1.3f), (-4.1f, 1.3f), (-3.9f, 0));
                m.Profile(livery.Mark, 0, 0.12f, 0, (-3.3f, 1.3f), (-3.7f, 1.75f), (-4.2f, 1.75f), (-4.1f, 1.3f));
            }

            m.Cylinder(Gunmetal, new(0.46f, -0.02f, -3.7f), new(0.46f, -0.02f, -4.5f), 0.44f, 0.34f);
            m.Cylinder(Exhaust, new(0.46f, -0.02f, -4.5f), new(0.46f, -0.02f, -5.3f), 0.27f, 0.03f, sides: 6);
            m.Missile(Chalk, Warhead, new(2.5f, -0.28f, -0.3f), 2.3f, 0.13f);
        });
    }
}
