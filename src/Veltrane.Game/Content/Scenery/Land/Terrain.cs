/*
 * Answers what height and colour the ground has at any spot, working from lists of roads, ridges,
 * rivers, seas and decks that the map fills. HeightAt starts with hills and ridges, flattens them
 * near roads, then sinks the result at each river and sea. SurfaceAt adds water and decks on top,
 * and the level test, the placements and the collision grid go by it. Fill the lists before asking
 * for heights, since Solid keeps the grid it first makes.
 */
using Veltrane.Engine.Navigation;
using Veltrane.Engine.Physics;

namespace Veltrane.Scripts.Content.Scenery.Land;

/// <summary>The shape of the land: level in the middle and along the roads, with ridges, water and a rim of hills.</summary>
public sealed class Terrain(Setting setting, int seed)
{
    public const float WaterLevel = -2.2f;

    /// <summary>How far the land goes on, which is farther than any haze lets one see.</summary>
    public const float Reach = 720f;

    private const float BedLevel = -5f;
    private const float RoadShoulder = 11f;
    private const float BankWidth = 4f;
    private const float BeachWidth = 12f;
    private const float SolidReach = 300f;
    private const float SolidCell = 5f;

    private static readonly Color Lush = Color.Hex(0x94A656);

    internal List<Course> Roads { get; } = [];
    internal List<(Course Crest, float Radius, float Height)> Ridges { get; } = [];
    internal List<(Course Middle, float Width)> Rivers { get; } = [];
    internal List<Vector2[]> Seas { get; } = [];

    /// <summary>Quays and bridges: level floors above water.</summary>
    internal List<Vector2[]> Decks { get; } = [];

    /// <summary>
    /// Bridge centres. Barriers leaves out the river's strips within 14 m of one, so that the way
    /// over stays open.
    /// </summary>
    internal List<Vector2> Crossings { get; } = [];

    /// <summary>Where the ground is watered and green.</summary>
    internal List<(Vector2 Center, float Radius)> Meadows { get; } = [];

    /// <summary>
    /// Noise drifts between the setting's two soils and also frays the meadows: at a drift of 0.5 a
    /// meadow is fully green up to half its radius and gone at the radius.
    /// </summary>
    public Color ColorAt(Vector2 spot)
    {
        var drift = NoiseAt(spot, 45f, 2);
        var color = Color.Lerp(setting.Ground.Dark, setting.Ground.Light, Scalar.InverseLerp(0.36f, 0.62f, drift));
        foreach (var (center, radius) in Meadows)
            color = Color.Lerp(color, Lush, 2f * (0.5f + drift - Vector2.Distance(spot, center) / radius));
        return color;
    }

    /// <summary>The height of the soil, also under water and decks.</summary>
    public float HeightAt(Vector2 spot)
    {
        var height = HighGround(spot);
        // With a width of 20 m, the bank starts 14 m from the middle, and the bed is reached at 6
        // m. A sea starts to sink 12 m inland and is at full depth on its outline.
        foreach (var (middle, width) in Rivers)
            height = Sink(height, middle.DistanceTo(spot) - width / 2f - BankWidth, 2f * BankWidth);
        foreach (var sea in Seas)
            height = Sink(height, Plane2D.SignedDistance(spot, sea) - BeachWidth, BeachWidth);
        return height;
    }

    /// <summary>The height of what something would land on: soil, water or a deck.</summary>
    public float SurfaceAt(Vector2 spot)
    {
        var height = HeightAt(spot);
        // A deck counts only where the soil is below 0. Over a bed at -5 this gives 0 on a bridge
        // and -2.2 on open water.
        return height < 0f && IsDeck(spot) ? 0f : MathF.Max(height, WaterLevel);
    }

    public bool IsDeck(Vector2 spot)
    {
        foreach (var deck in Decks)
        {
            if (Plane2D.SignedDistance(spot, deck) <= 0f)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Tests the centre and four points at the radius. Decks pass as level ground, open water does
    /// not.
    /// </summary>
    public bool IsLevel(Vector2 spot, float radius) =>
        ((Vector2[])[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY])
        .All(side => MathF.Abs(SurfaceAt(spot + side * radius)) < 0.05f);

    /// <summary>What bodies and rounds land on, within reach of the battle.</summary>
    public HeightGrid Solid => field ??= new(new Rect(-SolidReach, -SolidReach, 2f * SolidReach, 2f * SolidReach), SolidCell, SurfaceAt);

    /// <summary>
    /// Each collider is new but shares the one grid.
    /// </summary>
    public GroundCollider CreateCollider() => new(Solid);

    /// <summary>The outlines of the high ground and the water.</summary>
    internal IEnumerable<Footprint> Barriers() =>
    [
        .. Ridges.SelectMany(ridge => ridge.Crest.Stations(ridge.Radius * 0.6f)
            .Select(station => Footprint.Circle(station.Spot, ridge.Radius * 0.85f))),
        .. Rivers.SelectMany(river => river.Middle.Stations(8f)
            .Where(station => station.Spot.Length() < SolidReach)
            .Where(station => Crossings.All(crossing => Vector2.Distance(crossing, station.Spot) > 14f))
            .Select(at => Footprint.Strip(at.Spot - at.Direction * 5f, at.Spot + at.Direction * 5f, river.Width + BankWidth))),
        .. Seas.Select(sea => Footprint.Polygon(sea)),
    ];

    private float HighGround(Vector2 spot)
    {
        // Negative inside the flat radius, where only ridges can raise the land.
        var beyond = spot.Length() - setting.FlatRadius;
        var height = beyond > 0f ? Hills(spot, beyond) : 0f;
        foreach (var (crest, radius, top) in Ridges)
        {
            var distance = crest.DistanceTo(spot);
            if (distance >= radius)
                continue;

            var roughness = NoiseAt(spot, 17f, 2);
            var rise = Scalar.Clamp01(1f - distance * (0.8f + 0.6f * roughness) / radius);
            // At a roughness of 0.5 the second factor is 1, so a plain ridge reaches its given
            // height at the crest. A mesa is flat on top from a rise of about 0.59.
            var profile = setting.HasMesas ? Steps(MathF.Min(1f, rise * 1.7f), 2f) : rise * (0.55f + 0.9f * roughness);
            height = MathF.Max(height, top * profile);
        }

        if (height <= 0f)
            return 0f;

        var toRoad = float.MaxValue;
        foreach (var road in Roads)
            toRoad = MathF.Min(toRoad, road.DistanceTo(spot));
        // Higher land needs a longer slope down to the road. Inside the flat radius, land 14 m
        // high is level up to 11 m from the road and whole again at 31 m. Without roads the
        // distance stays huge and the height is kept.
        return height * Scalar.SmoothStep(0f, 1f, (toRoad - RoadShoulder - MathF.Max(0f, beyond) * 0.03f) / (6f + height));
    }

    private float Hills(Vector2 spot, float beyond)
    {
        // Hills grow from nothing at the flat radius to their full height 130 m beyond it.
        var lie = Scalar.InverseLerp(0.3f, 0.72f, NoiseAt(spot, 150f, 3)) * Scalar.SmoothStep(0f, 1f, beyond / 130f);
        return setting.HillHeight * (setting.HasMesas ? Steps(lie * lie, 3f) + 0.08f * lie : lie);
    }

    /// <summary>Lowers land to the bed inside a shore, and lets hills fall gently towards it.</summary>
    private static float Sink(float height, float beyondShore, float slopeWidth)
    {
        if (beyondShore < 0f)
            return MathF.Min(height, BedLevel * Scalar.Clamp01(-beyondShore / slopeWidth));
        // A 10 m hill is at half height 10 m from the shore and whole at 20 m. Ground at 0 or
        // below is returned as it is, which also avoids dividing by zero.
        return height > 0f ? height * Scalar.SmoothStep(0f, 1f, beyondShore / (2f * height)) : height;
    }

    private static float Steps(float value, float count)
    {
        // Each step is a gentle tread with a steep rise between 0.3 and 0.8 of its length. A value
        // of 0.5 with 3 steps is halfway along the second and gives about 0.46.
        var step = MathF.Floor(value * count);
        return (step + Scalar.SmoothStep(0f, 1f, (value * count - step - 0.3f) / 0.5f) * 0.85f + (value * count - step) * 0.15f)
            / count;
    }

    /// <summary>
    /// Size is the metres per unit of noise. The seed shifts the place that is sampled, so one seed
    /// gives the same land each time.
    /// </summary>
    private float NoiseAt(Vector2 spot, float size, int octaves) =>
        Noise.Fractal(spot.X / size + seed * 7.3f, spot.Y / size - seed * 3.1f, octaves);
}
