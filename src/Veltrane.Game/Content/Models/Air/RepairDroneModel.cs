/*
 * Draws the drone's body, duct and arms as one part and its fan as another, which the base class
 * mounts at the height of the duct so that it turns alone.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Air;

/// <summary>A ducted fan with tool arms. Its muzzle is the lens that the repair beam leaves.</summary>
public sealed class RepairDroneModel : RotorcraftModel
{
    public RepairDroneModel(Livery livery)
        : base("RepairDrone", livery, Frame, Fan, new(0, 0.5f, 0))
    {
        // The lens is centred at y -0.66 with radius 0.22, so its lowest point is -0.88 and the
        // muzzle lies just inside it.
        Muzzle = Body.Mark("Muzzle", new(0, -0.85f, 0));
    }

    private static void Frame(MeshBuilder m, Livery livery)
    {
        m.Lathe(Chalk, Vector3.Zero, Vector3.Up, 8, (-0.6f, 0.3f), (-0.3f, 0.62f), (0.1f, 0.62f), (0.4f, 0.25f));
        m.Lathe(livery.Mark, Vector3.Zero, Vector3.Up, 8, (-0.2f, 0.65f), (0, 0.65f));
        m.Sphere(GreenLight, new(0, -0.66f, 0), 0.22f, 6);
        // Twelve flat boxes close into a ring: at the outer face, 1.44 from the centre, a
        // twelve-sided ring needs sides of about 0.77. The inner face is at 1.26, which leaves
        // room for the fan's radius of 1.18.
        m.Around(Vector3.Up, 12, () => m.Box(Chalk, new(0, 0.48f, 1.35f), new(0.77f, 0.3f, 0.18f)));
        m.Around(Vector3.Up, 4, () =>
        {
            m.Beam(livery.Main, new(0, 0, 0.5f), new(0, 0.38f, 1.32f), 0.16f, 0.1f);
            m.Box(livery.Mark, new(0, 0.5f, 1.38f), new(0.6f, 0.38f, 0.32f), 0.05f);
        });
        m.Mirror(() =>
        {
            m.Beam(Gunmetal, new(0.4f, -0.4f, 0.2f), new(0.75f, -0.8f, 0.35f), 0.11f);
            m.Beam(Hazard, new(0.75f, -0.8f, 0.35f), new(0.45f, -1.1f, 0.7f), 0.13f);
        });
    }

    private static void Fan(MeshBuilder m, Livery livery) => m.Rotor(livery.Light, 3, 1.18f, 0.34f);
}
