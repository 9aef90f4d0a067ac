/*
 * Builds the desert props, each as a width, height and length plus a callback that adds shapes to
 * a mesh builder. Storey and Awning hold the shared work: houses stack storeys and hang awnings on
 * them, and the two market stalls differ just in the cloth colour given to Booth. The front of a
 * building is its +z side, where Storey puts the door. Callbacks that need window glass or water
 * take those colours from the setting, so they follow the map.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Scenery.Props.Finishes;

namespace Veltrane.Scripts.Content.Scenery.Props;

/// <summary>The mud-brick buildings of the desert.</summary>
public static class Adobe
{
    public static Prop House { get; } = new(9f, 4.6f, 8f, (m, s) =>
    {
        Storey(m, s, Clay, 0, 9, 8);
        Awning(m, Teal, new(1.5f, 3, 4), 4, 2.6f);
        m.Column(Tin, -2.4f, 3.9f, -2, 0.9f, 1.5f);
        m.Mat(Madder, 1.6f, 4, 0.4f, 2.2f, 3.2f);
    });

    public static Prop TallHouse { get; } = new(10f, 8f, 9f, (m, s) =>
    {
        // The lower roof is at 3.9, so the upper storey starts there, moved back and to the left
        // inside the At scope. Its right wall then stands at x -2 + 5.6 / 2 = 0.8. With yaw 90 the
        // awning's local z becomes x, so a top at z 0.8 meets that wall, and floor 4 stands the
        // posts on the lower roof instead of the ground.
        Storey(m, s, Plaster, 0, 10, 9);
        using (m.At(new(-2, 0, -1.2f)))
            Storey(m, s, Plaster, 3.9f, 5.6f, 6);
        using (m.At(Vector3.Zero, yaw: 90f))
            Awning(m, Madder, new(1, 6.8f, 0.8f), 4, 3.2f, floor: 4f);
    });

    public static Prop DomedHouse { get; } = new(8f, 7f, 8f, (m, s) =>
    {
        Storey(m, s, Clay.Shade(1.04f), 0, 8, 8);
        m.Column(Plaster, 0, 3.9f, 0, 3, 0.8f, sides: 10);
        m.Dome(Teal.Shade(1.15f), new(0, 4.7f, 0), new(2.8f, 2.6f, 2.8f), 10);
    });

    public static Prop Ruin { get; } = new(8f, 3.6f, 7f, (m, _) =>
    {
        // The points are (z, y) pairs that trace a broken wall standing at the given x; yaw 90
        // below turns the same kind of outline into the back wall.
        m.Profile(Clay, -3.6f, 0.7f, 0, (-3.5f, 0), (-3.5f, 3.8f), (-1, 3.6f), (0, 2.2f), (2, 1.9f), (3.5f, 0.7f), (3.5f, 0));
        m.Profile(Clay, 3.6f, 0.7f, 0, (-3.5f, 0), (-3.5f, 2.4f), (-2, 1.4f), (0.5f, 1.1f), (1.4f, 0));
        using (m.At(Vector3.Zero, yaw: 90f))
            m.Profile(Clay, 3.2f, 0.7f, 0, (-3.6f, 0), (-3.6f, 3.7f), (-1, 3.4f), (0.4f, 1.7f), (3.6f, 2.4f), (3.6f, 0));
        m.Lump(Clay.Shade(0.85f), new(0.6f, 0, 0.4f), new(4, 1, 3.6f), 8);
        m.Strut(Bark, new(-3.4f, 3, -1.6f), new(1.6f, 0.6f, 0), 0.22f);
    });

    public static Prop MudWall { get; } = new(6f, 1.8f, 0.8f, (m, _) =>
    {
        m.Block(Clay.Shade(0.96f), 0, 0, 0, 6, 1.6f, 0.7f);
        // One pier, at the left end, reaching 0.2 past it: sections laid end to end get a single
        // pier over each joint.
        m.Block(Clay, -2.7f, 0, 0, 1, 2.1f, 1);
    });

    public static Prop Rampart { get; } = new(8f, 4.6f, 2.6f, (m, _) =>
    {
        m.Taper(Clay.Shade(0.95f), new(0, 1.9f, 0), new(8, 3.8f, 3), new(8, 2.2f));
        // Merlons stand 2 apart and 1 in from the ends, so the rhythm carries on across 8-unit
        // sections.
        foreach (var x in (float[])[-3, -1, 1, 3])
            m.Block(Clay, x, 3.8f, 0.8f, 1.2f, 0.9f, 0.6f);
    });

    public static Prop Tower { get; } = new(6.5f, 9.5f, 6.5f, (m, s) =>
    {
        m.Taper(Clay, new(0, 3.8f, 0), new(6.8f, 7.6f, 6.8f), new(5.4f));
        m.Block(Clay.Shade(1.04f), 0, 7.4f, 0, 6.4f, 1.1f, 6.4f);
        m.Mat(Clay.Shade(0.75f), 0, 8.5f, 0, 5, 5);
        // One quarter is described and repeated four times around the tower. The walls lean
        // inwards, and at the window's foot, y 4.6, they are 2.976 from the centre, so 2.98 sets
        // the pane just proud of them.
        m.Around(Vector3.Up, 4, () =>
        {
            m.Block(Clay, 2.6f, 8.5f, 2.6f, 1.2f, 1, 1.2f);
            m.Block(Clay, 0, 8.5f, 2.9f, 1.3f, 0.9f, 0.6f);
            m.Panel(s.Window, 0, 4.6f, 2.98f, 0.7f, 1.7f);
            m.Panel(Teal, 0, 7.7f, 3.2f, 6.4f, 0.4f);
        });
    });

    public static Prop Stall { get; } = Booth(Madder);
    public static Prop BlueStall { get; } = Booth(Navy);

    public static Prop Well { get; } = new(3.4f, 2.5f, 3.4f, (m, s) =>
    {
        m.Column(Stone, 0, 0, 0, 1.7f, 1.1f);
        m.Column(s.Water.Deep, 0, 1.1f, 0, 1.2f, 0.04f);
        m.Mirror(() => m.Strut(Bark, new(1.5f, 1, 0), new(1.5f, 3, 0), 0.16f));
        m.Strut(Bark, new(-1.8f, 2.9f, 0), new(1.8f, 2.9f, 0), 0.16f);
    });

    private static Prop Booth(Color cloth) => new(4.4f, 2.6f, 3.6f, (m, s) =>
    {
        Awning(m, cloth, new(0, 3.1f, -1.8f), 4.4f, 3.6f);
        m.Block(Plank, 0, 0, 1.2f, 3.8f, 1, 1.6f);
        m.Mirror(() => m.Lump(Ochre, new(1, 1, 1.5f), new(1.2f, 0.4f, 0.9f), 2, sides: 4));
    });

    /// <summary>
    /// Adds one flat-roofed floor with its base at y. Walls are 3.9 high, so a second storey
    /// belongs at y + 3.9.
    /// </summary>
    private static void Storey(MeshBuilder m, Setting setting, Color color, float y, float width, float length)
    {
        m.Block(color, 0, y, 0, width, 3.9f, length);
        m.Mat(color.Shade(0.84f), 0, y + 3.9f, 0, width - 1f, length - 1f);
        m.Windows(setting.Window, color.Shade(0.82f), y + 1.6f, width, length, 3.6f);
        m.Panel(Teal.Shade(0.8f), 0, y, length / 2f + 0.1f, 1.4f, 2.6f);
        // Each parapet piece is 0.4 shorter than its wall and shifted by 0.2, which leaves one
        // corner free for the thickness of the next piece, so the pieces meet without overlapping.
        m.EachWall(width, length, (span, depth) =>
            m.Block(color.Shade(1.04f), -0.2f, y + 3.9f, depth - 0.2f, span - 0.4f, 0.6f, 0.4f));
    }

    /// <summary>
    /// Hangs a striped cloth from its top edge, falling 0.6 over its depth along z. Six strips
    /// cover the width, and posts hold the front corners. Floor is the height the posts stand on.
    /// </summary>
    private static void Awning(MeshBuilder m, Color cloth, Vector3 top, float width, float depth, float floor = 0f)
    {
        var (stripe, drop) = (Vector3.Right * width / 6f, new Vector3(0, -0.6f, depth));
        for (var i = -3; i < 3; i++)
        {
            var corner = top + stripe * i;
            // The index runs from -3 to 2. Testing for 0 keeps the stripes alternating below zero,
            // where C# gives -3 % 2 as -1.
            m.Beam(i % 2 == 0 ? cloth : Plaster, corner + stripe / 2f, corner + stripe / 2f + drop, stripe.X, 0.06f);
        }

        // Posts stand at 2.8 stripes from the middle, just inside the cloth's edge at 3.
        foreach (var corner in (Vector3[])[top + drop + stripe * 2.8f, top + drop - stripe * 2.8f])
            m.Strut(Bark, corner with { Y = floor }, corner, 0.1f);
    }
}
