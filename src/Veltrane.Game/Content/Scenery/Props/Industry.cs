/*
 * Builds oil-field and factory props from boxes, columns, struts and lattices. The shape callbacks
 * run when a mesh is first needed for a setting, which supplies the concrete and window paints.
 * PumpJack also carries a Rotor, a second Prop with a mesh of its own, and Shed serves both
 * warehouses.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;
using static Veltrane.Scripts.Content.Scenery.Props.Finishes;

namespace Veltrane.Scripts.Content.Scenery.Props;

/// <summary>Wells, tanks and sheds.</summary>
public static class Industry
{
    public static Prop PumpJack { get; } = new(3.4f, 7f, 11f, (m, s) =>
    {
        m.Block(s.Concrete, 0, 0, 0, 3.4f, 0.5f, 11);
        m.Lattice(Teal, 2.8f, 0.6f, 5.6f, 2);
        m.Beam(Ochre, new(0, 5.2f, -4), new(0, 6.5f, 4), 0.7f, 0.8f);
        m.Profile(Ochre.Shade(0.85f), 0, 1, 0, (3.6f, 7.6f), (4.7f, 7.1f), (5.1f, 5.8f), (4.8f, 4.5f), (3.9f, 5.6f));
        m.Strut(Iron, new(0, 0.5f, 4.9f), new(0, 5.6f, 4.9f), 0.12f);
        m.Block(Teal, 0, 0.5f, -3.6f, 1.6f, 2, 2.2f, 0.2f);
        m.Mirror(() => m.Strut(Iron, new(1.1f, 2.2f, -3.6f), new(0.3f, 5.2f, -3.8f), 0.14f));
    })
    {
        // The cranks are modelled round their own origin, which the pivot places at the lower ends
        // of the struts above. At 70 degrees a second a turn takes about 5.1 seconds. The beam and
        // struts belong to the still mesh.
        Rotor = new(new(1f, 1f, 1f, (m, _) =>
            m.Mirror(() => m.Taper(Rust, new(1.15f, 0.5f, 0), new(0.35f, 2, 0.7f), new(0.35f, 2.2f)))),
            new(0, 2.2f, -3.6f), Vector3.Right, 70f),
    };

    public static Prop Derrick { get; } = new(8f, 21f, 8f, (m, _) =>
    {
        m.Block(Iron, 0, 0, 0, 8, 1.6f, 8);
        m.Mat(Plank, 0, 1.6f, 0, 7.2f, 7.2f);
        // Lattice starts at y = 0, so the platform hides its feet and 20 is measured from the
        // ground.
        m.Lattice(Madder, 6.6f, 1.6f, 20, 6);
        m.Block(Ochre, 0, 12, 0, 4.6f, 0.4f, 4.6f);
        m.Block(Chalk, 0, 20, 0, 2.4f, 1.2f, 2.4f);
        m.Strut(Soot, new(0, 1.6f, 0), new(0, 20, 0), 0.25f);
    });

    public static Prop StorageTank { get; } = new(13f, 8.5f, 13f, (m, s) =>
    {
        m.Column(s.Concrete.Shade(0.85f), 0, 0, 0, 7.3f, 0.6f, sides: 16);
        m.Column(Chalk, 0, 0.6f, 0, 6.5f, 6.8f, sides: 16);
        // A radius 0.08 larger than the tank's keeps the band from sharing a surface with the
        // wall.
        m.Column(Teal, 0, 4.8f, 0, 6.58f, 1.3f, sides: 16);
        m.Column(Tin, 0, 7.4f, 0, 6.2f, 1.1f, 1, sides: 16);
        m.Column(Rust, 0, 8.5f, 0, 0.9f, 0.4f);
        m.Beam(Hazard, new(0, 8.6f, 0.9f), new(0, 7.6f, 6.7f), 0.9f, 0.15f);
        // The stair is a straight chord past a round wall. Its middle, (2.8, 4, 6.25), is about
        // 6.85 from the axis, just outside the band's 6.58.
        m.Beam(Hazard, new(0, 7.5f, 6.9f), new(5.6f, 0.5f, 5.6f), 0.9f, 0.2f);
    });

    public static Prop Pipeline { get; } = new(8f, 1.5f, 1.8f, (m, s) =>
    {
        m.Block(s.Concrete, 0, 0, 0, 0.7f, 0.7f, 2.2f);
        // Both pipes run the full 8 of the prop's width, so copies set 8 apart along x join up.
        m.Cylinder(Rust, new(-4, 1.05f, 0.5f), new(4, 1.05f, 0.5f), 0.42f, sides: 6);
        m.Cylinder(Tin, new(-4, 1f, -0.5f), new(4, 1f, -0.5f), 0.34f, sides: 6);
    });

    public static Prop Chimney { get; } = new(3.6f, 22f, 3.6f, (m, _) =>
    {
        // A band's top radius is the next one's foot, 1.65 after the first, and five bands of 4.4
        // reach 22.
        for (var band = 0; band < 5; band++)
            m.Column(band % 2 == 0 ? Brick : Chalk, 0, band * 4.4f, 0, 1.8f - band * 0.15f, 4.4f, 1.65f - band * 0.15f);
        m.Column(Soot, 0, 22, 0, 0.8f, 0.1f);
    });

    public static Prop Warehouse { get; } = Shed(Brick, Slate);
    public static Prop TinShed { get; } = Shed(Teal.Shade(0.95f), Tin);

    private static Prop Shed(Color wall, Color roof) => new(26f, 8f, 14f, (m, s) =>
    {
        m.Block(wall, 0, 0, 0, 26, 6.6f, 14);
        m.Block(s.Concrete, 0, 0, 0, 26.3f, 1, 14.3f);
        m.Windows(s.Window, Iron, 4.6f, 26, 14);
        m.Roof(wall, roof, 6.6f, 26, 14, 2.6f);
        foreach (var x in (float[])[-8, 0, 8])
        {
            // The half turn sends x to -x; since the three positions are symmetric, front and back
            // doors line up.
            m.Around(Vector3.Up, 2, () => m.Panel(Tin, x, 0, 7.15f, 4.6f, 4));
            m.Block(s.Window, x, 9, 0, 4.6f, 0.9f, 2.2f);
            m.Taper(roof.Shade(0.85f), new(x, 10.1f, 0), new(5.2f, 0.5f, 3), new(5.2f, 0));
        }
    });
}
