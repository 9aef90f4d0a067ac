/*
 * Builds still machines as meshes, each property holding a Prop made of a footprint and a recipe
 * that draws into a MeshBuilder. The sound vehicles are spelled out block by block, with Saloon
 * and Stock supplying what the cars and the railway stock share. The wrecks start from game models
 * instead, the tank and jeep first posed by Knocked and Stripped; Wreck then flattens the parts
 * into one mesh and repaints it through Weathered. In these recipes y = 0 is the ground and a
 * block's y is its underside.
 */
using Veltrane.Engine.Meshes;
using Veltrane.Scripts.Content.Models;
using Veltrane.Scripts.Content.Models.Air;
using Veltrane.Scripts.Content.Models.Ground;
using static Veltrane.Scripts.Content.Models.Paints;
using static Veltrane.Scripts.Content.Scenery.Props.Finishes;

namespace Veltrane.Scripts.Content.Scenery.Props;

/// <summary>Machines that will not move today. Wrecks are rusted through, so nobody takes them for targets.</summary>
public static class Vehicles
{
    private static readonly Color Ash = Color.Hex(0x6E645C);

    public static Prop TankWreck { get; } = Wreck(4.2f, 7f, () => Knocked(new TankModel(Livery.Enemy)));
    public static Prop JeepWreck { get; } = Wreck(2.7f, 5f, () => Stripped(new JeepModel(Livery.Enemy)));
    public static Prop TruckWreck { get; } = Wreck(3.2f, 8f, () => new FuelTruckModel(Livery.Enemy));

    public static Prop ParkedJet { get; } = new(8f, 3f, 10f, (m, _) =>
    {
        using (m.At(new(0, 1.5f, 0)))
            m.Copy(new JetModel(Livery.Allied));
        // Drawn once the raised frame is closed, so these heights count from the ground and not
        // from 1.5 up.
        m.Wheels(Livery.Allied, 1.1f, 0.45f, 0.3f, -1f, 2.5f);
    });

    public static Prop Lorry { get; } = new(3.2f, 4f, 9f, (m, s) =>
    {
        Axles(m, 1.3f, 0.65f, 3f, -2.8f);
        // Its top, 0.6 + 0.5 = 1.1, is where the box body below starts, so the two have to change
        // together.
        m.Block(Iron, 0, 0.6f, 0, 2.2f, 0.5f, 8.4f);
        m.Block(Navy, 0, 0.9f, 3.1f, 2.8f, 2.3f, 2.4f, 0.3f);
        m.Panel(Glass, 0, 2, 4.3f, 2.1f, 0.8f);
        m.Block(Plaster, 0, 1.1f, -1.3f, 3, 2.9f, 6.1f);
        // Stands 0.03 proud of the body on each side; at equal widths the faces would share a
        // plane and flicker.
        m.Block(Teal, 0, 2.1f, -1.3f, 3.06f, 0.7f, 5.4f);
    });

    public static Prop Car { get; } = Saloon(Teal);
    public static Prop Taxi { get; } = Saloon(Ochre);

    public static Prop Tractor { get; } = new(3f, 2.6f, 4.4f, (m, _) =>
    {
        // Two calls, because Axles uses one radius and one x for all the axles it is given.
        Axles(m, 1.15f, 1.05f, -0.9f);
        Axles(m, 0.95f, 0.55f, 1.5f);
        m.Block(Navy, 0, 0.8f, 0.6f, 1.3f, 1.1f, 3.1f, 0.2f);
        m.Block(Glass, 0, 1.7f, -0.8f, 1.5f, 1.1f, 1.4f);
        m.Block(Chalk, 0, 2.8f, -0.8f, 1.8f, 0.18f, 1.8f);
    });

    public static Prop Locomotive { get; } = Stock(m =>
    {
        m.Block(Teal, 0, 1.5f, 1.4f, 2.6f, 2.2f, 8.4f, 0.4f);
        m.Block(Ochre, 0, 1.5f, -4.1f, 3.2f, 3.2f, 3, 0.3f);
        m.Block(Glass, 0, 3.3f, -4.1f, 3.26f, 0.8f, 2.2f);
        m.Column(Soot, 0, 3.7f, 3.4f, 0.5f, 0.7f);
    });

    public static Prop Boxcar { get; } = Stock(m =>
    {
        m.Block(Brick, 0, 1.5f, 0, 3.1f, 2.8f, 11.4f);
        m.Block(Brick.Shade(0.75f), 0, 1.6f, 0, 3.25f, 2.5f, 3);
        m.Taper(Tin, new(0, 4.5f, 0), new(3.4f, 0.45f, 11.7f), new(1.4f, 11.7f));
    });

    public static Prop TankCar { get; } = Stock(m =>
    {
        // The profile is 11.2 long and starts at z = -5.6, which centres the tank. Its lowest
        // point, 3 - 1.55 = 1.45, dips just into the frame, whose top is at 1.5.
        m.Lathe(Ochre, new(0, 3, -5.6f), Vector3.Forward, 10, (0, 0.8f), (0.6f, 1.55f), (10.6f, 1.55f), (11.2f, 0.8f));
        m.Column(Iron, 0, 4.4f, 0, 0.7f, 0.5f);
    });

    /// <summary>
    /// A burnt-out hulk, sunk and leaning, without its loose gear or lit lamps. Scorched grey with patches of rust, it
    /// matches neither team's paint, and its pose tells it from a stalled unit.
    /// </summary>
    private static Prop Wreck(float width, float length, Func<Model> model) => new(width, 2.5f, length, (m, _) =>
    {
        using (m.At(new(0, -0.5f, 0), pitch: 4f, roll: 9f))
        {
            // Inactive parts are dropped here, which is how the change made by Stripped reaches
            // the mesh.
            foreach (var part in model().Parts.Where(part => part is { Name: not "Debris", Active: true }))
            {
                // Each part's pose is nested in the hulk's, so the whole wreck sinks and leans as
                // one.
                using (m.At(part.Position, part.Rotation, part.Scale))
                    m.Add(new([.. part.Renderer.Mesh.Vertices.ToArray().Select(vertex => vertex with { Emission = 0f })]));
            }
        }

        // Has to follow the last part, since only vertices already in the mesh are repainted.
        m.Recolor(vertex => Weathered(vertex.Position).Rgb);
    })
    { Snow = 0.55f };

    /// <summary>Rust where the paint has gone, over scorched metal that darkens towards the top, where it burnt.</summary>
    private static Color Weathered(Vector3 at)
    {
        // Height is mixed into both noise coordinates; otherwise an upright face would keep one
        // value from bottom to top.
        var rust = Scalar.InverseLerp(0.56f, 0.68f, Noise.Perlin(at.X * 1.3f + at.Y * 1.9f, at.Z * 1.1f - at.Y * 0.8f));
        var scorch = Scalar.InverseLerp(0.4f, 2.6f, at.Y);
        // At a height of 1.5, scorch is (1.5 - 0.4) / 2.2 = 0.5, so soot is mixed in at 0.3.
        return Color.Lerp(Color.Lerp(Ash, Rust.Shade(0.95f), rust), Soot.Shade(1.25f), scorch * 0.6f);
    }

    /// <summary>The turret left slewed and tipped by the hit that stopped it.</summary>
    private static TurretedModel Knocked(TurretedModel model)
    {
        // The offset adds to the place the model gave its turret, while the rotation replaces the
        // one it had.
        model.Turret.LocalPosition += new Vector3(0.35f, -0.12f, -0.25f);
        model.Turret.LocalRotation = Quaternion.Euler(-5f, 38f, -7f);
        return model;
    }

    /// <summary>The gun and its crew long gone.</summary>
    private static TurretedModel Stripped(TurretedModel model)
    {
        model.Turret.Active = false;
        return model;
    }

    private static Prop Saloon(Color color) => new(2.4f, 2f, 5f, (m, _) =>
    {
        Axles(m, 1f, 0.46f, 1.5f, -1.5f);
        m.Block(color, 0, 0.4f, 0, 2.2f, 0.85f, 4.9f, 0.2f);
        m.Taper(Glass, new(0, 1.55f, -0.3f), new(2, 0.65f, 2.8f), new(1.7f, 1.8f));
        m.Block(color, 0, 1.87f, -0.3f, 1.75f, 0.1f, 1.85f);
    });

    /// <summary>
    /// The body is drawn on a frame whose top is at 1 + 0.5 = 1.5, so its lowest blocks start
    /// there.
    /// </summary>
    private static Prop Stock(Action<MeshBuilder> body) => new(3.2f, 4.6f, 12f, (m, _) =>
    {
        Axles(m, 1.2f, 0.6f, 4.2f, -4.2f);
        m.Block(Iron, 0, 1, 0, 3, 0.5f, 12);
        body(m);
    })
    { Snow = 0.45f };

    private static void Axles(MeshBuilder m, float x, float radius, params float[] axles)
    {
        // The centre sits one radius up, so a wheel of any size touches the ground. With x = 1 the
        // tyre spans 0.75 to 1.25, and Mirror supplies its twin.
        foreach (var z in axles)
            m.Mirror(() => m.Cylinder(Rubber, new(x - 0.25f, radius, z), new(x + 0.25f, radius, z), radius, sides: 7));
    }
}
