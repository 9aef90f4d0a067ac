/*
 * Checks what a draw list holds after meshes, sprites and streaks are added for one viewpoint, and
 * how a photo frames its subject. The list tests call Begin, then an add or a Collect, and then
 * read the batches or sorted quads. xUnit builds the class anew for each case, so the list starts
 * empty.
 */
using Veltrane.Engine.Cameras;
using Veltrane.Engine.Meshes;
using Veltrane.Engine.Platform;
using Veltrane.Engine.Rendering;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Tests.Engine.Rendering;

public class DrawListTests
{
    private static readonly Mesh Crate = Mesh.Build(mesh => mesh.Box(Color.White, Vector3.Zero, new(2f, 1f, 6f)));
    /// <summary>
    /// Has the same shape as Crate, so only the reference tells which of the two was drawn.
    /// </summary>
    private static readonly Mesh CoarseCrate = Mesh.Build(mesh => mesh.Box(Color.White, Vector3.Zero, new(2f, 1f, 6f)));
    private static readonly Viewpoint Gunner = new(new(0f, 50f, -55f), Quaternion.Euler(42f, 0f, 0f), 20f, 16f / 9f);

    private readonly DrawList _list = new();

    [Fact]
    public void Copies_share_a_batch_and_one_out_of_view_only_casts_its_shadow()
    {
        using var host = new HeadlessHost();
        Node Place(Vector3 position)
        {
            var node = host.Add(new Node { new MeshRenderer(Crate) });
            node.Position = position;
            return node;
        }

        Place(Vector3.Zero);
        Place(Vector3.Right * 5f);
        Place(Vector3.Up * 40f);
        Place(Vector3.Down * 5000f);
        Place(Vector3.Zero).Active = false;
        Place(Vector3.Zero).Layer = 3;
        Place(Vector3.Zero).DestroyNow();

        // The second frame shows that Begin drops the first one's entries; otherwise the counts
        // below would be 4 and 6.
        for (var frame = 0; frame < 2; frame++)
        {
            _list.Begin(Gunner, SunView.Over(Gunner, new Vector3(0.1f, 1f, 0f).Normalized), 720);
            host.World.Graphics.Collect(_list, ~(1 << 3));
        }

        var batch = Assert.Single(_list.Batches.ToArray());
        // The crates at the origin and 5 to the right are visible. The one 40 up is above the
        // picture but still casts a shadow into it, which makes three casters.
        Assert.Equal((2, 3), (batch.Visible.Count, batch.Casters.Count));
    }

    // The crate's diagonal spans 96 pixels of a 720 high picture at 136 m.
    [Theory]
    [InlineData(50f, 0f, 1f, 720, false)]
    [InlineData(150f, 0f, 1f, 720, true)]
    [InlineData(150f, 45f, 1f, 720, true)]
    [InlineData(150f, 0f, 2f, 720, false)]
    [InlineData(150f, 0f, 1f, 4320, false)]
    public void A_mesh_that_looks_small_is_drawn_with_its_coarse_twin(
        float distance, float yaw, float scale, int pixelsHigh, bool isCoarse)
    {
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0f, yaw, 0f));
        matrix.Translation = Gunner.Position + Gunner.Forward * distance;

        // At 150 m the diagonal spans about 87 pixels, which is under 96. Scale 2 makes that 174
        // and a 4320 high picture 523, so both keep the fine mesh.
        _list.Begin(Gunner, sun: null, pixelsHigh);
        _list.AddMesh(Crate, matrix, Material.Lit, Color.White, coarse: CoarseCrate);

        var batch = Assert.Single(_list.Batches.ToArray());
        Assert.Same(isCoarse ? CoarseCrate : Crate, batch.Mesh);
    }

    [Fact]
    public void Sprites_come_farthest_first_and_a_ribbon_that_only_crosses_the_view_is_kept()
    {
        _list.Begin(Gunner, sun: null, 720);

        // The z doubles as the red value, so the result names its quads. The billboard at -200
        // lies behind the viewpoint and drops out.
        foreach (var z in new[] { 0f, 8f, -200f, -8f })
            _list.AddBillboard(Vector3.Forward * z, 1f, 0f, new(z, 0f, 0f), default);
        _list.AddStreak(new(-100f, 0f, 4f), new(100f, 0f, 4f), 1f, new(4f, 0f, 0f), default);

        Assert.Equal([8f, 4f, 0f, -8f], _list.SortQuads().ToArray().Select(quad => quad.StartColor.R));
    }

    [Theory]
    [InlineData(512, 128)]
    [InlineData(200, 400)]
    public void A_photo_centres_its_subject_and_fills_the_picture_with_it(int width, int height)
    {
        // Were this inactive crate counted, it would pull the subject off centre.
        var hidden = new Node { new MeshRenderer(Crate) };
        (hidden.Active, hidden.LocalPosition) = (false, Vector3.Up * 30f);
        var photo = new Photo(new Node { new MeshRenderer(Crate), hidden }, width, height);

        var view = photo.FindViewpoint();

        var outline = Crate.Vertices.ToArray()
            .Aggregate(Bounds.Empty, (all, v) => all.Including(view.WorldToViewport(v.Position)));
        Assert.InRange(Vector2.Distance(outline.Center.XY, new(0.5f)), 0f, 0.02f);
        Assert.Equal(photo.Fill, MathF.Max(outline.Size.X, outline.Size.Y), 0.02f);
    }
}
