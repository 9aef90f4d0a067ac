/*
 * Checks the coarse twin that ModelPart makes for viewing from afar. One model has round and
 * bevelled shapes that can lose triangles, the other only plain boxes, for which no twin is made.
 */
using Veltrane.Engine.Meshes;
using Veltrane.Scripts.Content.Models;

namespace Veltrane.Tests.Game.Content.Models;

public class ModelPartTests
{
    [Fact]
    public void A_far_part_keeps_its_bounds_and_colours_with_fewer_triangles()
    {
        var part = new ModelPart("Barrow", Barrow, Livery.Enemy);
        var (fine, coarse) = (part.Renderer.Mesh, part.Renderer.Coarse!);

        // A lookup and not a dictionary, as several vertices may share a position and normal yet
        // differ in colour.
        var colourAt = fine.Vertices.ToArray().ToLookup(vertex => (vertex.Position, vertex.Normal), vertex => vertex.Color);
        var shared = coarse.Vertices.ToArray().Where(vertex => colourAt.Contains((vertex.Position, vertex.Normal))).ToArray();

        Assert.InRange(coarse.TriangleCount, 1, fine.TriangleCount * 0.9f);
        // Adding the coarse bounds must change nothing, which means that they lie within the
        // part's own.
        Assert.Equal(part.Bounds, part.Bounds.Including(coarse.Bounds));
        // Without this, the colour check would pass on an empty list.
        Assert.NotEmpty(shared);
        Assert.All(shared, vertex => Assert.Contains(vertex.Color, colourAt[(vertex.Position, vertex.Normal)]));
    }

    [Fact]
    public void A_part_that_coarse_building_cannot_simplify_has_no_twin() =>
        Assert.Null(new ModelPart("Crates", Crates, Livery.Enemy).Renderer.Coarse);

    // The rod across the top comes out lower with fewer sides, so its own bounds would shade the box differently.
    private static void Barrow(MeshBuilder m, Livery livery)
    {
        m.Box(livery.Main, new(0, 0.5f, 0), new(2, 1, 3));
        m.Box(livery.Dark, new(0, 0.5f, 2), new(1, 1, 1), bevel: 0.05f);
        m.Cylinder(livery.Light, new(-1, 1.1f, 0), new(1, 1.1f, 0), 0.1f);
    }

    private static void Crates(MeshBuilder m, Livery livery)
    {
        // Boxes without a bevel have no finer detail to drop.
        m.Box(livery.Main, new(0, 0.5f, 0), new(2, 1, 3));
        m.Box(livery.Dark, new(0, 0.5f, 2), new(1, 1, 1));
    }
}
