/*
 * Lets a map lay out its ground: yards, paving, fields, craters and markings. Most methods do two
 * things: they claim the area in one of the plot records, which later placements consult, and they
 * queue a paint stroke that runs only when the meshes are built. Which record is used matters:
 * TryPlace keeps props off roads and buildings, but only wild ones off tended ground. Patchwork
 * and Craters fill what is left, so they belong after the roads and buildings they should avoid.
 */
using Veltrane.Scripts.Content.Scenery.Drawing;
using Veltrane.Scripts.Content.Scenery.Land;
using Veltrane.Scripts.Content.Scenery.Props;

namespace Veltrane.Scripts.Content.Scenery;

public abstract partial class Map
{
    /// <summary>Trampled earth.</summary>
    protected void Yard(float x, float z, float radius)
    {
        _tended.Take(new(x, z), new(radius * 1.5f));
        Paintwork.Add(paint => paint.Yard(new(x, z), radius));
    }

    /// <summary>Watered ground in a dry land.</summary>
    protected void Meadow(float x, float z, float radius) => Terrain.Meadows.Add((new(x, z), radius));

    /// <summary>
    /// Paint alone: it claims no ground, so props may still be placed here.
    /// </summary>
    protected void Plaza(float radius) => Paintwork.Add(paint => paint.Plaza(radius));

    protected void Ice(float x, float z, float radius)
    {
        // Three squares turned by 30 degrees come close to a circle. A square looks the same after
        // 90 degrees, so the loop ends there.
        for (var yaw = 0f; yaw < 90f; yaw += 30f)
            _tended.Take(new(x, z), new(radius * 1.55f), yaw);
        Paintwork.Add(paint => paint.Ice(new(x, z), radius));
    }

    protected void Paving(float x, float z, float width, float length, float yaw = 0f)
    {
        _tended.Take(new(x, z), new(width, length), yaw);
        Paintwork.Add(paint => paint.Paving(new(new(x, z), new(width, length), yaw)));
    }

    protected void Runway(float x, float z, float length, float yaw)
    {
        var strip = new Plot(new(x, z), new(24f, length), yaw);
        // Claimed as a road, 3 m wider on each side, so that tame props keep off as well.
        _roads.Take(strip.Center, strip.Size + new Vector2(6f), yaw);
        Paintwork.Add(paint => paint.Runway(strip));
    }

    /// <summary>A yellow guide line.</summary>
    protected void Line(params (float X, float Z)[] points) => Paintwork.Add(paint => paint.Guide(new(Plane2D.Points(points))));

    /// <summary>A row of marked bays, side by side across <paramref name="yaw"/>.</summary>
    protected void Bays(float x, float z, int count, float yaw = 0f) => Paintwork.Add(paint => paint.Bays(new(x, z), count, yaw));

    protected void Helipad(float x, float z)
    {
        _built.Take(new(x, z), new(15f));
        Paintwork.Add(paint => paint.Helipad(new(x, z)));
    }

    /// <summary>A painted ring about the defended spot.</summary>
    protected void Roundel(float radius) => Paintwork.Add(paint => paint.Roundel(radius));

    protected void Field(Crop crop, float x, float z, float width, float length, float yaw = 0f)
    {
        var plot = new Plot(new(x, z), new(width, length), yaw);
        _tended.Take(plot.Center, plot.Size, yaw);
        Paintwork.Add(paint => paint.Field(plot, crop));
    }

    /// <summary>Fills the level ground that is still free with fields and hedges.</summary>
    protected void Patchwork(float yaw)
    {
        const float Width = 46f, Length = 58f;
        for (var column = -6; column <= 6; column++)
        {
            // Each column slides by its own amount, so that the fields don't line up in rows. Rows
            // run from -5 to 4 because the shift only moves them forward.
            var stagger = _random.Range(0f, Length);
            for (var row = -5; row <= 4; row++)
            {
                var center = Plane2D.Turn(new(column * Width, row * Length + stagger), yaw);
                var plot = new Plot(center, new(Width - 5f, Length - 5f), yaw);
                // The chance is drawn only if the other tests pass, so a change to the ground also
                // changes the random draws that follow.
                if (center.Length() > 62f && Terrain.IsLevel(center, 32f) && IsUnused(plot) && _random.Chance(0.88f))
                    Farm(plot);
            }
        }
    }

    /// <summary>Shell holes about a spot.</summary>
    protected void Craters(int count, float x, float z, float radius)
    {
        // The count is of tries: a crater that doesn't fit is skipped, not moved.
        for (var i = 0; i < count; i++)
        {
            var (spot, size) = (new Vector2(x, z) + _random.InsideUnitCircle() * radius, _random.Range(0.7f, 1.3f));
            TryPlace(Rocks.Crater, spot, _random.Range(0f, 360f), size, margin: 2f);
        }
    }

    /// <summary>
    /// Buildings are tested against 0.9 of the plot, so one may reach slightly over its edge. Roads
    /// are not asked about, so a field can run across one, while its hedge and bales keep off.
    /// </summary>
    private bool IsUnused(Plot plot) =>
        _tended.IsFree(plot.Center, plot.Size, plot.Yaw) && _built.IsFree(plot.Center, plot.Size * 0.9f, plot.Yaw);

    private void Farm(Plot plot)
    {
        var crop = _random.Pick(Crop.All);
        Field(crop, plot.Center.X, plot.Center.Y, plot.Size.X, plot.Size.Y, plot.Yaw);
        if (crop == Crop.Stubble)
        {
            for (var i = 0; i < 6; i++)
                TryPlace(Farms.HayBale, plot.At(_random.InsideUnitCircle() * 18f), _random.Range(0f, 180f), 1f);
        }

        // The hedge stands 2.5 m outside the plot, in the middle of the 5 m lane that Patchwork
        // leaves. There it is clear of the tended ground that Field has just claimed, which would
        // turn wild plants away.
        var half = plot.Size / 2f + new Vector2(2.5f);
        // Only the right or the far edge gets a hedge, so two neighbours in the patchwork don't
        // plant the same lane.
        var (from, to) = _random.Chance(0.5f) ? (half, half with { Y = -half.Y }) : (half, half with { X = -half.X });
        // Nine tries, at shares from 0.05 to 0.93. Those that TryPlace refuses leave gaps.
        for (var share = 0.05f; share < 1f; share += 0.11f)
        {
            var (spot, yaw) = (plot.At(Vector2.Lerp(from, to, share)), _random.Range(0f, 360f));
            TryPlace(_random.Chance(0.35f) ? _random.Pick(Setting.Woods) : Plants.Bush, spot, yaw, _random.Range(0.9f, 1.4f));
        }
    }
}
