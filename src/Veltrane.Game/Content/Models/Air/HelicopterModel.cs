/*
 * Builds a gunship from three drawing methods, one for the fixed body and one for each rotor. The
 * base class takes the body and the main rotor and mounts that rotor as a separate part, so it can
 * turn alone. The constructor then mounts the tail rotor, which carries its own spinner, and marks
 * the muzzle. The drawing methods are static because they are passed on before the instance
 * exists.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Air;

/// <summary>A gunship with stub wings, rocket pods and skids. Its tail rotor turns by itself.</summary>
public sealed class HelicopterModel : RotorcraftModel
{
    /// <summary>
    /// The mast height of 1.75 is the top of the steel shaft that Fuselage draws, so moving one
    /// means moving the other.
    /// </summary>
    public HelicopterModel(Livery livery)
        : base("Helicopter", livery, Fuselage, MainRotor, new(0, 1.75f, 0))
    {
        var tailRotor = Body.Mount(new ModelPart("TailRotor", TailRotor, livery, new(0.24f, 1.35f, -6.05f)));
        tailRotor.Add(new Spinner(Vector3.Right, 1500));
        // This is the barrel's far end: it starts at x 0.8 and runs 1.6 to the right, which gives
        // 2.4. The quarter turn below points the node's +z along the barrel.
        Muzzle = Body.Mark("Muzzle", new(2.4f, -0.35f, 1.4f));
        Muzzle.LocalEulerAngles = new(0, 90, 0);
    }

    private static void Fuselage(MeshBuilder m, Livery livery)
    {
        m.Hull(livery.Main,
            new(3.4f, -0.35f, 0.5f, 0.4f), new(2.6f, -0.25f, 1.4f, 1.1f), new(0.9f, 0, 1.9f, 1.8f, 0.45f),
            new(-1.1f, 0, 1.9f, 1.8f, 0.45f),
            new(-2.4f, 0.3f, 0.8f, 0.85f), new(-6, 0.5f, 0.32f, 0.38f));
        m.Hull(Glass, new(2.85f, 0.05f, 0.6f, 0.3f), new(2, 0.35f, 1.2f, 0.95f), new(0.85f, 0.5f, 1.4f, 1.1f));
        m.Hull(livery.Dark, new(1.85f, 0.38f, 1.28f, 1.02f), new(1.73f, 0.39f, 1.3f, 1.04f));
        m.Hull(livery.Light,
            new(0.95f, 0.85f, 0.9f, 0.5f), new(0.4f, 1, 1.1f, 0.8f), new(-1.2f, 1, 1, 0.7f), new(-2.1f, 0.7f, 0.4f, 0.3f));
        // The band follows the boom's taper but is about 0.05 wider and higher, so it lies over
        // the hull instead of in the same surface. At z -3.1 the boom is about 0.71 wide and the
        // band 0.76.
        m.Hull(livery.Mark, new(-3.1f, 0.34f, 0.76f, 0.82f), new(-4.1f, 0.39f, 0.63f, 0.69f));
        m.Cylinder(Steel, new(0, 1.3f, 0), new(0, 1.75f, 0), 0.13f, sides: 6);
        m.Profile(livery.Main, 0, 0.16f, 0,
            (-5.2f, 0.5f), (-5.9f, 1.9f), (-6.45f, 1.9f), (-6.1f, 0.4f), (-6.2f, -0.3f), (-5.9f, -0.3f));
        m.Plate(livery.Mark, 0.5f, 0.1f, 0, (0, -4.7f), (1.15f, -5), (1.15f, -5.45f), (-1.15f, -5.45f), (-1.15f, -5));
        m.Sphere(Gunmetal, new(0, -0.85f, 2.4f), 0.3f, 6);

        // Helicopters fight with their right side to the target.
        using (m.At(new(0.8f, -0.35f, 1.4f), yaw: 90))
            m.Barrel(Gunmetal, Vector3.Zero, 1.6f, 0.09f);
        // Everything inside is given for the right side and repeated on the left. The gun above
        // stays outside, so there is only one.
        m.Mirror(() =>
        {
            m.RocketPod(livery.Dark, new(0.8f, 0.85f, -0.6f), 1.8f, 0.36f);
            m.Plate(livery.Main, -0.05f, 0.16f, 0, (0.8f, 0.55f), (1.8f, 0.35f), (1.8f, -0.6f), (0.8f, -0.7f));
            m.Plate(livery.Mark, -0.05f, 0.16f, 0, (1.8f, 0.35f), (2.4f, 0.2f), (2.4f, -0.55f), (1.8f, -0.6f));
            m.RocketPod(livery.Light, new(1.75f, -0.45f, 0.15f), 1.6f, 0.33f);
            m.Beam(Gunmetal, new(1.05f, -1.4f, -1.4f), new(1.05f, -1.4f, 1.7f), 0.13f);
            // The toe starts at z 1.66, just short of the skid's end at 1.7, so the two beams
            // overlap at the bend.
            m.Beam(Gunmetal, new(1.05f, -1.4f, 1.66f), new(1.05f, -1.15f, 2.15f), 0.13f);
            m.Beam(Gunmetal, new(0.6f, -0.7f, 1), new(1.05f, -1.4f, 1), 0.11f);
            m.Beam(Gunmetal, new(0.6f, -0.7f, -0.8f), new(1.05f, -1.4f, -0.8f), 0.11f);
        });
    }

    private static void MainRotor(MeshBuilder m, Livery livery) => m.Rotor(livery.Mark, 4, 4.9f, 0.42f);

    private static void TailRotor(MeshBuilder m, Livery livery)
    {
        // Rotor draws a hub that turns about +y. The roll lays that axis along x, the axis its
        // spinner uses.
        using (m.At(Vector3.Zero, roll: -90))
            m.Rotor(Chalk, 3, 0.95f, 0.2f);
    }
}
