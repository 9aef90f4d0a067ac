/*
 * Builds houses from one shared recipe, with a few pieces for the streets around them. The static
 * properties only create Props that hold a shape callback; geometry is made when MeshIn is first
 * asked for a setting. Gabled pairs a size with that callback, and House draws round the builder's
 * current origin, which lets Belfry shift a house aside with At.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;
using static Veltrane.Scripts.Content.Scenery.Props.Finishes;

namespace Veltrane.Scripts.Content.Scenery.Props;

/// <summary>Buildings with pitched roofs, for villages and towns.</summary>
public static class Houses
{
    private const float StoreyHeight = 3.2f;

    public static Prop Cottage { get; } = Gabled(10, 7, 1, Plaster, Tile);
    public static Prop Farmhouse { get; } = Gabled(12, 8, 2, Color.Hex(0xE6CF9E), Slate);
    public static Prop BrickCottage { get; } = Gabled(9, 7, 1, Brick, Slate);
    public static Prop Cabin { get; } = Gabled(9, 7, 1, Timber, Slate);
    public static Prop RedCabin { get; } = Gabled(10, 7, 1, Madder, Slate);
    public static Prop Lodge { get; } = Gabled(14, 9, 2, Ochre.Shade(0.9f), Slate);

    public static Prop[] Town { get; } =
    [
        Gabled(10, 9, 2, Color.Hex(0xE2B878), Tile), Gabled(10, 9, 3, Color.Hex(0x8FB0BC), Slate),
        Gabled(10, 9, 2, Plaster, Tile.Shade(0.88f)), Gabled(10, 9, 3, Color.Hex(0xD08C78), Tile), Gabled(10, 9, 2, Brick, Slate),
    ];

    public static Prop Belfry { get; } = new(20f, 16f, 9f, (m, s) =>
    {
        // The house spans x from -9.5 to 4.5 and the tower begins at 4.3, so the two overlap and
        // leave no gap.
        using (m.At(new(-2.5f, 0, 0)))
            House(m, s, 14, 8.6f, 2, Plaster, Tile);
        using (m.At(new(7, 0, 0)))
        {
            m.Block(Plaster, 0, 0, 0, 5.4f, 13.5f, 5.4f);
            m.Block(Stone, 0, 9, 0, 5.8f, 0.4f, 5.8f);
            m.Around(Vector3.Up, 4, () =>
                m.Cylinder(new(Chalk, s.Window.Emission), new(0, 11.3f, 2.6f), new(0, 11.3f, 2.85f), 1.3f));
            // Panel adds 0.05, which puts the hand at 2.91, in front of the clock face that ends
            // at 2.85.
            m.Around(Vector3.Up, 4, () => m.Panel(Soot, 0, 11.2f, 2.86f, 0.2f, 1.1f));
            m.Taper(Teal, new(0, 16.5f, 0), new(6.4f, 6, 6.4f), default);
        }
    });

    public static Prop StoneWall { get; } = new(6f, 1.2f, 0.9f, (m, _) =>
    {
        m.Taper(Stone, new(-1.5f, 0.55f, 0), new(3, 1.1f, 1), new(2.9f, 0.7f));
        m.Taper(Stone.Shade(0.9f), new(1.5f, 0.48f, 0.05f), new(3, 0.96f, 1), new(2.9f, 0.7f));
    })
    { Solids = [Prop.Post(0, 0, 6, 0.6f, 0.9f)] };

    public static Prop Fountain { get; } = new(7f, 2.5f, 7f, (m, s) =>
    {
        m.Column(Stone, 0, 0, 0, 3.6f, 0.9f, sides: 12);
        // The small emission also keeps snow off the water, as Prop.Build skips faces that glow.
        m.Column(new(s.Water.Shallow, 0.35f), 0, 0.9f, 0, 3, 0.04f, sides: 12);
        m.Lathe(Plaster, default, Vector3.Up, 8, (0.9f, 0.7f), (2, 0.35f), (2.4f, 1.5f), (2.5f, 0.3f), (3.8f, 0.1f));
    });

    /// <summary>
    /// The height sizes the default solid box, not the roof: a Cottage gets 5.2, while its ridge
    /// stands at 3.6 + 2.52 = 6.12.
    /// </summary>
    private static Prop Gabled(float width, float length, int storeys, Color wall, Color roof) =>
        new(width, storeys * StoreyHeight + 2f, length, (m, s) => House(m, s, width, length, storeys, wall, roof));

    private static void House(MeshBuilder m, Setting setting, float width, float length, int storeys, Color wall, Color roof)
    {
        var (eaves, rise) = (storeys * StoreyHeight + 0.4f, length * 0.36f);
        m.Block(Stone, 0, 0, 0, width + 0.2f, 0.6f, length + 0.2f);
        m.Block(wall, 0, 0, 0, width, eaves, length);
        for (var storey = 0; storey < storeys; storey++)
            m.Windows(setting.Window, Chalk, 1.3f + storey * StoreyHeight, width, length);
        // Stands further out than the windows, because it must hide one. A 10 wide front has
        // three, and the middle one falls at x = 0, right behind the door.
        m.Panel(Teal.Shade(0.7f), 0, 0, length / 2f + 0.12f, 1.6f, 2.8f);
        m.Roof(wall, roof, eaves, width, length, rise);
        m.Block(Brick, width * 0.28f, eaves, -length * 0.14f, 1, rise + 1.1f, 1);
        // An emission of 0.01 is enough to keep the flue black under snow.
        m.Mat(new(Soot, 0.01f), width * 0.28f, eaves + rise + 1.1f, -length * 0.14f, 0.6f, 0.6f);
        // The dormer's front lies at 0.26 + 0.15 = 0.41 of the length, where the next line puts
        // its window.
        m.Block(wall, -width * 0.2f, eaves + 0.5f, length * 0.26f, 1.8f, 1.7f, length * 0.3f);
        m.Panel(setting.Window, -width * 0.2f, eaves + 1.1f, length * 0.41f, 1f, 0.9f);
        m.Taper(roof, new(-width * 0.2f, eaves + 2.5f, length * 0.24f), new(2.4f, 0.7f, length * 0.4f), new(0, length * 0.4f));
    }
}
