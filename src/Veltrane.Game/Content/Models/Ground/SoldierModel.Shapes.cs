/*
 * Draws the pieces of the soldier, each around the joint at which the constructor mounts it, so
 * that Pose can bend the figure by rotation alone. Left and right legs use the same shapes and so
 * share meshes, while the arms differ in their elbow and hand. Lengths here are tied to the
 * mounting points and hip height in the other half of the class.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Ground;

public sealed partial class SoldierModel
{
    private static void Torso(MeshBuilder m, Livery livery)
    {
        m.Box(livery.Main, new(0, 0.05f, 0), new(0.72f, 0.3f, 0.44f));
        m.Taper(livery.Dark, new(0, 0.56f, 0), new(0.7f, 0.78f, 0.48f), new(0.9f, 0.58f), bevel: 0.1f);
        m.Box(livery.Cloth, new(0, 0.35f, 0.29f), new(0.56f, 0.24f, 0.14f));
        m.Box(livery.Mark, new(0, 0.68f, 0.28f), new(0.5f, 0.2f, 0.05f));
        m.Box(livery.Cloth, new(0, 0.52f, -0.4f), new(0.58f, 0.6f, 0.3f), 0.07f);
        m.Box(livery.Mark, new(0, 0.8f, -0.42f), new(0.62f, 0.14f, 0.34f));
    }

    private static void Helmeted(MeshBuilder m, Livery livery)
    {
        m.Taper(Skin, new(0, 0.17f, 0.02f), new(0.32f, 0.4f, 0.34f), new(0.44f, 0.44f));
        m.Box(Rubber, new(0, 0.24f, 0.21f), new(0.4f, 0.1f, 0.08f));
        m.Lathe(livery.Main, Vector3.Zero, Vector3.Up, 8, (0.28f, 0.38f), (0.4f, 0.34f));
        m.Dome(livery.Mark, new(0, 0.4f, 0), new(0.34f, 0.25f, 0.34f));
    }

    /// <summary>
    /// The hand is placed to meet the weapon, which is mounted on this arm.
    /// </summary>
    private static void TriggerArm(MeshBuilder m, Livery livery) =>
        Arm(m, livery, new(0.08f, -0.36f, 0.2f), new(-0.2f, -0.16f, 0.56f));

    /// <summary>
    /// Reaches across to the weapon without carrying it. Both shoulders lie on one x axis and Pose
    /// gives both arms the same pitch, so this hand keeps its place on the weapon.
    /// </summary>
    private static void SupportArm(MeshBuilder m, Livery livery) =>
        Arm(m, livery, new(0.14f, -0.26f, 0.42f), new(0.64f, -0.1f, 0.86f));

    private static void Arm(MeshBuilder m, Livery livery, Vector3 elbow, Vector3 hand)
    {
        m.Taper(livery.Mark, new(0, 0.04f, 0), new(0.32f, 0.24f, 0.36f), new(0.22f, 0.26f));
        // Runs 12% past the elbow to fill the outer corner of the bend.
        m.Beam(livery.Main, Vector3.Zero, elbow * 1.12f, 0.25f);
        m.Beam(livery.Main, elbow, hand, 0.21f);
        m.Box(Skin, hand, new(0.22f));
    }

    /// <summary>
    /// Ends at -0.62, a little below the knee at -0.58, so that the overlap hides the joint when it
    /// bends.
    /// </summary>
    private static void Thigh(MeshBuilder m, Livery livery) =>
        m.Taper(livery.Main, new(0, -0.3f, 0), new(0.28f, 0.64f, 0.32f), new(0.36f, 0.42f));

    private static void Shin(MeshBuilder m, Livery livery)
    {
        m.Taper(livery.Main, new(0, -0.2f, 0), new(0.24f, 0.46f, 0.26f), new(0.29f, 0.33f));
        // The sole is at -0.54 - 0.13 = -0.67; with the knee at -0.58 that makes 1.25, the hip
        // height, so straight legs just touch the ground.
        m.Taper(Rubber, new(0, -0.54f, 0.08f), new(0.29f, 0.26f, 0.5f), new(0.27f, 0.3f), new(0, -0.08f));
    }

    private static void Rifle(MeshBuilder m, Livery livery)
    {
        m.Box(Rubber, new(0, 0, 0.1f), new(0.13f, 0.19f, 0.75f));
        m.Box(Timber, new(0, -0.04f, -0.38f), new(0.11f, 0.22f, 0.3f));
        m.Box(Timber, new(0, -0.01f, 0.5f), new(0.15f, 0.15f, 0.3f));
        m.Beam(Gunmetal, new(0, -0.05f, 0.15f), new(0, -0.34f, 0.26f), 0.09f, 0.15f);
        // The foremost point, z = 1.05, sets the muzzle, which the constructor reads from the mesh
        // bounds. Anything drawn further forward moves it.
        m.Beam(Gunmetal, new(0, 0.02f, 0.6f), new(0, 0.02f, 1.05f), 0.08f);
    }

    private static void Launcher(MeshBuilder m, Livery livery)
    {
        m.Lathe(livery.Cloth, Vector3.Zero, Vector3.Forward, 6, (-1.15f, 0.22f), (-0.85f, 0.13f), (0.8f, 0.13f));
        m.Lathe(Hazard, Vector3.Zero, Vector3.Forward, 6, (0.8f, 0.1f), (1.05f, 0.24f), (1.5f, 0.03f));
        // The grip leans inwards to reach the trigger hand.
        m.Beam(Gunmetal, new(0, 0, 0.4f), new(-0.16f, -0.42f, 0.4f), 0.11f);
    }
}
