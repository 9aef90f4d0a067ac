/*
 * Makes the small props of streets, yards and checkpoints, most of them in fixed colours whatever
 * the setting. A Prop's constructor takes its size and shape, and the initialiser after it
 * overrides what differs from the defaults: Solids when the full box would block too much, Snow
 * when less should lie on top. Insulators is shared, so that the pole's fittings and the points
 * for wires stay the same.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;
using static Veltrane.Scripts.Content.Scenery.Props.Finishes;

namespace Veltrane.Scripts.Content.Scenery.Props;

/// <summary>The small things that line roads and yards.</summary>
public static class Roadside
{
    /// <summary>Where wires are fixed to a <see cref="Pole"/>.</summary>
    public static Vector3[] Insulators { get; } =
        [new(-1.4f, 8.3f, 0), new(-0.6f, 8.3f, 0), new(0.6f, 8.3f, 0), new(1.4f, 8.3f, 0)];

    /// <summary>
    /// The foot is sunk 1 below the ground, and the top still ends at 9.
    /// </summary>
    public static Prop Pole { get; } = new(1f, 9f, 1f, (m, _) =>
    {
        m.Column(Bark, 0, -1, 0, 0.24f, 10, 0.18f, sides: 4);
        m.Block(Bark, 0, 7.8f, 0, 3.2f, 0.22f, 0.22f);
        // The fittings start at 8, just inside the crossarm that ends at 8.02.
        foreach (var tip in Insulators)
            m.Strut(Chalk, tip with { Y = 8f }, tip, 0.14f);
    })
    { Solids = [], Snow = 0f };

    /// <summary>
    /// Two things make the light: the glowing block on the arm, and a pool on the ground 3 in front
    /// of the post.
    /// </summary>
    public static Prop Lamp { get; } = new(1f, 8f, 1f, (m, _) =>
    {
        m.Column(Iron, 0, 0, 0, 0.22f, 7.4f, 0.13f, sides: 4);
        m.Strut(Iron, new(0, 7.3f, 0), new(0, 7.9f, 1.8f), 0.12f);
        m.Block(Bulb, 0, 7.6f, 2.1f, 0.65f, 0.35f, 1.1f);
    })
    { Solids = [], Light = new(new(0, 0, 3), 10f, Lamplight) };

    public static Prop Fence { get; } = new(6f, 1.5f, 0.4f, (m, _) =>
    {
        // There is no post at x = 3. The next fence, 6 further along, brings its own at that spot,
        // so a row has no doubled posts.
        foreach (var x in (float[])[-3, 0])
            m.Strut(Bark, new(x, 0, 0), new(x, 1.6f, 0), 0.17f);
        foreach (var y in (float[])[0.65f, 1.25f])
            m.Strut(Plank, new(-3, y, 0), new(3, y, 0), 0.12f);
    })
    { Solids = [], Snow = 0f };

    /// <summary>
    /// The solid box is only 0.6 high, half of what is seen, so what passes above that is not
    /// stopped by it.
    /// </summary>
    public static Prop Roadblock { get; } = new(4f, 1.2f, 1f, (m, s) =>
    {
        m.Taper(s.Concrete.Shade(1.08f), new(0, 0.6f, 0), new(3.7f, 1.2f, 1.1f), new(3.7f, 0.4f));
        // The stripes are slightly larger than the block in height and depth, so that they cover
        // its faces instead of lying in them.
        m.Mirror(() => m.Taper(Hazard, new(1, 0.62f, 0), new(0.7f, 1.22f, 1.16f), new(0.7f, 0.46f)));
    })
    { Solids = [Prop.Post(0, 0, 3.7f, 0.6f, 1)], Snow = 0.2f };

    public static Prop Crates { get; } = new(4f, 2.5f, 3f, (m, _) =>
    {
        Crate(m, Plank, new(-1, 0, 0), 1.7f, 4);
        Crate(m, Drab, new(0.9f, 0, 0.4f), 1.5f, -12);
        // Rests on the first crate, whose height is 1.7 * 0.82 = 1.394.
        Crate(m, Plank.Shade(1.12f), new(-0.6f, 1.4f, 0.1f), 1.2f, 25);
    })
    { Snow = 0.4f };

    public static Prop Barrels { get; } = new(2.6f, 1.5f, 2.6f, (m, _) =>
    {
        foreach (var (color, x, z) in ((Color, float, float)[])[(Navy, -0.6f, -0.5f), (Rust, 0.6f, -0.4f), (Ochre, 0, 0.65f)])
        {
            m.Column(color, x, 0, z, 0.56f, 1.5f, sides: 7);
            m.Mat(color.Shade(0.7f), x, 1.5f, z, 0.5f, 0.5f);
        }
    })
    { Snow = 0.4f };

    public static Prop Logs { get; } = new(4f, 2.2f, 8f, (m, _) =>
    {
        // Three logs below and two above, shifted by half the 1.2 spacing to lie in the hollows.
        foreach (var (x, y) in ((float, float)[])[(-1.2f, 0.55f), (0, 0.55f), (1.2f, 0.55f), (-0.6f, 1.55f), (0.6f, 1.55f)])
        {
            m.Cylinder(Bark.Shade(1.1f), new(x, y, -3.8f + x * 0.2f), new(x, y, 3.8f + x * 0.2f), 0.62f, sides: 6);
            // Thinner but 0.05 longer at both ends than the bark, so it shows only as the pale cut
            // face. The x * 0.2 staggers the ends.
            m.Cylinder(Clay, new(x, y, -3.85f + x * 0.2f), new(x, y, 3.85f + x * 0.2f), 0.46f, sides: 5);
        }
    })
    { Snow = 0.5f };

    public static Prop Checkpoint { get; } = new(3.4f, 3.6f, 3.4f, (m, s) =>
    {
        m.Block(Plaster, 0, 0, 0, 3.2f, 3.2f, 3.2f);
        m.Windows(s.Window, Madder, 1.4f, 3.2f, 3.2f);
        m.Taper(Madder, new(0, 3.6f, 0), new(4.2f, 0.8f, 4.2f), new(1));
        // A raised barrier in six striped pieces. One ends where the next begins, from (2, 1) up
        // to (5.3, 7.6), outside the default solid box.
        for (var i = 0; i < 6; i++)
            m.Strut(
                i % 2 == 0 ? Madder : Chalk,
                new(2 + i * 0.55f, 1 + i * 1.1f, 2), new(2.55f + i * 0.55f, 2.1f + i * 1.1f, 2), 0.22f);
    })
    { Snow = 0.5f };

    /// <summary>
    /// The lid is at 0.82 of size, which matters when stacking. Mirror turns the one batten into a
    /// pair.
    /// </summary>
    private static void Crate(MeshBuilder m, Color color, Vector3 foot, float size, float yaw)
    {
        using (m.At(foot, yaw: yaw))
        {
            m.Block(color, 0, 0, 0, size, size * 0.82f, size);
            m.Mirror(() => m.Mat(color.Shade(0.72f), size * 0.3f, size * 0.82f, 0, 0.18f, size));
        }
    }
}
