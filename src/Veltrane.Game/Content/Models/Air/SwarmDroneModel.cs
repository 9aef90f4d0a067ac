/*
 * Builds a fixed frame and four separately mounted rotors. One table of motor positions drives
 * both the constructor, which places the rotors, and Frame, which draws the arms and motor
 * housings, so the two stay aligned.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Air;

/// <summary>A four-rotor drone built around a warhead. Its rotors turn by themselves.</summary>
public sealed class SwarmDroneModel : UnitModel
{
    /// <summary>
    /// Neighbours are at least 1.4 apart, which keeps blades of radius 0.58 from crossing.
    /// </summary>
    private static readonly Vector3[] Motors =
        [new(0.75f, 0.2f, 0.7f), new(-0.75f, 0.2f, 0.7f), new(0.75f, 0.2f, -0.7f), new(-0.75f, 0.2f, -0.7f)];

    public SwarmDroneModel(Livery livery)
        : base("SwarmDrone", Frame, livery)
    {
        foreach (var motor in Motors)
        {
            var rotor = Body.Mount(new ModelPart("Rotor", Blades, livery, motor));
            // The sign of x times z gives diagonal pairs the same direction and neighbours
            // opposite ones. A motor placed on either axis would get zero and stand still.
            rotor.Add(new Spinner(Vector3.Up, 1900 * MathF.Sign(motor.X * motor.Z)));
        }
    }

    private static void Frame(MeshBuilder m, Livery livery)
    {
        m.Hull(livery.Light,
            new(0.7f, 0, 0.25f, 0.15f), new(0.3f, 0.03f, 0.62f, 0.36f), new(-0.4f, 0.03f, 0.62f, 0.36f),
            new(-0.65f, 0, 0.3f, 0.2f));
        m.Chevron(livery, new(0, 0.22f, 0), 0.5f);
        m.Lathe(Hazard, new(0, -0.28f, 0), Vector3.Forward, 6, (-0.4f, 0.08f), (0.1f, 0.12f), (0.5f, 0.21f), (1, 0.03f));
        foreach (var motor in Motors)
        {
            m.Beam(livery.Dark, Vector3.Zero, motor.Flat, 0.14f, 0.09f);
            // The housing ends at 0.15, just above the underside of the rotor's hub at 0.2 - 0.06
            // = 0.14, so the two join.
            m.Cylinder(livery.Mark, motor with { Y = -0.08f }, motor with { Y = 0.15f }, 0.15f, sides: 6);
        }
    }

    private static void Blades(MeshBuilder m, Livery livery) => m.Rotor(Chalk, 2, 0.58f, 0.15f);
}
