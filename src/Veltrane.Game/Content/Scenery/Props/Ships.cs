/*
 * Assembles vessels from two shared parts: Hull lofts the body round the origin, with its bow
 * towards +z, and Decks stacks cabins, a funnel and an antenna. Callers move the builder to the
 * top of the hull before they call Decks, which draws from y = 0. Boat combines both for the
 * Trawler and the Tug, while larger ships add cargo or lifeboats.
 */
using Veltrane.Engine.Meshes;
using Veltrane.Scripts.Content.Models;
using static Veltrane.Scripts.Content.Models.Paints;
using static Veltrane.Scripts.Content.Scenery.Props.Finishes;

namespace Veltrane.Scripts.Content.Scenery.Props;

/// <summary>What floats; the origin is on the waterline.</summary>
public static class Ships
{
    public static Prop Freighter { get; } = new(17f, 9f, 84f, (m, s) =>
    {
        Hull(m, Navy.Shade(0.8f), Brick, 17, 5.4f, 84);
        using (m.At(new(0, 5.4f, -31)))
            Decks(m, s, 13, 10, 3, Ochre);
        // Four stacks across and five rows along the deck: i % 4 gives x from -4.95 to 4.95, i / 4
        // gives z from -19 to 20.2.
        for (var i = 0; i < 20; i++)
        {
            // The bound is 0 or 1, so a stack has one or two containers. It is 1 when i % 5 is 2
            // or 4: for i = 2, 14 % 5 / 3 = 1.
            for (var tier = 0; tier <= i * 7 % 5 / 3; tier++)
                Docks.Container(m, i * 5 + i / 4 + tier * 2, new(i % 4 * 3.3f - 4.95f, 5.5f + tier * 2.9f, i / 4 * 9.8f - 19));
        }
    });

    public static Prop Ferry { get; } = new(16f, 12f, 66f, (m, s) =>
    {
        Hull(m, Chalk, Teal, 16, 5, 66);
        using (m.At(new(0, 5, -5)))
        {
            Decks(m, s, 12.5f, 38, 3, Navy);
            // Gives z = -13, -4.5, 4 and 12.5, so with the mirror there are eight lifeboats.
            for (var z = -13f; z < 14f; z += 8.5f)
                m.Mirror(() => m.Block(Color.Hex(0xF08030), 6.6f, 3, z, 1.7f, 1.1f, 5, 0.45f));
        }
    });

    public static Prop Trawler { get; } = Boat(Teal);
    public static Prop Tug { get; } = Boat(Madder);

    public static Prop Skiff { get; } = new(2.4f, 1f, 6f, (m, _) =>
    {
        Hull(m, Chalk, Plank, 2.4f, 0.7f, 6);
        m.Around(Vector3.Up, 2, () => m.Block(Bark, 0, 0.7f, 1, 2, 0.14f, 0.5f));
    })
    { Solids = [] };

    public static Prop Buoy { get; } = new(2f, 3f, 2f, (m, _) =>
    {
        m.Lathe(Ochre, default, Vector3.Up, 6, (0, 1), (0.6f, 1), (0.7f, 0.45f), (2.6f, 0.2f));
        // The lamp's underside, at 2.55, dips into the buoy, which ends at 2.6.
        m.Sphere(Bulb, new(0, 2.9f, 0), 0.35f, 5);
    })
    { Solids = [] };

    private static Prop Boat(Color color) => new(6f, 5f, 17f, (m, s) =>
    {
        Hull(m, color, Plank, 6, 2, 17);
        using (m.At(new(0, 2, -1.5f), scale: 0.8f))
            Decks(m, s, 4.6f, 7, 1, Ochre);
        // Drawn after the scaled block has closed, so the mast keeps its full measures.
        m.Strut(Chalk, new(0, 2, 3.5f), new(0, 8, 3.5f), 0.16f);
        m.Sphere(Bulb, new(0, 8, 3.5f), 0.3f, 5);
    });

    private static void Hull(MeshBuilder m, Color side, Color deck, float beam, float height, float length)
    {
        // Starts 0.3 below the waterline. The next loft reuses this upper ring, so the two colours
        // meet without a gap.
        m.Loft(Rust.Shade(0.8f), Ring(-0.3f, 0.84f), Ring(height * 0.2f, 0.88f));
        m.Loft(side, Ring(height * 0.2f, 0.88f), Ring(height, 1f));
        m.Loft(deck, Ring(height, 0.93f), Ring(height + 0.08f, 0.93f));

        Vector3[] Ring(float y, float size)
        {
            (float X, float Z)[] half = [(0.62f, -1f), (1f, -0.86f), (1f, 0.5f), (0.62f, 0.8f)];
            // Takes twice the beam's loss off the length instead of scaling it. At size 0.84 the
            // Freighter narrows by 2.72 and shortens by 5.44, not by 13.44.
            var scale = new Vector2(beam * size, length - beam * (1f - size) * 2f) / 2f;
            // One side from stern to bow, the bow point, then the mirrored side back: nine points
            // in the same order for any size, as Loft needs to join rings.
            return [.. half.Append((X: 0f, Z: 1f)).Concat(Enumerable.Reverse(half).Select(p => (X: -p.X, p.Z)))
                .Select(p => new Vector3(p.X * scale.X, y, p.Z * scale.Y))];
        }
    }

    private static void Decks(MeshBuilder m, Setting setting, float width, float length, int count, Color funnel)
    {
        // A level takes 2.8: 2.6 of wall and 0.2 of slab. Depth shrinks by 0.16 a level, so count
        // must not exceed 7, or it turns negative.
        for (var deck = 0; deck < count; deck++)
        {
            var (wide, deep) = (width * (1f - 0.1f * deck), length * (1f - 0.16f * deck));
            m.Block(Chalk, 0, deck * 2.8f, 0, wide, 2.6f, deep);
            m.Block(Tin, 0, deck * 2.8f + 2.6f, 0, wide + 0.8f, 0.2f, deep + 0.8f);
            m.Windows(setting.Window, Chalk, deck * 2.8f + 0.9f, wide, deep, 2f);
        }

        m.Column(funnel, 0, count * 2.8f, -length * 0.14f, width * 0.17f, 3, width * 0.14f);
        m.Column(Soot, 0, count * 2.8f + 3, -length * 0.14f, width * 0.14f, 0.5f);
        m.Antenna(new(0, count * 2.8f, length * 0.2f), 4);
    }
}
