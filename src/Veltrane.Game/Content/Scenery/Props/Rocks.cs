/*
 * Shapes stones, drifts and craters in the setting's rock, earth and ground colours. Lumps are
 * sunk below y = 0 so that they look bedded in, even on a slope. Boulder and Crag keep the default
 * solid box; the others stop nothing.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Scenery.Props.Finishes;

namespace Veltrane.Scripts.Content.Scenery.Props;

/// <summary>Stone and earth, in the colours of their setting.</summary>
public static class Rocks
{
    public static Prop Stones { get; } = new(2f, 0.7f, 2f, (m, s) =>
    {
        m.Lump(s.Rock.Light, new(0, -0.1f, 0), new(1.4f, 0.8f, 1.1f), 1, sides: 4);
        m.Lump(s.Rock.Dark, new(1.1f, -0.1f, 0.7f), new(0.8f, 0.5f, 0.7f), 2, sides: 3);
    })
    { Solids = [], IsWild = true, Snow = 0.3f };

    public static Prop Boulder { get; } = new(3.6f, 2.4f, 3.2f, (m, s) =>
    {
        m.Lump(s.Rock.Light, new(0, -0.7f, 0), new(4, 3.2f, 3.4f), 3, sides: 5);
        m.Lump(s.Rock.Dark, new(1.9f, -0.4f, 1.2f), new(1.9f, 1.5f, 1.7f), 4, sides: 4);
    })
    { IsWild = true };

    public static Prop Crag { get; } = new(6f, 6f, 5f, (m, s) =>
    {
        m.Lump(s.Rock.Dark, new(0, -1, 0), new(7, 4, 5.8f), 5);
        // Its foot at 2 is inside the lower lump, which rises to about 3.
        m.Lump(s.Rock.Light, new(-0.6f, 2, 0.2f), new(4.6f, 4.2f, 4), 6, sides: 5);
        m.Lump(s.Rock.Light, new(3, -0.5f, -1.6f), new(2.8f, 2.4f, 2.6f), 7, sides: 4);
    })
    { IsWild = true };

    /// <summary>
    /// Already has the colour that Prop.Build blends in as snow, so that step leaves it unchanged.
    /// </summary>
    public static Prop Drift { get; } = new(4f, 0.6f, 2f, (m, s) =>
        m.Taper(s.Ground.Light, new(0, 0.3f, 0), new(5, 0.6f, 2.6f), new(2, 0), new(0.4f, 0.4f)))
    { Solids = [], IsWild = true };

    /// <summary>
    /// Repeats one 40 degree sector nine times. The floor stays at 0.14, above the ground, because
    /// the prop cannot cut a hole in it.
    /// </summary>
    public static Prop Crater { get; } = new(6f, 0.5f, 6f, (m, s) => m.Around(Vector3.Up, 9, () =>
    {
        // The tangent of 20 degrees, half a sector, so neighbouring edges meet at any radius. It
        // must change with the count of nine.
        const float Spread = 0.364f;
        var (burnt, rim) = (Color.Lerp(s.Earth, Soot, 0.62f), s.Earth.Shade(0.92f));
        m.Triangle(new(0, 0.14f, 0), burnt, At(-1, 2, 0.45f), rim.Shade(0.8f), At(1, 2, 0.45f), rim.Shade(0.8f));
        m.Quad(rim, At(-1, 2, 0.45f), At(-1, 3.1f, 0), At(1, 3.1f, 0), At(1, 2, 0.45f));

        static Vector3 At(float side, float radius, float height) => new(side * Spread * radius, height, radius);
    }))
    { Solids = [], Snow = 0.15f };
}
