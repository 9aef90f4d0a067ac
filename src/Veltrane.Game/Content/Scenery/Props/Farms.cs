/*
 * Builds the farm props from callbacks that add shapes to a mesh builder. Parts are stacked by
 * height, so the start of one is the sum of those below it. The windmill and the turbine keep
 * their blades in a rotor, a separate prop modelled around the hub and turned about the z axis at
 * the pivot given. Hay bales and cows have no solids.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;
using static Veltrane.Scripts.Content.Scenery.Props.Finishes;

namespace Veltrane.Scripts.Content.Scenery.Props;

/// <summary>The working buildings of the countryside.</summary>
public static class Farms
{
    public static Prop Barn { get; } = new(17f, 8f, 11f, (m, _) =>
    {
        m.Block(Madder, 0, 0, 0, 17, 5.4f, 11);
        m.Roof(Madder, Tin.Shade(0.9f), 5.4f, 17, 11, 4);
        m.EachWall(17, 11, (span, depth) =>
        {
            // Every wall gets a pale door surround. The leaves sit 0.05 further out so that they
            // show in front of it, with a 0.3 gap between them.
            m.Panel(Chalk, 0, 0, depth, 5.4f, 4.5f);
            m.Mirror(() => m.Panel(Madder.Shade(0.75f), 1.25f, 0.2f, depth + 0.05f, 2.2f, 4));
            m.Mirror(() => m.Panel(Chalk, span / 2f - 0.2f, 0, depth, 0.4f, 5.4f));
        });
        m.Block(Chalk, 0, 9.2f, 0, 1.6f, 1.3f, 1.6f);
        m.Taper(Madder, new(0, 10.9f, 0), new(2.3f, 0.8f, 2.3f), default);
    });

    public static Prop Silo { get; } = new(5.4f, 13f, 5.4f, (m, _) =>
    {
        // Four rings of 2.7 reach 10.8, where the dome starts.
        for (var ring = 0; ring < 4; ring++)
            m.Column(Tin.Shade(1.1f - ring % 2 * 0.1f), 0, ring * 2.7f, 0, 2.7f, 2.7f, sides: 12);
        m.Dome(Teal, new(0, 10.8f, 0), new(2.9f, 2.1f, 2.9f), 12);
    });

    public static Prop HayBale { get; } = new(2f, 2f, 2f, (m, _) =>
    {
        m.Cylinder(Color.Hex(0xE0BC58), new(-0.9f, 0.95f, 0), new(0.9f, 0.95f, 0), 1f);
        // Narrower but 0.04 longer at either end than the bale, so it shows as a darker disc on
        // both faces.
        m.Cylinder(Color.Hex(0xBE983E), new(-0.94f, 0.95f, 0), new(0.94f, 0.95f, 0), 0.55f, sides: 5);
    })
    { Solids = [] };

    public static Prop Cow { get; } = new(1.6f, 1.8f, 3.2f, (m, _) =>
    {
        m.Block(Chalk, 0, 0.7f, 0, 1.1f, 1, 2.2f);
        // Slightly wider than the body, so the patch stands 0.03 out on both flanks.
        m.Block(Bark, 0, 0.85f, -0.3f, 1.16f, 0.9f, 0.8f);
        m.Beam(Bark, new(0, 1.3f, 1), new(0, 0.5f, 1.8f), 0.6f);
        m.Mirror(() => m.Around(Vector3.Up, 2, () => m.Strut(Chalk, new(0.38f, 0, 0.85f), new(0.38f, 0.8f, 0.85f), 0.18f)));
    })
    { Solids = [] };

    public static Prop Windmill { get; } = new(8f, 14f, 8f, (m, s) =>
    {
        m.Column(Stone, 0, 0, 0, 4.2f, 3, 3.9f);
        m.Column(Bark, 0, 3, 0, 4.9f, 0.3f);
        m.Column(Plaster, 0, 3.3f, 0, 3.7f, 8, 2.5f);
        m.Lathe(Tile, default, Vector3.Up, 8, (11.3f, 3), (13.2f, 2.2f), (14.6f, 0));
        m.Around(Vector3.Up, 4, () => m.Panel(s.Window, 0, 6, 3.05f, 0.9f, 1.3f));
    })
    {
        // One spar and its sail start at the hub and are repeated at quarter turns. The pivot at z
        // 4 holds them clear of the cap, whose radius is under 3 at that height.
        Rotor = new(new(1f, 1f, 1f, (m, _) => m.Around(Vector3.Forward, 4, () =>
        {
            m.Block(Bark, 0, 0, 0, 0.35f, 9, 0.35f);
            m.Block(Chalk, 1.1f, 2, 0, 1.9f, 6.8f, 0.12f);
        })), new(0, 12f, 4f), Vector3.Forward, 22f),
    };

    public static Prop Turbine { get; } = new(2.4f, 26f, 2.4f, (m, _) =>
    {
        // The mast starts 1 below ground and is 27 tall, so its top is at 26, the height of the
        // rotor's pivot.
        m.Column(Chalk, 0, -1, 0, 1.1f, 27, 0.55f);
        m.Block(Chalk, 0, 25.3f, -0.3f, 1.5f, 1.5f, 3.8f, 0.3f);
    })
    {
        IsWild = true,
        Rotor = new(new(1f, 1f, 1f, (m, _) => m.Around(Vector3.Forward, 3, () =>
            m.Taper(Chalk, new(0, 6, 0), new(1.4f, 12, 0.35f), new(0.25f, 0.1f)))), new(0, 26f, 1.9f), Vector3.Forward, 45f),
    };

    public static Prop WaterTower { get; } = new(5f, 12f, 5f, (m, _) =>
    {
        // The legs narrow to 3.4 at height 7.5, where the tank takes over; its roof closes to a
        // point.
        m.Lattice(Iron, 4.8f, 3.4f, 7.5f, 2);
        m.Column(Tin, 0, 7.5f, 0, 2.8f, 3.4f, sides: 10);
        m.Column(Rust, 0, 10.9f, 0, 3.1f, 1.3f, 0, sides: 10);
    });
}
