/*
 * Paints roads, rails, airfield surfaces and markings by laying bands along a course or rectangles
 * within a plot. Each method combines a few coats, and the coat decides what lies on top where two
 * ways cross: asphalt hides a railway's ballast, while sleepers and rails stay visible above it.
 * Edges and small marks stop at DetailReach, whereas the main surface of a track or highway runs
 * on.
 */
using Veltrane.Scripts.Content.Models;
using Veltrane.Scripts.Content.Scenery.Land;

namespace Veltrane.Scripts.Content.Scenery.Drawing;

internal sealed partial class GroundPainter
{
    /// <summary>Beyond this range fine lines are thinner than a pixel.</summary>
    private const float DetailReach = 240f;

    /// <summary>The radius of the round in which a highway ends at the defended spot.</summary>
    private const float TurningCircle = 16f;

    private Color Verge => Color.Lerp(Setting.Earth, Setting.Ground.Dark, 0.6f);

    private Color Rut => Setting.Earth.Shade(0.87f);

    /// <summary>
    /// Two ruts 2.8 apart run down the earth. Only the earth itself is drawn beyond DetailReach.
    /// </summary>
    public void Track(Course course, float width)
    {
        Band(Coat.Verge, Verge, course, width + 3f, ragged: 1.6f, reach: DetailReach);
        Band(Coat.Track, Setting.Earth, course, width, ragged: 0.8f);
        foreach (var side in (float[])[-1.4f, 1.4f])
            Band(Coat.Rut, Rut, course, 0.7f, side, ragged: 0.5f, DetailReach);
    }

    /// <summary>The marks of vehicles that have left the road.</summary>
    public void Ruts(Course course)
    {
        // Uses the low Verge coat, so the marks vanish under any track or road they cross.
        foreach (var side in (float[])[-1.4f, 1.4f])
            Band(Coat.Verge, Verge, course, 0.8f, side, ragged: 0.4f);
    }

    public void Highway(Course course, float width)
    {
        Band(Coat.Verge, Verge, course, width + 4.5f, ragged: 1.4f, reach: DetailReach);
        Band(Coat.Kerb, Setting.Concrete.Shade(1.08f), course, width + 1f, reach: DetailReach);
        Band(Coat.Asphalt, Setting.Asphalt, course, width);
        // Only a course that starts exactly at the origin gets the round; one that ends there does
        // not. Kerb and asphalt use the same coats as the road, so they merge with it without a
        // seam.
        if (course.PointAt(0f) == Vector2.Zero)
        {
            Blob(Coat.Kerb, Setting.Concrete.Shade(1.08f), Vector2.Zero, TurningCircle + 0.5f, roughness: 0f);
            Blob(Coat.Asphalt, Setting.Asphalt, Vector2.Zero, TurningCircle, roughness: 0f);
        }

        // Dashes 3.5 long every 8 leave gaps of 4.5. The lower limit of 16 equals TurningCircle
        // and keeps them off the round, so change both together.
        foreach (var (spot, direction) in course.Stations(8f).Where(at => at.Spot.Length() is > 16f and < DetailReach))
        {
            Stroke(Coat.Marking, Paints.Chalk, spot, spot + direction * 3.5f, 0.35f);
            if (_random.Chance(0.3f))
                Blob(
                    Coat.Stain, Setting.Asphalt.Shade(0.88f), spot + direction.Perpendicular * Jitter(2.6f),
                    _random.Range(0.7f, 1.5f));
        }
    }

    public void Railway(Course course)
    {
        Band(Coat.Kerb, Setting.Rock.Light.Shade(1.1f), course, 5.4f, ragged: 0.4f);
        // Sleepers reach 2 to each side, past the rails at 1.2, and lie in a coat between ballast
        // and rails.
        foreach (var (spot, direction) in course.Stations(1.7f).Where(at => at.Spot.Length() < DetailReach))
            Stroke(
                Coat.Stain, Color.Hex(0x5E4A3C), spot - direction.Perpendicular * 2f, spot + direction.Perpendicular * 2f, 0.6f);
        foreach (var side in (float[])[-1.2f, 1.2f])
            Band(Coat.Marking, Color.Hex(0xB8BCC4), course, 0.26f, side);
    }

    public void Runway(Plot strip)
    {
        var (width, end) = (strip.Size.X, strip.Size.Y / 2f);
        Fill(Coat.Verge, Verge, strip with { Size = strip.Size + new Vector2(5f) });
        // Lays sections 20 long, starting flush with one end. They finish flush with the other
        // only if the length is a multiple of 20: a strip of 200 gets ten, centred from -90 to 90.
        for (var ahead = 10f - end; ahead < end; ahead += 20f)
        {
            Fill(Coat.Runway, Setting.Asphalt.Shade(_random.Range(0.96f, 1.04f)), strip.Part(0f, ahead, width, 20f));
            Fill(Coat.Stain, Setting.Asphalt.Shade(0.86f), strip.Part(Jitter(4f), ahead, 0.5f, _random.Range(8f, 22f)));
            // Keeps the centre line clear of the bars at the ends: on a strip of 200, dashes run
            // from -70 to 70.
            if (MathF.Abs(ahead) < end - 25f)
                Fill(Coat.Marking, Paints.Chalk, strip.Part(0f, ahead, 0.8f, 10f));
        }

        // The sign serves twice: across the strip for the edge line, and along it for the marks
        // near each end.
        foreach (var side in (float[])[-1f, 1f])
        {
            Fill(Coat.Marking, Paints.Chalk, strip.Part(side * (width / 2f - 1f), 0f, 0.45f, strip.Size.Y));
            // Eight bars from -8.75 to 8.75. The span is fixed, so the strip must be about 20 wide
            // or more to hold them between its edge lines.
            for (var across = -8.75f; across < 9f; across += 2.5f)
                Fill(Coat.Marking, Paints.Chalk, strip.Part(across, side * (end - 10f), 1.3f, 13f));
            foreach (var across in (float[])[-6f, 6f])
                Fill(Coat.Marking, Paints.Chalk, strip.Part(across, side * end * 0.45f, 2.6f, 12f));
        }
    }

    public void Guide(Course course) => Band(Coat.Marking, Paints.Hazard, course, 0.4f);

    /// <summary>
    /// The gap leaves 24 dashes, each covering 65% of its 15 degrees.
    /// </summary>
    public void Roundel(float radius) => Ring(Coat.Marking, Paints.Hazard, Vector2.Zero, radius, 0.6f, gap: 0.35f);

    public void Bays(Vector2 center, int count, float yaw)
    {
        // A plot without size serves as a frame: Part needs only its centre and yaw.
        var row = new Plot(center, Vector2.Zero, yaw);
        Fill(Coat.Marking, Paints.Chalk, row.Part(0f, -4f, count * 4.5f, 0.25f));
        // Bays need one line more than their count: three bays have lines at -6.75, -2.25, 2.25
        // and 6.75.
        for (var i = 0; i <= count; i++)
            Fill(Coat.Marking, Paints.Chalk, row.Part((i - count / 2f) * 4.5f, 0f, 0.25f, 8f));
    }

    public void Helipad(Vector2 center)
    {
        var pad = new Plot(center, Vector2.Zero, 0f);
        Blob(Coat.Runway, Setting.Asphalt, center, 8f, roughness: 0f);
        Ring(Coat.Marking, Paints.Hazard, center, 5.8f, 0.5f);
        // The crossbar is 3 wide and so overlaps the uprights by 0.1 on each side, leaving no
        // slit; sharing coat and colour makes the overlap invisible.
        foreach (var bar in (Plot[])[pad.Part(-1.8f, 0f, 0.8f, 6f), pad.Part(1.8f, 0f, 0.8f, 6f), pad.Part(0f, 0f, 3f, 0.8f)])
            Fill(Coat.Marking, Paints.Chalk, bar);
    }
}
