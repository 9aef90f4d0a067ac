/*
 * Builds the ground and water surfaces by laying a square grid over the map and splitting each
 * cell into two triangles. Build walks the cells, At makes each corner once from the terrain's
 * height and colour, and AddFace sends a triangle to the land, the water or both. Cells are small
 * in the middle and wide at the rim, which keeps detail where the play is without a huge mesh.
 */
using Veltrane.Engine.Meshes;
using Veltrane.Scripts.Content.Scenery.Land;

namespace Veltrane.Scripts.Content.Scenery.Drawing;

/// <summary>Facets the land and the water on a grid that grows coarser towards the horizon.</summary>
internal sealed class TerrainMesher(Map map, MeshBuilder land, MeshBuilder water)
{
    private const int HalfCells = 60;
    private const float MiddleCell = 4.4f;
    /// <summary>
    /// Sinks the land a little, so that a surface drawn at height 0 lies above level ground.
    /// </summary>
    private const float BelowPaint = -0.02f;

    /// <summary>
    /// Filled on demand. Null means not yet worked out, and neighbouring cells share the entry.
    /// </summary>
    private readonly Corner?[,] _corners = new Corner?[2 * HalfCells + 1, 2 * HalfCells + 1];

    private Setting Setting => map.Setting;

    public void Build(Rect area)
    {
        for (var column = 0; column < 2 * HalfCells; column++)
        {
            for (var row = 0; row < 2 * HalfCells; row++)
            {
                var cell = Rect.FromCorners(Spot(column, row), Spot(column + 1, row + 1));
                // The grid is square, so this test trims its far corners to a circle.
                if (area.Overlaps(cell) && cell.Center.Length() < Terrain.Reach)
                    AddCell(column, row);
            }
        }
    }

    private static Vector2 Spot(float column, float row) => new(Spread(column), Spread(row));

    private static float Spread(float line)
    {
        var share = line / HalfCells - 1f;
        return float.Lerp(share * MiddleCell * HalfCells, share * Terrain.Reach, share * share);
    }

    private static float Grain(float x, float y) => Noise.Perlin(x * 7.31f + 0.5f, y * 5.77f + 0.5f) - 0.5f;

    private void AddCell(int column, int row)
    {
        var (a, b, c, d) = (At(column, row), At(column, row + 1), At(column + 1, row + 1), At(column + 1, row));

        // Folding along the more level diagonal keeps cliffs and shores from looking like saw blades.
        if (MathF.Abs(a.Point.Y - c.Point.Y) > MathF.Abs(b.Point.Y - d.Point.Y))
            (a, b, c, d) = (b, c, d, a);
        // The two faces share the edge from a to c. Moving all four corners round by one changes
        // the fold but keeps their clockwise order, so the normals still point up.
        AddFace(a, b, c);
        AddFace(a, c, d);
    }

    private Corner At(int column, int row)
    {
        if (_corners[column, row] is { } known)
            return known;

        // Nudges the corner by a fraction of a cell to hide the grid. The second call swaps and
        // shifts its inputs so that both axes don't move alike.
        var spot = Spot(column + 0.7f * Grain(column, row), row + 0.7f * Grain(row + 40f, column));
        var corner = new Corner(spot.OnGround(map.Terrain.HeightAt(spot) + BelowPaint), map.Terrain.ColorAt(spot));
        _corners[column, row] = corner;
        return corner;
    }

    private void AddFace(Corner a, Corner b, Corner c)
    {
        var low = MathF.Min(a.Point.Y, MathF.Min(b.Point.Y, c.Point.Y));
        var high = MathF.Max(a.Point.Y, MathF.Max(b.Point.Y, c.Point.Y));
        if (low < Terrain.WaterLevel)
            water.Triangle(Afloat(a), WaterAt(a), Afloat(b), WaterAt(b), Afloat(c), WaterAt(c));
        // A face wholly under water gets no land, while one that crosses the waterline gets both.
        if (high < Terrain.WaterLevel)
            return;

        var middle = (a.Point + b.Point + c.Point) / 3f;
        var grain = Grain(middle.X, middle.Z);
        if (high - low < 0.01f)
        {
            var shade = 1f + 0.025f * grain;
            land.Triangle(a.Point, a.Color.Shade(shade), b.Point, b.Color.Shade(shade), c.Point, c.Color.Shade(shade));
            return;
        }

        // The normal's height is 1 on level ground, about 0.71 at 45 degrees and 0 on a cliff.
        var flatness = Vector3.Normalize(Vector3.Cross(b.Point - a.Point, c.Point - a.Point)).Y;
        var color = SlopeColor(a.Color, middle.Y, low, flatness + 0.12f * grain);
        land.Triangle(color.Shade(1f + 0.07f * grain), a.Point, b.Point, c.Point);
    }

    private Color SlopeColor(Color soil, float height, float lowest, float flatness)
    {
        if (lowest < -1f)
            return Color.Lerp(soil, Setting.Earth, lowest < Terrain.WaterLevel ? 0.9f : 0.4f);

        var rock = Color.Lerp(Setting.Rock.Dark, Setting.Rock.Light, 0.5f + 0.7f * MathF.Sin(height * 0.55f));
        // Bare rock starts at the first bound and is complete at the second: without mesas, 0.72
        // gives none, 0.67 half and 0.62 all.
        var bare = Setting.HasMesas ? Scalar.InverseLerp(0.97f, 0.78f, flatness) : Scalar.InverseLerp(0.72f, 0.62f, flatness);
        return Color.Lerp(soil, rock, bare);
    }

    private static Vector3 Afloat(Corner corner) => corner.Point with { Y = Terrain.WaterLevel };

    private Color WaterAt(Corner corner) =>
        Color.Lerp(Setting.Water.Shallow, Setting.Water.Deep, (Terrain.WaterLevel - corner.Point.Y) / 3f);

    private readonly record struct Corner(Vector3 Point, Color Color);
}
