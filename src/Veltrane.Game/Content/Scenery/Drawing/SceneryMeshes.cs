/*
 * Merges a map's land, painted ground, structures and props into one mesh per layer, so that
 * SceneryRenderer adds a few large meshes instead of one for each prop. The constructor gives each
 * layer its own MeshBuilder, lets the terrain mesher, the painter, the structures and the
 * placements fill them, then builds the lot, so the map has to be complete by then. Rotors stay
 * out of the merge because their pose changes with time. BuildShadows needs only the map and none
 * of these layers.
 */
using Veltrane.Engine.Meshes;
using Veltrane.Engine.Rendering;
using Veltrane.Scripts.Content.Scenery.Land;
using Veltrane.Scripts.Content.Scenery.Props;

namespace Veltrane.Scripts.Content.Scenery.Drawing;

/// <summary>The looks of a map, or of an area of it, merged into one mesh for each way of drawing.</summary>
internal sealed class SceneryMeshes
{
    private const float OverPaint = 0.14f;
    private const int Spokes = 10;

    public SceneryMeshes(Map map, Rect area)
    {
        MeshBuilder land = new(), paint = new(), water = new(), props = new(), light = new();
        new TerrainMesher(map, land, water).Build(area);
        var painter = new GroundPainter(map, paint, area);
        map.Paintwork.ForEach(stroke => stroke(painter));
        map.Structures.ForEach(structure => structure(props));

        // Half the prop's depth widens the area, so a prop centred just outside still shows where
        // it reaches in.
        var shown = map.Placements.Where(placed => area.Expand(placed.Prop.Size.Z / 2f).Contains(placed.Position.XZ)).ToList();
        foreach (var placed in shown)
        {
            using (props.At(placed.Position, yaw: placed.Yaw, scale: placed.Scale))
                props.Add(placed.Prop.MeshIn(map.Setting), placed.Shade);
            if (placed.Prop.Light is { } lamp)
                AddPool(light, placed.ToWorld(lamp.Center).XZ, lamp);
        }

        Layers =
        [
            (props.Build(), Material.Lit, true),
            (paint.Build(), Material.Ground, false),
            (land.Build(), Material.Ground, true),
            (water.Build(), Material.Water, false),
            (light.Build(), Material.Additive, false),
        ];
        // A map without water or lamps leaves those builders empty. Dropping their layers means
        // that a layer's index is not fixed.
        Layers.RemoveAll(layer => layer.Mesh.TriangleCount == 0);
        Rotors = [.. shown.Where(placed => placed.Prop.Rotor is not null).Select(placed => (placed, placed.Prop.Rotor!))];
    }

    public List<(Mesh Mesh, Material Material, bool CastsShadow)> Layers { get; }

    public List<(Placement Placed, Rotor Rotor)> Rotors { get; }

    /// <summary>Stands in for the shadow map at low quality: the outline of each solid prop, thrown along the sun.</summary>
    public static Mesh BuildShadows(Map map) => Mesh.Build(m =>
    {
        var toSun = map.Setting.Atmosphere.ToSun;
        // How far a point's shadow moves for each metre of height: 1 m with the sun at 45 degrees.
        // At 30 degrees it would be 1.73 m, which is cut to 1.2 m.
        var throwPerMetre = (-toSun.XZ / toSun.Y).ClampLength(1.2f);
        foreach (var placed in map.Solids.Where(placed => placed.Position.Y == 0f && placed.Prop.Solids.Length == 1))
        {
            var points = placed.Prop.MeshIn(map.Setting).Vertices.ToArray().Select(vertex => placed.ToWorld(vertex.Position))
                .Select(point => point.XZ + throwPerMetre * point.Y).ToArray();
            // The farthest point in each of ten headings gives a convex rim in clockwise order,
            // which the fan of triangles from rim[0] relies on.
            var rim = Enumerable.Range(0, Spokes).Select(i => Plane2D.Heading(360f * i / Spokes))
                .Select(way => points.MaxBy(point => Vector2.Dot(point, way)).OnGround(OverPaint)).ToArray();
            for (var i = 2; i < rim.Length; i++)
                m.Triangle(Color.White, rim[0], rim[i - 1], rim[i]);
        }
    });

    private static void AddPool(MeshBuilder m, Vector2 center, LightPool lamp)
    {
        var middle = lamp.Color.Shade(0.42f);
        for (var i = 0; i < Spokes; i++)
        {
            var (near, far) = (At(i, 0.45f), At(i + 1, 0.45f));
            m.Triangle(center.OnGround(OverPaint), lamp.Color, near, middle, far, middle);
            // Black adds nothing under the additive material, so the light fades out towards the
            // full radius.
            m.Triangle(near, middle, At(i, 1f), Color.Black, At(i + 1, 1f), Color.Black);
            m.Triangle(near, middle, At(i + 1, 1f), Color.Black, far, middle);
        }

        Vector3 At(int spoke, float share) =>
            (center + Plane2D.Heading(360f * spoke / Spokes) * lamp.Radius * share).OnGround(OverPaint);
    }
}
