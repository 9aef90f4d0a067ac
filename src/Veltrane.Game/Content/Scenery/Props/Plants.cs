/*
 * Grows trees and undergrowth from a few shared shapes: Blades, Crown, Tiers and Frond. Low and
 * Tree wrap a shape callback into a Prop and settle what blocks movement: nothing for undergrowth,
 * a trunk post for trees. Both mark the plant as wild, so it may stand on a slope, which is why
 * trunks start below y = 0. Lumps take fixed seeds, so that a plant keeps its form whenever its
 * mesh is built.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Scenery.Props.Finishes;

namespace Veltrane.Scripts.Content.Scenery.Props;

/// <summary>Trees and undergrowth, in the greens of their setting.</summary>
public static class Plants
{
    public static Prop Tuft { get; } = Low(1.4f, 1f, (m, s) => Blades(m, s.Grass.Shade(1.22f), 5, 0.9f));

    public static Prop Reeds { get; } = Low(2f, 2f, (m, s) => Blades(m, s.Foliage.Shade(1.2f), 8, 2.2f));

    public static Prop Flowers { get; } = Low(2f, 0.5f, (m, _) =>
    {
        // Turning by 137 degrees while moving out by 0.28 scatters the flowers from 0.3 to 1.7 off
        // the middle without visible rows. Numbers 0 and 3 are pale, the rest yellow.
        for (var i = 0; i < 6; i++)
        {
            using (m.At(Vector3.Zero, yaw: i * 137f))
                m.Mat(i % 3 == 0 ? Plaster : Color.Hex(0xF0D250), 0, 0.3f, 0.3f + i * 0.28f, 0.36f, 0.36f);
        }
    });

    public static Prop Scrub { get; } = Low(2f, 1.2f, (m, s) =>
    {
        m.Lump(s.Grass.Shade(0.88f), Vector3.Zero, new(1.9f, 1.1f, 1.7f), 3, sides: 5);
        Blades(m, s.Grass, 4, 1.6f);
    });

    public static Prop Bush { get; } =
        Low(3f, 1.8f, (m, s) => m.Lump(s.Foliage.Shade(1.12f), Vector3.Zero, new(3.3f, 1.8f, 2.7f), 4));

    /// <summary>
    /// Shares its shape with the conifers but goes through Low, so it has no solid trunk.
    /// </summary>
    public static Prop Sapling { get; } = Low(2f, 2.5f, (m, s) => Tiers(m, s, 1f, 2.6f, 2));

    public static Prop Pine { get; } = Tree(4.6f, 9f, (m, s) => Tiers(m, s, 2.7f, 9f, 3));

    public static Prop Spruce { get; } = Tree(4f, 11f, (m, s) => Tiers(m, s, 2.3f, 11.5f, 4));

    public static Prop Oak { get; } = Tree(6f, 8f, (m, s) => Crown(m, s.Foliage, 1));

    public static Prop Beech { get; } = Tree(6f, 8f, (m, _) => Crown(m, Color.Hex(0x86A03A), 7));

    public static Prop Blossom { get; } = Tree(4f, 5f, (m, _) =>
    {
        // Scales the mesh only: the crown's top comes down from about 8 to 5.2, while the solid
        // post from Tree keeps its size.
        using (m.At(Vector3.Zero, scale: 0.65f))
            Crown(m, Color.Hex(0xEBC3CC), 12);
    });

    public static Prop Poplar { get; } = Tree(3f, 11f, (m, s) =>
    {
        // Reaches from -1 to 2, and so ends inside the foliage, which begins at 1.4.
        m.Column(Bark, 0, -1, 0, 0.3f, 3, sides: 4);
        m.Lathe(s.Foliage.Shade(1.06f), Vector3.Zero, Vector3.Up, 6, (1.4f, 0.7f), (4, 1.7f), (8, 1.25f), (11.5f, 0));
    });

    public static Prop Thorn { get; } = Tree(5f, 5f, (m, s) =>
    {
        m.Strut(Bark, new(0, -1, 0), new(0.9f, 3.8f, 0.2f), 0.3f);
        // Starts within the thickness of the first stem, so the fork shows no gap.
        m.Strut(Bark, new(0.3f, 1.4f, 0), new(-1.4f, 3.2f, -0.4f), 0.2f);
        m.Lump(s.Grass.Shade(0.9f), new(0.9f, 3.6f, 0.2f), new(5, 1.1f, 4.4f), 5);
        m.Lump(s.Grass.Shade(0.8f), new(-1.6f, 3, -0.4f), new(3.2f, 0.8f, 3), 6, sides: 5);
    });

    public static Prop Palm { get; } = Tree(4f, 8f, (m, s) =>
    {
        var top = new Vector3(1.1f, 7.6f, 0);
        m.Cylinder(Bark.Shade(1.2f), new(0, -0.5f, 0), new(0.3f, 4, 0), 0.45f, 0.32f, sides: 5);
        // Begins 0.1 below the end of the lower piece and at the same radius, 0.32, which hides
        // the bend.
        m.Cylinder(Bark.Shade(1.35f), new(0.3f, 3.9f, 0), top, 0.32f, 0.26f, sides: 5);
        for (var i = 0; i < 9; i++)
        {
            // Nine steps of 40 degrees close the circle. Pitch alternates between -12 and 10
            // degrees, and the shade between 1.12 and 0.92, to tell neighbouring fronds apart.
            using (m.At(top, pitch: i % 2 * 22f - 12f, yaw: i * 40f))
                m.Mirror(() => Frond(m, s.Foliage.Shade(1.12f - i % 2 * 0.2f)));
        }
    });

    private static Prop Low(float width, float height, Action<MeshBuilder, Setting> shape) =>
        new(width, height, width, shape) { Solids = [], IsWild = true };

    /// <summary>Only the trunk is solid, so rounds reach whatever stands under the crown.</summary>
    private static Prop Tree(float width, float height, Action<MeshBuilder, Setting> shape) =>
        new(width, height, width, shape) { Solids = [Prop.Post(0, 0, 0.7f, 3, 0.7f)], IsWild = true };

    /// <summary>
    /// A blade's tip lies as far out as the given height but only 0.8 of it up: for Reeds, 2.2 out
    /// and 1.76 up.
    /// </summary>
    private static void Blades(MeshBuilder m, Color color, int count, float height) => m.Around(Vector3.Up, count, () =>
    {
        var tip = new Vector3(0.15f, height * 0.8f, height);
        m.Triangle(color, new(-0.24f, 0, 0.1f), tip, new(0.24f, 0, 0.1f));
    });

    /// <summary>
    /// Draws one half, with the midrib at x = 0; the caller mirrors it. The first two triangles
    /// face up and the third, wound the other way, closes the underside.
    /// </summary>
    private static void Frond(MeshBuilder m, Color color)
    {
        var (knee, edge) = (new Vector3(0, 0.9f, 1.9f), new Vector3(0.75f, 0.55f, 1.9f));
        m.Triangle(color, Vector3.Zero, knee, edge);
        m.Triangle(color, knee, new(0, -0.2f, 4.1f), edge);
        m.Triangle(color, Vector3.Zero, edge, new(0, -0.2f, 4.1f));
    }

    /// <summary>
    /// Uses up three seeds, from seed to seed + 2. The callers' 1, 7 and 12 are far enough apart
    /// that no two crowns share a lump.
    /// </summary>
    private static void Crown(MeshBuilder m, Color color, int seed)
    {
        m.Column(Bark, 0, -1, 0, 0.5f, 4.5f, 0.35f, sides: 4);
        m.Lump(color, new(0, 3, 0), new(6, 5, 5.6f), seed);
        m.Lump(color.Shade(0.88f), new(2, 2.4f, 1.1f), new(3.8f, 3, 3.8f), seed + 1, sides: 5);
        m.Lump(color.Shade(1.1f), new(-1.9f, 2.8f, -0.9f), new(3.6f, 3.2f, 3.8f), seed + 2, sides: 5);
    }

    /// <summary>
    /// Stacks six-sided cones whose last tip lands exactly on height. For Pine (2.7, 9, 3) the feet
    /// are at 1.17, 3.33 and 5.49 and the tips at 4.68, 6.84 and 9, so a tip reaches 0.15 of the
    /// height into the tier above.
    /// </summary>
    private static void Tiers(MeshBuilder m, Setting setting, float radius, float height, int count)
    {
        m.Strut(Bark, new(0, -1.5f, 0), new(0, height * 0.2f, 0), radius * 0.16f);
        for (var tier = 0; tier < count; tier++)
        {
            var (foot, girth) = (height * (0.13f + 0.72f * tier / count), radius * (1f - 0.72f * tier / count));
            var tip = Vector3.Up * (foot + height * (0.15f + 0.72f / count));
            var green = setting.Foliage.Shade(0.92f + 0.08f * tier);
            // These faces are too steep for the snow in Prop.Build, which needs a normal above
            // 0.72, so the tips are whitened here. Three tiers get 0.55, 0.75 and 0.95.
            var crest = setting.IsSnowy ? Color.Lerp(green, setting.Ground.Light, 0.35f + 0.6f * (tier + 1) / count) : green;
            // Half of a face's 60 degrees, which sets the corners of one tier over the faces of
            // the next.
            using (m.At(Vector3.Zero, yaw: tier * 30f))
            {
                // 0.866 is the cosine of 30 degrees: it puts the edge where six such triangles
                // meet at their corners.
                m.Around(Vector3.Up, 6, () => m.Triangle(
                    new(-girth / 2f, foot, girth * 0.866f), green, new(girth / 2f, foot, girth * 0.866f), green, tip, crest));
            }
        }
    }
}
