/*
 * Builds the quayside props from callbacks that add shapes to a mesh builder. Container models a
 * single box and is shared by the stacks and by the load hanging from the crane; BoxHeight sets
 * the level of each box in a stack as well as the stack's declared height. Tall props are stacked
 * from the ground up, with each part starting at the height where the one below ends, so a changed
 * height moves whatever is above it.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;
using static Veltrane.Scripts.Content.Scenery.Props.Finishes;

namespace Veltrane.Scripts.Content.Scenery.Props;

/// <summary>What stands on a quay.</summary>
public static class Docks
{
    private const float BoxHeight = 2.9f;

    /// <summary>
    /// Static initialisers run from top to bottom, so this stays above the props whose callbacks
    /// read it.
    /// </summary>
    private static readonly Color[] Liveries = [Navy, Ochre, Teal, Rust, Plaster, Madder, Color.Hex(0xD9772F)];

    /// <summary>Stacks of containers, two abreast and of all heights.</summary>
    public static Prop[] Containers { get; } =
        [Stack(0, 1, 1), Stack(2, 2, 1), Stack(4, 2, 2), Stack(1, 1, 2), Stack(5, 3, 2), Stack(6, 1, 1)];

    /// <summary>Its boom reaches out to the front.</summary>
    public static Prop Crane { get; } = new(11f, 24f, 11f, (m, s) =>
    {
        m.Mirror(() =>
        {
            foreach (var z in (float[])[-4.5f, 4.5f])
            {
                m.Block(Iron, 5, 0, z, 2.8f, 1.1f, 1.2f);
                m.Block(Ochre, 5, 1, z, 0.9f, 16, 0.9f);
            }

            m.Block(Ochre, 5, 8, 0, 0.7f, 0.8f, 9);
            m.Strut(Ochre, new(5, 8.6f, -4.5f), new(5, 16.4f, 4.5f), 0.3f);
            m.Block(Ochre, 1.3f, 17, 8, 0.7f, 1.1f, 36);
            m.Strut(Ochre, new(4.6f, 17, 4.5f), new(0, 25, 3), 0.35f);
            m.Strut(Chalk, new(0, 25, 3), new(1.3f, 18, 22), 0.12f);
            m.Strut(Chalk, new(0, 25, 3), new(1.3f, 18, -9), 0.12f);
            // The cables end at y 12.9, the top of the container hung at y 10: 10 + BoxHeight.
            m.Strut(Iron, new(1, 17, 15), new(3, 12.9f, 15), 0.08f);
        });
        m.Around(Vector3.Up, 2, () => m.Block(Ochre, 0, 16.2f, 4.5f, 11, 1, 1));
        m.Block(Chalk, 0, 18.1f, -6, 4.6f, 2.6f, 6, 0.2f);
        m.Block(s.Window, 0, 15, 9, 2, 1.8f, 2.2f);
        m.Sphere(RedLight, new(0, 25.3f, 3), 0.4f, 5);
        using (m.At(new(0, 10, 15), yaw: 90f))
            Container(m, 2, default);
    })
    {
        // Just the legs are solid, up to 8 high, which leaves x -4 to 4 open beneath the crane.
        Solids = [Prop.Post(-5, 0, 2, 8, 10), Prop.Post(5, 0, 2, 8, 10)],
        Light = new(new(0, 0, -3), 9f, Lamplight),
    };

    public static Prop Lighthouse { get; } = new(7f, 22f, 7f, (m, _) =>
    {
        // The base starts 3 below ground, so its foot stays buried where the ground drops away
        // beside it.
        m.Column(Stone, 0, -3, 0, 4.6f, 4.6f, 4, sides: 10);
        // A band's top radius equals the next one's bottom radius, 2.86 for the first pair, so the
        // tower tapers without steps.
        for (var band = 0; band < 5; band++)
            m.Column(
                band % 2 == 0 ? Chalk : Madder, 0, 1.6f + band * 3.2f, 0, 3.1f - band * 0.24f, 3.2f, 2.86f - band * 0.24f, 10);
        m.Column(Iron, 0, 17.6f, 0, 3, 0.4f, sides: 10);
        m.Column(Bulb with { Emission = 2.6f }, 0, 18, 0, 1.6f, 2.4f);
        m.Column(Madder, 0, 20.4f, 0, 2.1f, 1.7f, 0);
    })
    { Light = new(default, 13f, Lamplight) };

    public static Prop Bollard { get; } = new(1f, 1f, 1f, (m, _) =>
        m.Lathe(Iron, default, Vector3.Up, 6, (0, 0.45f), (0.7f, 0.35f), (1, 0.6f)))
    { Solids = [] };

    /// <summary>
    /// Adds one box standing on foot. The remainder wraps livery round the seven colours, so it may
    /// be any number from 0 up.
    /// </summary>
    internal static void Container(MeshBuilder m, int livery, Vector3 foot)
    {
        var color = Liveries[livery % Liveries.Length];
        using (m.At(foot))
        {
            m.Block(color, 0, 0, 0, 3, BoxHeight - 0.06f, 9);
            // Ribs fall at -3.6, -1.8, 0, 1.8 and 3.6. The limit of 4 leaves room for rounding in
            // the repeated addition, so the last one isn't lost.
            for (var z = -3.6f; z < 4f; z += 1.8f)
            {
                m.Mat(color.Shade(0.85f), 0, BoxHeight - 0.08f, z, 2.6f, 0.7f);
                using (m.At(Vector3.Zero, yaw: 90f))
                    m.Around(Vector3.Up, 2, () => m.Panel(color.Shade(0.8f), z, 0.25f, 1.48f, 0.7f, 2.35f));
            }
        }
    }

    /// <summary>
    /// Left and right are the numbers of boxes in the two columns, and the taller one sets the
    /// prop's height.
    /// </summary>
    private static Prop Stack(int livery, int left, int right) => new(6.4f, Math.Max(left, right) * BoxHeight, 9f, (m, _) =>
    {
        // The left column is filled first, then the right from the ground again. Steps of 3
        // through seven colours don't repeat within a stack: Stack(4, 2, 2) uses 4, 0, 3 and 6.
        for (var i = 0; i < left + right; i++)
            Container(m, livery + i * 3, i < left ? new(-1.65f, i * BoxHeight, 0) : new(1.65f, (i - left) * BoxHeight, 0.3f));
    });
}
