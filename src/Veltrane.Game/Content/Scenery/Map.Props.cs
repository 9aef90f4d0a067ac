using Veltrane.Scripts.Content.Scenery.Land;
using Veltrane.Scripts.Content.Scenery.Props;

namespace Veltrane.Scripts.Content.Scenery;

public abstract partial class Map
{
    private const float CoverRadius = 24f;
    private const float HighestToSeeOver = 2.6f;

    /// <summary>Sets a prop down, on land or afloat, with its looks, colliders and footprint.</summary>
    protected void Place(Prop prop, float x, float z, float yaw = 0f, float scale = 1f, float? y = null)
    {
        var spot = new Vector2(x, z);
        _placements.Add(new(prop, spot.OnGround(y ?? Terrain.SurfaceAt(spot)), yaw, scale, _random.Range(0.92f, 1.06f)));
        _built.Take(spot, prop.Size.XZ * scale, yaw);
    }

    protected void Smoke(float x, float y, float z, float scale = 1f) => SmokeSources.Add((new(x, y, z), scale));

    /// <summary>Sandbags at these bearings from the defended spot, for allied soldiers to stand behind.</summary>
    protected void Cover(params float[] bearings)
    {
        foreach (var bearing in bearings)
        {
            var spot = Plane2D.Heading(bearing) * CoverRadius;
            Place(Defences.Sandbags, spot.X, spot.Y, bearing);
        }
    }

    /// <summary>Pieces end to end from corner to corner, with gaps where roads pass.</summary>
    protected void Wall(Prop piece, params (float X, float Z)[] corners) => Row(piece, piece.Size.X, corners);

    /// <summary>Props at even steps from corner to corner, facing to the left of the way, and none on a road.</summary>
    protected void Row(Prop prop, float spacing, params (float X, float Z)[] corners)
    {
        var points = Plane2D.Points(corners);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var count = Math.Max(1, Scalar.CeilToInt(Vector2.Distance(from, to) / spacing));
            var yaw = Plane2D.BearingOf(to - from) - 90f;
            foreach (var spot in Enumerable.Range(0, count).Select(i => Vector2.Lerp(from, to, (i + 0.5f) / count)))
            {
                if (_roads.IsFree(spot, prop.Size.XZ, yaw) && Terrain.SurfaceAt(spot) > -0.5f)
                    Place(prop, spot.X, spot.Y, yaw);
            }
        }
    }

    /// <summary>Poles along a line, with wires between them.</summary>
    protected void PowerLine(params (float X, float Z)[] points)
    {
        var first = _placements.Count;
        foreach (var (spot, direction) in new Course(Plane2D.Points(points)).Stations(24f))
        {
            if (_roads.IsFree(spot, Vector2.One) && _built.IsFree(spot, Vector2.One))
                Place(Roadside.Pole, spot.X, spot.Y, Plane2D.BearingOf(direction));
        }

        PowerLines.Add(_placements[first..]);
    }

    /// <summary>Props in ranks and files about a spot, wherever there is room for one.</summary>
    protected void Block(
        float x, float z, (int Across, int Deep) count, (float X, float Z) spacing, float yaw, params Prop[] props)
    {
        for (var i = 0; i < count.Across * count.Deep; i++)
        {
            var cell = new Vector2(i % count.Across - (count.Across - 1) / 2f, i / count.Across - (count.Deep - 1) / 2f);
            var spot = new Vector2(x, z) + Plane2D.Turn(cell * new Vector2(spacing.X, spacing.Z), yaw);
            TryPlace(_random.Pick(props), spot, yaw, 1f);
        }
    }

    /// <summary>Buildings about a spot, roughly square to one another.</summary>
    protected void Village(int count, float x, float z, float radius, float yaw, params Prop[] props) =>
        Strew(count, new(x, z), radius, spot =>
            TryPlace(_random.Pick(props), spot, yaw + 90f * _random.Range(0, 4) + _random.Range(-5f, 5f), 1f, margin: 3f));

    /// <summary>Props of all sizes about a spot, turned any way.</summary>
    protected void Scatter(int count, float x, float z, float radius, params Prop[] props) =>
        Strew(count, new(x, z), radius, spot => Grow(props, spot));

    /// <summary>Lets the setting's plants and stones take whatever ground is left. It comes last.</summary>
    protected void Wilderness()
    {
        Paintwork.Add(paint => paint.Patches());
        for (var clump = 0; clump < 330; clump++)
        {
            var center = _random.OnUnitCircle() * _random.Range(24f, 190f);
            for (var i = _random.Range(1, 6); i > 0; i--)
                Grow(Setting.Undergrowth, center + _random.InsideUnitCircle() * 6f);
        }

        for (var i = 0; i < 2200; i++)
        {
            var range = Scalar.Lerp(125f, 430f, MathF.Pow(_random.Value(), 1.4f));
            var spot = _random.OnUnitCircle() * range;
            if (Noise.Perlin(spot.X / 55f + Seed, spot.Y / 55f) < 0.3f + 0.36f * Setting.Woodedness)
                Grow(Setting.Woods, spot, 0.85f + range / 600f);
        }
    }

    private bool Grow(Prop[] kinds, Vector2 spot, float scale = 1f) =>
        TryPlace(_random.Pick(kinds), spot, _random.Range(0f, 360f), scale * AnySize());

    private float AnySize() => _random.Range(0.8f, 1.25f);

    private void Strew(int count, Vector2 center, float radius, Func<Vector2, bool> tryPlace)
    {
        for (var tries = count * 12; count > 0 && tries > 0; tries--)
        {
            if (tryPlace(center + _random.InsideUnitCircle() * radius))
                count--;
        }
    }

    private bool TryPlace(Prop prop, Vector2 spot, float yaw, float scale, float margin = 0f)
    {
        var size = prop.Size * scale;
        var (plan, reach) = (size.XZ + new Vector2(margin), MathF.Max(size.X, size.Z) / 2f);
        var fits = spot.Length() > ClearRadius + reach + Clearance
            && _roads.IsFree(spot, plan, yaw)
            && _built.IsFree(spot, margin > 0f ? plan : Vector2.Max(plan - new Vector2(2.5f), plan / 2f), yaw)
            && !HidesAnApproach(spot, reach, size.Y)
            && (prop.IsWild ? _tended.IsFree(spot, Vector2.One) && IsGentleLand(spot) : Terrain.IsLevel(spot, reach));
        if (fits)
            Place(prop, spot.X, spot.Y, yaw, scale);
        return fits;
    }

    private bool IsGentleLand(Vector2 spot)
    {
        var height = Terrain.SurfaceAt(spot);
        var slope = new Vector2(Terrain.SurfaceAt(spot + Vector2.UnitX * 3f), Terrain.SurfaceAt(spot + Vector2.UnitY * 3f));
        return height > -0.3f && (slope - new Vector2(height)).Length() < 2.2f;
    }

    /// <summary>Seen from the circling camera, a thing hides about as much ground beside it as it is tall.</summary>
    private bool HidesAnApproach(Vector2 spot, float reach, float height) =>
        height > HighestToSeeOver && spot.Length() < FieldRadius
        && _approaches.Values.Any(approach => approach.DistanceTo(spot) < reach + 3f + height * 0.8f);
}
