/*
 * Checks rays, line casts and overlaps against colliders set directly into the world. Ball places
 * spheres of radius 1 along the Ahead ray and Hits returns the names that ray finds, in order.
 * Most tests never step the host, so queries have to see the present poses. The last two cover
 * ground built from a height function.
 */
using Veltrane.Engine.Physics;
using Veltrane.Engine.Platform;

namespace Veltrane.Tests.Engine.Physics;

public sealed class QueryTests : IDisposable
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    private readonly HeadlessHost _host = new();

    private PhysicsSystem Physics => _host.World.Physics;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_ray_lists_hits_nearest_first_and_skips_what_it_is_told_to()
    {
        Ball("house", 40f, Layers.Ground);
        Ball("tank", 30f, Layers.Unit);
        Ball("field", 20f, Layers.Default).IsTrigger = true;
        Ball("rocket", 10f, Layers.Projectile);
        // The ray starts inside this ball, and a collider around the start is not reported.
        Ball("around the eye", 0f, Layers.Default);

        // The rocket is missing because a query without a mask leaves out the projectile layer.
        Assert.Equal(["field", "tank", "house"], Hits(1000f));
        // The tank's surface is at 30 - 1 = 29, just out of reach.
        Assert.Equal(["field"], Hits(28.9f));
        Assert.Equal(["tank", "house"], Hits(1000f, ignoreTriggers: true));
        Assert.Equal(["house"], Hits(1000f, LayerMask.Of(Layers.Ground)));
    }

    [Fact]
    public void Queries_follow_a_parents_pose_and_scale_without_waiting_for_a_step()
    {
        var box = new BoxCollider(Vector3.One);
        var parent = _host.Add(new Node { new Node { box } });
        Assert.Empty(Hits(1000f));

        parent.SetPose(new(0.5f, 0f, 900f), Quaternion.Euler(0f, 45f, 0f));
        parent.LocalScale = new(2f);

        Assert.True(Physics.Raycast(Ahead, 1000f, out var hit));
        // Scaled to a width of 2 and turned by 45 degrees, the box points a corner at the ray, √2
        // ahead of its centre. The ray passes 0.5 beside that corner and meets the slanted face
        // 0.5 later.
        Assert.Equal(900f - MathF.Sqrt(2f) + 0.5f, hit.Distance, 0.01f);
        Assert.Equal(0f, Vector3.Angle(new(-1f, 0f, -1f), hit.Normal), 0.1f);
        Assert.Equal(0f, Vector3.Distance(new(0.5f, 1f, 900f), box.ClosestPoint(new(0.5f, 9f, 900f))), 0.001f);

        parent.Active = false;
        Assert.Empty(Hits(1000f));
    }

    [Fact]
    public void An_overlap_counts_surfaces_not_centres_or_bounds_and_stops_at_a_full_buffer()
    {
        // The centre is outside the radius of 5 but the surface begins at 4.9, so it counts.
        var touching = Ball("touching", 5.9f, Layers.Unit);
        Ball("other layer", 1f, Layers.Ground);
        // The surface is 6.36 - 1 = 5.36 away, though the nearest corner of its bounds, at 4.95,
        // is within 5.
        Ball("in the corner", 4.5f, Layers.Unit).Node.Position += Vector3.Right * 4.5f;
        var found = new Collider[2];

        Assert.Equal(1, Physics.OverlapSphere(Vector3.Zero, 5f, found, LayerMask.Of(Layers.Unit)));
        Assert.Same(touching, found[0]);
        // Three balls are in reach, but the buffer has room for two.
        Assert.Equal(2, Physics.OverlapSphere(Vector3.Zero, 50f, found, LayerMask.All));
    }

    [Fact]
    public void Hills_stop_rays_and_the_ground_goes_on_beyond_its_grid()
    {
        // A ridge along X with its top of 10 at Z = 50, falling by 1 per unit. A height of 8 is
        // thus met at Z = 48, on a slope of 45 degrees.
        static float Ridge(Vector2 spot) => MathF.Max(0f, 10f - MathF.Abs(spot.Y - 50f));
        _host.Add(new Node { new GroundCollider(new Rect(-100f, -100f, 200f, 200f), 2f, Ridge) });

        Assert.True(Physics.Linecast(new(0f, 8f, 0f), new(0f, 8f, 100f), out var slope));
        Assert.Equal(48f, slope.Point.Z, 0.01f);
        Assert.Equal(45f, Vector3.Angle(Vector3.Up, slope.Normal), 0.1f);
        Assert.False(Physics.Linecast(new(0f, 10.5f, 0f), new(0f, 10.5f, 100f), out _));
        // Sinks 1 for every 10 forward, so from a height of 50 it lands at X = 500, far past the
        // grid's edge at 100.
        Assert.True(Physics.Raycast(new(new(0f, 50f, 0f), new(10f, -1f, 0f)), 2000f, out var far));
        Assert.Equal(500f, far.Point.X, 0.1f);
    }

    [Fact]
    public void Ground_sampled_ahead_on_a_worker_is_the_same_ground_and_is_not_sampled_again()
    {
        var samples = 0;
        float Ridge(Vector2 spot)
        {
            // The function may run on a worker thread, so the count must be atomic.
            Interlocked.Increment(ref samples);
            return MathF.Max(0f, 10f - MathF.Abs(spot.Y - 50f));
        }

        var grid = new HeightGrid(new Rect(-100f, -100f, 200f, 200f), 2f, Ridge);
        var ahead = grid.SampleAhead();
        Assert.True(SpinWait.SpinUntil(() => ahead.IsCompleted, TimeSpan.FromSeconds(10)));
        _host.Add(new Node { new GroundCollider(grid) });

        // One sample per grid point, counted after the collider was added: the collider has to use
        // the finished heights.
        Assert.Equal(grid.Columns * grid.Rows, samples);
        Assert.True(Physics.Linecast(new(0f, 8f, 0f), new(0f, 8f, 100f), out var slope));
        Assert.Equal(48f, slope.Point.Z, 0.01f);
        Assert.Equal(45f, Vector3.Angle(Vector3.Up, slope.Normal), 0.1f);
    }

    private SphereCollider Ball(string name, float z, int layer) =>
        _host.Add(new Node(name) { Layer = layer, Position = Vector3.Forward * z }).Add(new SphereCollider(1f));

    private IEnumerable<string> Hits(float distance, LayerMask? layers = null, bool ignoreTriggers = false)
    {
        var hits = new RayHit[8];
        // Only the first entries are filled, as many as the returned count; the rest of the buffer
        // must not be read.
        return hits.Take(Physics.RaycastAll(Ahead, distance, hits, layers, ignoreTriggers)).Select(hit => hit.Node.Name);
    }
}
