/*
 * Shapes a rocket lorry in two parts, a fixed truck and a launcher that can be raised. The
 * constructor mounts the launcher at its hinge near the tail and marks the muzzle on the launcher,
 * so the muzzle follows when the pack is turned. Pack therefore draws everything forward from the
 * hinge.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Ground;

/// <summary>A lorry with a pack of rocket tubes hinged at its tail.</summary>
public sealed class MlrsModel : UnitModel
{
    public MlrsModel(Livery livery)
        : base("Mlrs", Truck, livery)
    {
        Launcher = Body.Mount(new ModelPart("Launcher", Pack, livery, new(0, 1.95f, -3)));
        // Level with the rocket tips at z = 4.1 and about midway between the two rows.
        Muzzle = Launcher.Mark("Muzzle", new(0, 0.55f, 4.1f));
    }

    /// <summary>Rises with a negative turn about its own x axis.</summary>
    public ModelPart Launcher { get; }

    private static void Truck(MeshBuilder m, Livery livery)
    {
        m.Lorry(livery);
        m.Cylinder(Gunmetal, new(0, 1.4f, -2.5f), new(0, 1.65f, -2.5f), 1, sides: 10);
        m.Box(livery.Light, new(0, 1.62f, 0.7f), new(2.2f, 0.45f, 0.7f), 0.08f);
        m.Mirror(() =>
        {
            m.Taper(livery.Light, new(0.85f, 1.8f, -2.9f), new(0.25f, 0.7f, 1.1f), new(0.25f, 0.4f));
            m.Beam(Steel, new(1.2f, 1.25f, -3.45f), new(1.55f, 0.35f, -3.6f), 0.2f);
        });
        m.Antenna(new(-1.1f, 2.85f, 1.7f), 1.4f);
    }

    private static void Pack(MeshBuilder m, Livery livery)
    {
        for (var i = 0; i < 8; i++)
        {
            // Four columns by two rows. The division i / 4 is a whole-number one and must stay so
            // to give level rows: i = 6 gives x = 0.5 * 0.54 = 0.27 and y = 0.28 + 0.52 = 0.8.
            var tube = new Vector3((i % 4 - 1.5f) * 0.54f, 0.28f + i / 4 * 0.52f, 0);
            m.Lathe(livery.Light, tube, Vector3.Forward, 6, (-0.45f, 0.28f), (3.75f, 0.28f));
            m.Lathe(livery.Mark, tube, Vector3.Forward, 6, (3.75f, 0.2f), (4.1f, 0.03f));
        }

        // The clamps are centred at y = 0.54, midway between rows at 0.28 and 0.8.
        m.Box(livery.Dark, new(0, 0.54f, 0.1f), new(2.35f, 1.2f, 0.5f), 0.08f);
        m.Box(livery.Dark, new(0, 0.54f, 3.2f), new(2.35f, 1.2f, 0.4f), 0.08f);
        m.Box(livery.Mark, new(0, 0.54f, 1.65f), new(2.3f, 1.14f, 0.55f), 0.08f);
    }
}
