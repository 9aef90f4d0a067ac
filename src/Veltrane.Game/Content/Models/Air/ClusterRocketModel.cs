/*
 * Draws the rocket in a static method handed to the base constructor, then marks the tail as a
 * node.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Air;

/// <summary>A heavy rocket ringed with bomblets.</summary>
public sealed class ClusterRocketModel : UnitModel
{
    public ClusterRocketModel(Livery livery)
        : base("ClusterRocket", Rocket, livery)
    {
        // The body is 3.2 long about the origin, so its tail is at -1.6 and this sits 0.1 behind
        // it.
        Tailpipe = Body.Mark("Tailpipe", new(0, 0, -1.7f));
    }

    public Node Tailpipe { get; }

    private static void Rocket(MeshBuilder m, Livery livery)
    {
        m.Missile(livery.Light, livery.Mark, Vector3.Zero, 3.2f, 0.32f);
        m.Cylinder(Exhaust, new(0, 0, -1.6f), new(0, 0, -2.1f), 0.2f, 0.02f, sides: 6);
        m.Around(Vector3.Forward, 6, () =>
            m.Lathe(Hazard, new(0, 0.36f, 0), Vector3.Forward, 5,
                (-0.45f, 0.08f), (-0.35f, 0.13f), (0.4f, 0.13f), (0.65f, 0.02f)));
        // At radius 0.52 the band covers the bomblets, whose outer edge is 0.36 + 0.13 = 0.49.
        m.Cylinder(Gunmetal, new(0, 0, -0.08f), new(0, 0, 0.08f), 0.52f, sides: 12);
    }
}
