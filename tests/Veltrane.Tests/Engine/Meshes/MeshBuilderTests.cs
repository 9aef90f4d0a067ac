/*
 * Checks that MeshBuilder's solids are closed, face outwards and have the right volume, and that
 * coarse building drops detail without opening them. Shapes are delegates, so one shape can be
 * built fine by Mesh.Build and coarse by the Coarse helper. FacesOf turns either mesh into
 * triangles with area vectors, from which the tests derive volume, closure and girth.
 */
using Veltrane.Engine.Meshes;

namespace Veltrane.Tests.Engine.Meshes;

public sealed class MeshBuilderTests
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Volumes are worked out by hand. The rod with four sides and radius 1 has a diamond section
    /// of area 2, times length 3 gives 6; the profile's bevel of 1 narrows both halves to a point,
    /// leaving two pyramids of 2 * 2 * 1 / 3 each.
    /// </summary>
    private static readonly Dictionary<string, (float Volume, Action<MeshBuilder> Shape)> Solids = new()
    {
        ["box"] = (24, m => m.Box(Grey, new(5, 1, -3), new(2, 3, 4))),
        ["wedge"] = (12, m => m.Wedge(Grey, default, new(2, 3, 4))),
        ["upright beam"] = (6, m => m.Beam(Grey, default, new(0, 3, 0), 1, 2)),
        ["square rod pointing back"] = (6, m => m.Cylinder(Grey, default, new(0, 0, -3), 1, sides: 4)),
        ["octahedron"] = (4 / 3f, m => m.Sphere(Grey, default, 1, sides: 4)),
        ["hull built from the nose"] = (8, m => m.Hull(Grey, new(1, 0, 2, 2, 0), new(-1, 0, 2, 2, 0))),
        ["concave plate"] = (3, m => m.Plate(Grey, 0, 1, 0, (1, 1), (1, 2), (0, 2), (0, 0), (2, 0), (2, 1))),
        ["the same, the other way round"] = (3, m => m.Plate(Grey, 0, 1, 0, (2, 1), (2, 0), (0, 0), (0, 2), (1, 2), (1, 1))),
        ["bevelled profile"] = (8 / 3f, m => m.Profile(Grey, 0, 2, 1, (0, 0), (2, 0), (2, 2), (0, 2))),
        ["mirrored boxes"] = (2, m => m.Mirror(() => m.Box(Grey, new(3, 0, 0), Vector3.One))),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var faces = FacesOf(Mesh.Build(Solids[name].Shape));

        // Each triangle spans a tetrahedron with the origin, of signed volume position · area / 3.
        // The sum is the enclosed volume wherever the solid lies, and turns negative if the faces
        // wind inwards.
        Assert.Equal(Solids[name].Volume, faces.Sum(face => Vector3.Dot(face.Corner.Position, face.Area)) / 3, 0.001f);
        // The area vectors of a closed surface cancel out; a missing face leaves its own vector
        // over.
        Assert.Equal(0, faces.Aggregate(Vector3.Zero, (sum, face) => sum + face.Area).Length(), 0.001f);
        Assert.All(faces, face => Assert.True(Vector3.Dot(face.Corner.Normal, face.Area) > 0));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Built_coarse_a_solid_is_still_closed_and_faces_outwards(string name)
    {
        // A pixel of 10 is larger than any of the solids, which forces the coarsest form. Volume
        // is not compared, as dropping sides or bevels may change it.
        var faces = FacesOf(Coarse(Solids[name].Shape, pixel: 10));

        Assert.Equal(0, faces.Aggregate(Vector3.Zero, (sum, face) => sum + face.Area).Length(), 0.001f);
        Assert.All(faces, face => Assert.True(Vector3.Dot(face.Corner.Normal, face.Area) > 0));
    }

    [Theory]
    [InlineData(8, 0.1f, 1f, 4)]
    [InlineData(6, 0.1f, 1f, 4)]
    [InlineData(3, 0.1f, 1f, 3)]
    [InlineData(8, 0.1f, 10f, 7)]
    [InlineData(12, 1f, 1f, 8)]
    [InlineData(28, 1f, 1f, 10)]
    public void Built_coarse_a_rod_keeps_the_sides_that_show_at_a_twentieth(int sides, float radius, float scale, int coarseSides)
    {
        void Rod(MeshBuilder m)
        {
            using (m.At(Vector3.Zero, scale: scale))
                m.Cylinder(Grey, Vector3.Zero, Vector3.Forward * 4, radius, sides: sides);
        }

        var (fine, coarse) = (Mesh.Build(Rod), Coarse(Rod, pixel: 0.05f));

        // A rod of n sides has 2n side triangles and n - 2 in each cap, so 4n - 4 in all: 12 for
        // four sides.
        Assert.Equal(4 * coarseSides - 4, coarse.TriangleCount);
        // Dropping sides at the same radius would shrink the girth, from about 6.12 to 5.66 radii
        // between eight and four sides, so the coarse rod has to be made wider to stay within 1%.
        Assert.Equal(GirthOf(fine), GirthOf(coarse), GirthOf(fine) * 0.01f);

        // The rod runs along Z, so normals without a Z part pick the side faces and leave out the
        // caps.
        static float GirthOf(Mesh rod) => FacesOf(rod).Where(face => MathF.Abs(face.Corner.Normal.Z) < 0.001f).Sum(face => face.Area.Length());
    }

    [Fact]
    public void Built_coarse_boxes_and_outlines_lose_bevels_of_two_pixels()
    {
        void Bevelled(MeshBuilder m)
        {
            m.Box(Grey, Vector3.Zero, new(2, 1, 3), bevel: 0.2f);
            m.Profile(Grey, 5, 1, 0.1f, (0, 0), (2, 0), (2, 2), (0, 2));
        }

        var (fine, coarse) = (Mesh.Build(Bevelled), Coarse(Bevelled, pixel: 0.1f));

        Assert.Equal(12 + 12, coarse.TriangleCount);
        Assert.True(fine.TriangleCount > 2 * coarse.TriangleCount);
        Assert.Equal(fine.Bounds, coarse.Bounds);
        // At 0.04 the bevels measure 5 and 2.5 pixels and stay; at 0.1 they measured 2 and 1 and
        // went.
        Assert.Equal(fine.TriangleCount, Coarse(Bevelled, pixel: 0.04f).TriangleCount);
    }

    [Fact]
    public void A_concave_face_stays_inside_its_outline()
    {
        // The inner corner (1, 0, 1) comes last. A plain fan from the first corner would wind its
        // last triangle against the others and cover ground outside the outline.
        var face = Mesh.Build(m =>
            m.Polygon(Grey, new(2, 0, 1), new(2, 0, 0), new(0, 0, 0), new(0, 0, 2), new(1, 0, 2), new(1, 0, 1)));

        Assert.All(face.Vertices.ToArray(), vertex => Assert.Equal(Vector3.Up, vertex.Normal));
    }

    [Fact]
    public void Placements_nest_and_end_with_their_scope()
    {
        var cube = Mesh.Build(m => m.Box(Grey, default, Vector3.One));
        var merged = Mesh.Build(m =>
        {
            // The outer yaw turns the inner offset of 5 from Z to X, so the doubled cube is
            // centred on X = 15 and ends at 16. The cube added after the scopes lies at the origin
            // and gives the minimum of -0.5.
            using (m.At(new(10, 0, 0), yaw: 90))
            using (m.At(new(0, 0, 5), scale: 2))
                m.Add(cube);
            m.Add(cube);
        });

        Assert.Equal(-0.5f, merged.Bounds.Min.X, 0.001f);
        Assert.Equal(16, merged.Bounds.Max.X, 0.001f);
    }

    private static Mesh Coarse(Action<MeshBuilder> shape, float pixel)
    {
        var builder = new MeshBuilder { CoarsePixel = pixel };
        shape(builder);
        return builder.Build();
    }

    /// <summary>
    /// Takes the vertices three by three, so it relies on a mesh that lists each triangle's corners
    /// in a row. The area vector follows the winding and is as long as the triangle's area.
    /// </summary>
    private static (MeshVertex Corner, Vector3 Area)[] FacesOf(Mesh mesh) =>
    [
        .. mesh.Vertices.ToArray().Chunk(3).Select(face =>
            (face[0], Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position) / 2)),
    ];
}
