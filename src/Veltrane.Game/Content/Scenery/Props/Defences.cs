/*
 * Builds field defences, camp buildings and radar props from callbacks that add shapes to a mesh
 * builder. Several borrow from their neighbours: the hut is an Airfields vault, and the depot adds
 * the mesh of the Roadside crates. Repeated parts are described once and then copied with Mirror,
 * across x, or Around, about an axis. Initialisers after the callback override the solids, snow or
 * cover settings, or add a turning part.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;
using static Veltrane.Scripts.Content.Scenery.Props.Finishes;

namespace Veltrane.Scripts.Content.Scenery.Props;

/// <summary>What an army digs in with and lives in.</summary>
public static class Defences
{
    /// <summary>Solid only to the knee, so that both sides can shoot over it.</summary>
    public static Prop Sandbags { get; } = new(6f, 1.3f, 1.2f, (m, _) =>
    {
        for (var course = 0; course < 3; course++)
        {
            for (var bag = 0; bag < 5 - course % 2; bag++)
            {
                // Odd courses have four bags, moved half a bag sideways, so they bridge the joints
                // below: -2.5 to 2.5 in the first course, -1.875 to 1.875 in the second. The x * x
                // term bends the wall back at its ends, and the yaw turns the bags to follow the
                // curve.
                var x = (bag - 2f + course % 2 * 0.5f) * 1.25f;
                using (m.At(new(x, 0.22f + course * 0.42f, -0.09f * x * x), yaw: x * 10f))
                    m.Taper(
                        Burlap.Shade(0.86f + (bag * 7 + course * 3) % 5 * 0.05f),
                        default, new(1.25f, 0.44f, 1.05f), new(1, 0.75f));
            }
        }
    })
    { Solids = [Prop.Post(0, 0, 6, 0.6f, 1)], IsCover = true, Snow = 0.3f };

    public static Prop Gabions { get; } = new(6f, 2f, 2f, (m, s) =>
    {
        foreach (var x in (float[])[-2, 0, 2])
        {
            m.Block(Burlap.Shade(0.95f + x * 0.02f), x, 0, 0, 1.88f, 2, 1.9f);
            m.Mat(s.Earth.Shade(0.8f), x, 2, 0, 1.5f, 1.5f);
        }
    });

    /// <summary>
    /// The bar is set 0.15 off the centre, so its three copies pass beside one another instead of
    /// all meeting at one point.
    /// </summary>
    public static Prop Hedgehog { get; } = new(2.4f, 1.8f, 2.4f, (m, _) =>
        m.Around(Vector3.Up, 3, () => m.Strut(Rust.Shade(0.8f), new(0.15f, 0, -1.1f), new(0.15f, 1.8f, 1.1f), 0.2f)))
    { Solids = [] };

    public static Prop Tent { get; } = new(7f, 4f, 9f, (m, _) =>
    {
        m.Taper(Drab.Shade(0.9f), new(0, 0.9f, 0), new(6.6f, 1.8f, 8.4f), new(6, 8.4f));
        // A top width of 0 closes the roof into a ridge, starting at 1.8 where the walls end.
        m.Taper(Drab, new(0, 2.8f, 0), new(6.5f, 2, 8.8f), new(0, 8.4f));
        foreach (var z in (float[])[-4.2f, -1.4f, 1.4f, 4.2f])
            m.Mirror(() => m.Strut(Burlap, new(0, 3.86f, z), new(3.3f, 1.84f, z), 0.1f));
        m.Panel(Soot, 0, 0, 4.4f, 1.7f, 2.3f);
    })
    { Snow = 0.45f };

    public static Prop Depot { get; } = new(10f, 4f, 8f, (m, s) =>
    {
        // Around gives two opposite corners and Mirror the other two, so one strut makes all four
        // poles.
        m.Mirror(() => m.Around(Vector3.Up, 2, () => m.Strut(Bark, new(4.6f, 0, 3.6f), new(4.6f, 3.2f, 3.6f), 0.16f)));
        for (var i = 0; i < 20; i++)
        {
            // Twenty cells in five columns and four rows. The whole-number i / 5 gives the row:
            // cell 7 is column 2, row 1, so its corner is x -1, z -2.
            var (x, z) = (i % 5 * 2f - 5f, i / 5 * 2f - 4f);
            m.Triangle(i * 7 % 3 == 0 ? Burlap : Drab, Net(x, z), Net(x, z + 2), Net(x + 2, z + 2));
            m.Triangle(Drab.Shade(i % 2 == 0 ? 0.75f : 0.95f), Net(x, z), Net(x + 2, z + 2), Net(x + 2, z));
        }

        foreach (var spot in (Vector3[])[new(-2.6f, 0, 2.6f), new(2.4f, 0, -2.6f)])
        {
            using (m.At(spot))
                m.Add(Roadside.Crates.MeshIn(s));
        }

        // Height depends on x and z alone, so neighbouring triangles agree on their shared corners
        // and the net has no gaps. It sags from about 4.3 in the middle towards the edges.
        static Vector3 Net(float x, float z) => new(x, 4.3f - 0.03f * (x * x + z * z) + 0.25f * MathF.Sin(x * 2f + z), z);
    })
    { Snow = 0.4f };

    public static Prop Watchtower { get; } = new(4.5f, 10f, 4.5f, (m, _) =>
    {
        m.Lattice(Bark, 4.2f, 3, 6.4f, 2);
        m.Block(Plank, 0, 6.4f, 0, 4, 1.3f, 4);
        m.Mat(Soot, 0, 7.7f, 0, 3.4f, 3.4f);
        m.Around(Vector3.Up, 4, () => m.Strut(Bark, new(1.8f, 7.6f, 1.8f), new(1.8f, 9.4f, 1.8f), 0.14f));
        m.Taper(Drab, new(0, 9.9f, 0), new(5, 1.1f, 5), new(0.3f));
    });

    public static Prop Bunker { get; } = new(8f, 3f, 8f, (m, s) =>
    {
        m.Taper(s.Concrete.Shade(0.9f), new(0, 0.8f, 0), new(8.4f, 1.6f, 8.4f), new(7), bevel: 0.4f);
        m.Block(Soot, 0, 1.5f, 0, 5.8f, 0.7f, 5.8f);
        m.Block(s.Concrete, 0, 2.15f, 0, 7.2f, 0.9f, 7.2f, 0.4f);
        m.Column(Drab, 1.4f, 3, -1.2f, 0.8f, 0.3f);
    });

    public static Prop Hut { get; } = new(7f, 3.6f, 12f, (m, s) =>
    {
        // The vault is 12 long, so the door and windows go on its end at z 6.
        Airfields.Vault(m, Drab, Drab.Shade(0.8f), 3.5f, 3.6f, 12f);
        m.Panel(Bark, 0, 0, 6, 1.4f, 2.4f);
        m.Mirror(() => m.Panel(s.Window, 1.8f, 1.1f, 6, 0.9f, 0.9f));
        m.Column(Iron, 1.2f, 3, -3, 0.25f, 1.7f, sides: 5);
    })
    { Snow = 0.6f };

    public static Prop RadioMast { get; } = new(3f, 17f, 3f, (m, _) =>
    {
        m.Lattice(Chalk, 2.8f, 1.5f, 8, 3);
        // The upper lattice starts at y 8 with the 1.5 width at which the lower one ends; change
        // the two together.
        using (m.At(new(0, 8, 0)))
            m.Lattice(Madder, 1.5f, 0.4f, 8, 3);
        m.Cylinder(Chalk, new(0, 11, 0.6f), new(0, 11, 1.2f), 0.5f, 1.2f);
        m.Sphere(RedLight, new(0, 16.3f, 0), 0.35f, 5);
    });

    public static Prop Radome { get; } = new(10f, 12f, 10f, (m, s) =>
    {
        m.Block(s.Concrete, 0, 0, 0, 9.5f, 3.6f, 9.5f);
        m.Windows(s.Window, Iron, 1.4f, 9.5f, 9.5f);
        m.Column(Madder, 0, 3.6f, 0, 3.9f, 1.2f, sides: 12);
        m.Sphere(Chalk, new(0, 7.6f, 0), 4.7f, 12);
    });

    public static Prop Radar { get; } = new(6f, 11f, 6f, (m, s) =>
    {
        m.Block(s.Concrete, 0, 0, 0, 6, 2.4f, 6, 0.3f);
        m.Column(Tin, 0, 2.4f, 0, 1.5f, 4.4f, 0.8f);
    })
    {
        Rotor = new(new(1f, 1f, 1f, (m, _) =>
        {
            // The tilt is part of the mesh, so the dish keeps its lean while the rotor turns about
            // the vertical.
            using (m.At(Vector3.Up, pitch: -28f))
            {
                // Pairs are distance along the axis and radius. They run out along the back to the
                // rim at 4.6, then return inside to the centre, which gives the bowl its
                // thickness.
                m.Lathe(Chalk, default, Vector3.Forward, 12, (-0.5f, 0.6f), (0.3f, 3), (1.5f, 4.6f), (0.55f, 2.9f), (0, 0));
                m.Around(Vector3.Forward, 3, () => m.Strut(Iron, new(0, 4, 1.3f), new(0, 0, 4), 0.1f));
                m.Sphere(Madder, new(0, 0, 4), 0.45f, 5);
            }
        }), new(0, 7f, 0), Vector3.Up, 25f),
    };
}
