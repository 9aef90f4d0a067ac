/*
 * Builds the freighter's fixed airframe in one mesh and its four propellers as separate spinning
 * parts. Only the right-hand engine hubs are listed. The constructor adds a left-hand twin for
 * each propeller, while Airframe mirrors everything that Side draws, including the engine
 * housings. The spinners are kept in a list so that an owner can change their speed.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Air;

/// <summary>A defended unit: a high-winged, four-engined freighter standing on its wheels.</summary>
public sealed class TransportModel : UnitModel
{
    /// <summary>
    /// The hubs are 2.9 apart across the wing, more than two blade lengths of 1.38, so the
    /// propellers do not cross.
    /// </summary>
    private static readonly Vector3[] Engines = [new(3.3f, 3.6f, 3.3f), new(6.2f, 3.6f, 3)];

    public TransportModel()
        : base("Transport", Airframe, Livery.Allied)
    {
        // The list runs outwards in right and left pairs, with hubs at x 3.3, -3.3, 6.2 and -6.2.
        Propellers = [.. Engines.SelectMany(hub => new[] { Propeller(hub), Propeller(hub with { X = -hub.X }) })];
    }

    /// <summary>They idle until given another speed.</summary>
    public IReadOnlyList<Spinner> Propellers { get; }

    /// <summary>
    /// Mounts one propeller at the hub and returns its spinner, since the list holds spinners and
    /// not parts.
    /// </summary>
    private Spinner Propeller(Vector3 hub)
    {
        var spinner = new Spinner(Vector3.Forward, 620);
        Body.Mount(new ModelPart("Propeller", Blades, Livery.Allied, hub)).Add(spinner);
        return spinner;
    }

    private static void Airframe(MeshBuilder m, Livery livery)
    {
        m.Hull(livery.Dark, new(8.7f, 1.7f, 0.5f, 0.45f), new(8, 1.8f, 1.8f, 1.5f));
        m.Hull(livery.Main,
            new(8, 1.8f, 1.8f, 1.5f), new(7.1f, 1.95f, 2.6f, 2.2f), new(5.8f, 2.25f, 3.2f, 3.1f), new(-3, 2.25f, 3.2f, 3.1f),
            new(-8.8f, 3.45f, 0.8f, 0.7f));
        m.Hull(Glass, new(7.15f, 2.75f, 1.5f, 0.5f), new(6.5f, 2.95f, 2.45f, 1), new(5.9f, 3.05f, 2.8f, 0.9f));
        m.Hull(livery.Mark, new(-2, 2.25f, 3.26f, 3.16f), new(-2.9f, 2.25f, 3.26f, 3.16f));
        m.Profile(livery.Main, 0, 0.3f, 0.08f, (-4.4f, 3.7f), (-6, 4.4f), (-7.1f, 6.5f), (-8.6f, 6.5f), (-8.7f, 3.6f));
        m.Profile(livery.Mark, 0, 0.26f, 0, (-7.1f, 6.45f), (-7.55f, 7.3f), (-8.5f, 7.3f), (-8.55f, 6.45f));
        m.Wheels(livery, 1.6f, 0.55f, 0.5f, 0.7f, -0.7f);
        m.Wheels(livery, 0.3f, 0.45f, 0.3f, 6);
        // The panes sit at z 4.8, 3.9 and 3.0. Each one runs right through the fuselage and, at
        // 3.24 against 3.2 wide, shows 0.02 on both sides.
        for (var i = 0; i < 3; i++)
            m.Box(Glass, new(0, 2.55f, 4.8f - i * 0.9f), new(3.24f, 0.34f, 0.4f));
        m.Mirror(() => Side(m, livery));
    }

    private static void Side(MeshBuilder m, Livery livery)
    {
        // The wing starts at x -0.2, past the centre line, so the mirrored halves overlap and
        // leave no seam.
        m.Plate(livery.Light, 3.85f, 0.36f, 0.14f,
            (-0.2f, 2.2f), (4, 2.1f), (10.2f, 1.3f), (10.2f, -0.3f), (4, -0.9f), (-0.2f, -0.9f));
        m.Plate(livery.Mark, 3.85f, 0.22f, 0, (10, 1.3f), (11, 1), (11, -0.1f), (10, -0.3f));
        m.Plate(livery.Dark, 3.88f, 0.12f, 0, (1.8f, -0.8f), (7, -0.5f), (7, -1), (1.8f, -1.35f));
        m.Plate(livery.Light, 3.6f, 0.2f, 0.06f, (0, -6.3f), (4, -7.6f), (4, -8.6f), (0, -8.7f));
        m.Cylinder(Chalk, new(8.3f, 4, 0.5f), new(8.3f, 4.05f, 0.5f), 0.8f, sides: 10);
        // Lies 0.01 above the top of the disc, so the two surfaces do not coincide.
        m.Chevron(livery, new(8.3f, 4.06f, 0.55f), 1.1f);
        // Hull sections carry no sideways position, so the frame is moved to place this one beside
        // the fuselage.
        using (m.At(new(1.55f, 0, 0)))
            m.Hull(livery.Dark,
                new(2.6f, 1.3f, 0.2f, 0.3f), new(1.5f, 1.25f, 1.1f, 1.1f), new(-1.4f, 1.25f, 1.1f, 1.1f),
                new(-2.6f, 1.3f, 0.2f, 0.3f));
        // The axis points backwards, so offsets count from the hub towards the tail. The housing
        // starts 0.1 behind the propeller.
        foreach (var hub in Engines)
            m.Lathe(livery.Main, hub, Vector3.Back, 8, (0.1f, 0.4f), (0.7f, 0.62f), (2.2f, 0.62f), (3.6f, 0.2f));
    }

    private static void Blades(MeshBuilder m, Livery livery)
    {
        // Tips the rotor's +y axis onto z, to match the spinner that turns it.
        using (m.At(Vector3.Zero, pitch: 90))
            m.Rotor(Hazard, 4, 1.38f, 0.34f);
    }
}
