/*
 * Paints the broad surfaces of a map by stacking the class's basic shapes in different coats. What
 * covers what follows from the coat and not from the order of calls, so a base and its details
 * could be drawn either way round. The order still matters to the look, because the methods draw
 * from one shared random stream.
 */
using Veltrane.Scripts.Content.Scenery.Land;

namespace Veltrane.Scripts.Content.Scenery.Drawing;

internal sealed partial class GroundPainter
{
    /// <summary>
    /// The size aimed at; Paving stretches or shrinks the slabs so that a whole number fits.
    /// </summary>
    private const float SlabSize = 8f;

    /// <summary>Lighter and darker drifts all over the open ground, drawn out by the wind.</summary>
    public void Patches()
    {
        for (var i = 0; i < 420; i++)
        {
            // Cubing the random value favours small patches: 0.5 gives a radius of about 2.9,
            // while the largest is 12.5. Even distances over a widening circle also make patches
            // sparser farther out.
            var (spot, radius) = (_random.OnUnitCircle() * _random.Range(15f, 190f), 1.5f + 11f * MathF.Pow(_random.Value(), 3f));
            var (coat, shade) = i % 2 == 0 ? (Coat.DarkPatch, 0.945f) : (Coat.LightPatch, 1.04f);
            if (area.Contains(spot) && map.Terrain.IsLevel(spot, radius * 1.6f + 3f))
                Blob(coat, at => map.Terrain.ColorAt(at).Shade(shade), spot, new(radius * 1.4f, radius * 0.7f), 0.7f);
        }
    }

    /// <summary>
    /// A radius of 12 gets three pairs of ruts, each bending through 120 degrees. Turn and pivot
    /// together keep their middle line within 0.9 of the radius, inside the bare earth.
    /// </summary>
    public void Yard(Vector2 center, float radius)
    {
        Blob(Coat.Verge, Verge, center, radius + 2.5f, 0.3f);
        Blob(Coat.Track, Setting.Earth, center, radius, 0.3f);
        for (var i = 0; i < radius / 5f; i++)
        {
            var (turn, start) = (radius * _random.Range(0.35f, 0.75f), _random.Range(0f, 360f));
            var pivot = center + _random.InsideUnitCircle() * radius * 0.15f;
            var arc = new Course(Enumerable.Range(0, 6).Select(step => pivot + Plane2D.Heading(start + step * 24f) * turn));
            foreach (var side in (float[])[-1.2f, 1.2f])
                Band(Coat.Rut, Rut, arc, 0.45f, side, ragged: 0.3f);
        }
    }

    /// <summary>Rings of dressed stone about the defended spot, laid over the roads that meet there.</summary>
    public void Plaza(float radius)
    {
        const float RingWidth = 3f;
        Blob(Coat.Runway, Setting.Concrete.Shade(0.8f), Vector2.Zero, radius, roughness: 0f);
        // Works inwards until no radius is left: a plaza of 14 gets rings at 11, 8, 5 and 2. Each
        // is 0.25 narrower than its step, so the darker base shows as a joint.
        for (var (ring, inner) = (0, radius - RingWidth); inner > 0f; ring++, inner -= RingWidth)
        {
            var stone = ring % 3 == 0 ? Color.Hex(0xB89478) : Setting.Concrete.Shade(1.1f);
            Ring(Coat.Stain, stone, Vector2.Zero, inner, RingWidth - 0.25f, gap: 0.9f / (inner + 8f));
        }
    }

    public void Ice(Vector2 center, float radius)
    {
        Blob(Coat.Field, Color.Hex(0xBFDDEB), center, radius, 0.2f);
        Blob(Coat.Furrow, Color.Hex(0x9FC8DC), center, radius * 0.86f, 0.25f);
        for (var i = 0; i < radius / 2f; i++)
        {
            Blob(Coat.Sheen, Color.Hex(0x8DBBD6), center + _random.InsideUnitCircle() * radius * 0.6f, _random.Range(3f, 9f));
            var (spot, bearing) = (center + _random.InsideUnitCircle() * radius * 0.75f, _random.Range(0f, 360f));
            // One crack is five strokes, from 0.42 wide down to 0.14, each starting where the last
            // ended and veering by up to 50 degrees.
            for (var width = 0.42f; width > 0.1f; width -= 0.07f)
            {
                var next = spot + Plane2D.Heading(bearing += Jitter(50f)) * _random.Range(2.5f, 6f);
                Stroke(Coat.Track, Setting.Ground.Light, spot, next, width);
                spot = next;
            }
        }
    }

    public void Field(Plot plot, Crop crop)
    {
        Fill(Coat.Field, crop.Base, plot);
        // Only whole rows are kept and then centred: a width of 30 gives ten, from -12.6 to 12.6.
        // A plot narrower than 2.8 stays plain.
        var rows = (int)(plot.Size.X / 2.8f);
        for (var row = 0; row < rows; row++)
        {
            var across = (row + 0.5f - rows / 2f) * 2.8f;
            Fill(Coat.Furrow, crop.Rows, plot.Part(across, Jitter(0.5f), 1.3f, plot.Size.Y - _random.Range(2f, 3.5f)));
        }
    }

    public void Paving(Plot plot)
    {
        Fill(Coat.Joint, Setting.Concrete.Shade(0.8f), plot);
        // Rounds to whole slabs, at least one each way: a plot of 30 by 17 gets 4 by 2 slabs of
        // 7.5 by 8.5.
        var count = Vector2.Max(Vector2.One, Vector2.Round(plot.Size / SlabSize));
        var size = plot.Size / count;
        for (var i = 0; i < count.X * count.Y; i++)
        {
            // Turns the running index into column and row, then into the slab's middle measured
            // from the plot's middle.
            var offset = (new Vector2(i % (int)count.X, i / (int)count.X) + new Vector2(0.5f)) * size - plot.Size / 2f;
            var slab = plot.Part(offset.X, offset.Y, size.X - 0.2f, size.Y - 0.2f);
            Fill(Coat.Slab, Setting.Concrete.Shade(_random.Range(0.955f, 1.03f)), slab);
            if (_random.Chance(0.14f))
                Blob(
                    Coat.Kerb, Setting.Concrete.Shade(0.87f), slab.At(_random.InsideUnitCircle()),
                    _random.Range(0.7f, 2.2f), 0.7f);
        }
    }
}
