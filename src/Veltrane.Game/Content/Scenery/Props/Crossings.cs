/*
 * Builds the two bridges and the walls that face a quay. Bridge supplies the deck, the mirrored
 * sides and the solids, while each bridge passes in a callback that models just the +x side.
 * QuayWall is no prop: it adds walls around a rectangle to a builder its caller owns.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;
using static Veltrane.Scripts.Content.Scenery.Props.Finishes;

namespace Veltrane.Scripts.Content.Scenery.Props;

/// <summary>Bridges, which run along z, and quay walls.</summary>
public static class Crossings
{
    private const float Width = 14f;
    private const float Length = 34f;

    public static Prop StoneBridge { get; } = Bridge((m, _) =>
    {
        (float Z, float Y)[] arch = [(-4.2f, -3), (-3.4f, -1.3f), (-1.4f, -0.6f), (1.4f, -0.6f), (3.4f, -1.3f), (4.2f, -3)];
        var arches = ((float[])[-10.5f, 0, 10.5f]).SelectMany(middle => arch.Select(p => (p.Z + middle, p.Y)));
        // The outline is (z, y) points in order: along the underside through three arches, then
        // back over the humped parapet. Arches are 8.4 wide and 10.5 apart, which leaves 2.1 of
        // stone between them; the inner piers at 5.25 stand in the middle of it.
        m.Profile(Stone, 6.6f, 1, 0, [(-17, -3), .. arches, (17, -3), (17, 0.9f), (0, 1.3f), (-17, 0.9f)]);
        foreach (var z in (float[])[-16.5f, -5.25f, 5.25f, 16.5f])
            m.Block(Stone.Shade(1.12f), 6.8f, -3, z, 1.9f, 4.8f, 1.7f, 0.3f);
    });

    public static Prop GirderBridge { get; } = Bridge((m, _) =>
    {
        m.Block(Teal, 6.6f, -1, 0, 0.7f, 1.6f, Length);
        for (var i = -3; i < 3; i++)
        {
            m.Beam(Teal, Arc(i), Arc(i + 1), 0.6f);
            m.Strut(Chalk, Arc(i) with { Y = 0 }, Arc(i), 0.16f);
            m.Sphere(Bulb, Arc(i + 0.5f) + Vector3.Up * 0.4f, 0.28f, 4);
        }

        // Steps from -3 to 3 cover the whole length. The arc peaks at 4.6 in the middle and comes
        // down to 4.6 - 0.46 * 9 = 0.46 at the ends.
        static Vector3 Arc(float step) => new(6.6f, 4.6f - 0.46f * step * step, step * Length / 6f);
    });

    internal static void QuayWall(MeshBuilder m, Setting setting, Rect area)
    {
        using (m.At(area.Center.OnGround()))
        {
            m.EachWall(area.Width, area.Height, (span, depth) =>
            {
                m.Panel(setting.Concrete.Shade(0.72f), 0, -1.5f, depth - 0.05f, span, 1.56f);
                m.Panel(Color.Hex(0x47524A), 0, -3f, depth - 0.05f, span, 1.5f);
                // Fenders start 4 in from the corner and repeat every 8, so a span of 24 gets them
                // at -8, 0 and 8, and a span of 4 or less gets none.
                for (var x = 4f - span / 2f; x < span / 2f; x += 8f)
                    m.Panel(Rubber, x, -1.8f, depth + 0.05f, 0.9f, 1.6f);
            });
        }
    }

    private static Prop Bridge(Action<MeshBuilder, Setting> side) => new(Width, 1.3f, Length, (m, s) =>
    {
        m.Block(s.Concrete.Shade(0.92f), 0, -0.5f, 0, Width - 1f, 0.56f, Length);
        // The solids are two low strips along the sides, so the deck between them stays open to
        // traffic.
        m.Mirror(() => side(m, s));
    })
    { Solids = [Prop.Post(-6.6f, 0, 1, 0.6f, Length), Prop.Post(6.6f, 0, 1, 0.6f, Length)] };
}
