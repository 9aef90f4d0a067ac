/*
 * Checks the navigation mesh through its queries: paths, nearest points, rays and edges. A random
 * test looks for paths that leave the mesh or come too close to an obstacle, and the others
 * compare hand-computed corners in small layouts. Most layouts come from Field, a surface of 60 by
 * 60 with obstacles cut out. Meshes belong to the host's world, so a test adds its nodes before it
 * asks.
 */
using CsCheck;
using Veltrane.Engine.Navigation;
using Veltrane.Engine.Physics;
using Veltrane.Engine.Platform;

namespace Veltrane.Tests.Engine.Navigation;

public sealed class NavMeshTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Each search refills this one path, which is why the random trips are sampled on a single
    /// thread.
    /// </summary>
    private readonly NavPath _path = new();

    private NavigationSystem Navigation => _host.World.Navigation;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void No_path_leaves_the_mesh()
    {
        // Whole numbers and right angles make edges touch and line up, which is where meshes break.
        var spot = Gen.Select(Gen.Int[-30, 30], Gen.Int[-30, 30], (x, y) => new Vector2(x, y));
        var box = Gen.Select(spot, Gen.Int[1, 25], Gen.Int[1, 6], Gen.OneOf(Gen.Const(0), Gen.Const(90), Gen.Int[0, 180]));
        Gen.Select(box.Array[0, 30], Gen.Select(spot, spot).Array[20]).Sample(
            (boxes, trips) =>
            {
                // A host for each sample keeps the obstacles of earlier samples out of the world.
                using var host = new HeadlessHost();
                var navigation = host.World.Navigation;
                host.Add(Field([.. boxes.Select(b => Footprint.Box(b.Item1, new(b.Item2, b.Item3), b.Item4))]));
                foreach (var (from, to) in trips)
                {
                    // Random spots may lie inside an obstacle, so both ends are first moved to the
                    // nearest point of the mesh.
                    navigation.TryGetNearestPoint(from.OnGround(), 100f, out var start);
                    navigation.TryGetNearestPoint(to.OnGround(), 100f, out var goal);
                    Assert.True(navigation.TryFindPath(start, goal, _path));
                    Assert.Equal(0f, Vector3.Distance(start, _path.Corners[0]), 0.01f);
                    // The status has to be honest both ways: complete exactly when the last corner
                    // is the goal.
                    Assert.Equal(_path.Status == PathStatus.Complete, Vector3.Distance(goal, _path.Corners[^1]) < 0.01f);
                    foreach (var point in PointsAlong(_path.Corners.ToArray()))
                    {
                        Assert.True(navigation.TryGetNearestPoint(point, 0.01f, out _));
                        foreach (var (center, width, length, yaw) in boxes)
                        {
                            // Turns the point back by the box's yaw into the box's own axes, where
                            // Abs folds the four quarters into one.
                            var local = Vector3.Abs(Quaternion.Euler(0f, -yaw, 0f) * (point - center.OnGround()));
                            // The larger value tells how far the point lies beyond the faces. With
                            // a width of 4 and a local X of 3 it is 1, the clearance; 0.05 is
                            // allowed for rounding.
                            Assert.InRange(MathF.Max(local.X - width / 2f, local.Z - length / 2f), 0.95f, float.MaxValue);
                        }
                    }
                }
            },
            iter: 60,
            threads: 1);
    }

    [Fact]
    public void A_path_takes_the_short_way_round_and_ends_at_the_wall_of_an_island()
    {
        _host.Add(Field(Footprint.Strip(new(-5f, 0f), new(20f, 0f), 2f), Footprint.Strip(new(-40f, 20f), new(40f, 20f), 2f)));

        Navigation.TryFindPath(new(0f, 0f, -10f), new(0f, 0f, 10f), _path);
        Assert.Equal(PathStatus.Complete, _path.Status);
        // The wall's left end is at -5, and its half width and the clearance are 1 each, hence the
        // bends at (-6, -2) and (-6, 2). The right end at 20 would be a longer way.
        AssertNear([new(0f, -10f), new(-6f, -2f), new(-6f, 2f), new(0f, 10f)], _path.Corners.ToArray());

        // The second wall is wider than the field and cuts the goal off. The path ends opposite it
        // at Z = 20 - 1 - 1 = 18.
        Navigation.TryFindPath(new(0f, 0f, 10f), new(7f, 0f, 28f), _path);
        Assert.Equal(PathStatus.Partial, _path.Status);
        AssertNear([new(0f, 10f), new(7f, 18f)], _path.Corners.ToArray());

        Assert.False(Navigation.TryFindPath(new(0f, 0f, 10f), new(60f, 0f, 0f), _path));
        // A failed search must also clear the corners left by the one before.
        Assert.Equal(0, _path.Corners.Length);
    }

    [Fact]
    public void Samples_rays_and_edges_respect_an_obstacle_taken_from_a_turned_collider()
    {
        var house = new Node { BoxCollider.Standing(20f, 5f, 4f), new NavObstacle { Clearance = 2f } };
        // After the quarter turn the long side runs along Z. With a clearance of 2 the hole spans
        // X 6 to 14 and Z -12 to 12.
        house.SetPose(new(10f, 0f, 0f), Quaternion.Euler(0f, 90f, 0f));
        _host.Add(new Node { new NavSurface(Footprint.Box(Vector2.Zero, new(60f))), house });

        Assert.True(Navigation.TryGetNearestPoint(new(7.5f, 0f, 9f), 2f, out var nearest));
        // From (9, 9) the edges at X = 6 and Z = 12 are both 3 away, out of reach; from (7.5, 9)
        // it was only 1.5.
        Assert.False(Navigation.TryGetNearestPoint(new(9f, 0f, 9f), 2f, out _));
        Assert.False(Navigation.TryGetNearestPoint(new(0f, 30f, 0f), 25f, out _));
        Assert.True(Navigation.Raycast(Vector3.Zero, new(24f, 0f, 12f), out var stop));
        Assert.False(Navigation.Raycast(Vector3.Zero, new(-24f, 0f, 12f), out _));
        Assert.True(Navigation.TryGetClosestEdge(new(-20f, 0f, 3f), out var edge));
        AssertNear([new(6f, 9f), new(6f, 3f), new(-30f, 3f)], [nearest, stop, edge]);
    }

    [Fact]
    public void A_ray_from_the_very_corner_of_an_obstacle_does_not_pass_through_it()
    {
        _host.Add(Field(Footprint.Box(Vector2.Zero, new(8f))));

        foreach (var turn in Enumerable.Range(0, 4).Select(quarter => Quaternion.Euler(0f, 90f * quarter, 0f)))
        {
            // Rounding takes out the error of the turn, so the ray starts exactly on the corner at
            // 4 + 1 = 5.
            var corner = Vector3.Round(turn * new Vector3(5f, 0f, 5f));
            // Z stays below 5 because a ray at 5 would run along the obstacle's edge and not into
            // it.
            for (var z = -29f; z < 5f; z++)
                Assert.True(Navigation.Raycast(corner, turn * new Vector3(-20f, 0f, z), out _));
        }
    }

    [Fact]
    public void A_rebuilt_level_reuses_its_mesh_and_outlives_the_one_it_replaces()
    {
        var old = _host.Add(Field(Footprint.Circle(Vector2.Zero, 3f)));
        var mesh = Navigation.Mesh;
        var rebuilt = _host.Add(Field(Footprint.Circle(Vector2.Zero, 3f)));
        // The old level goes after its equal has been added, so its removal must not take the
        // shared mesh along.
        old.DestroyNow();
        Assert.Same(mesh, Navigation.Mesh);

        rebuilt.DestroyNow();
        Assert.False(Navigation.TryGetNearestPoint(Vector3.Zero, 100f, out _));

        _host.Add(Field(Footprint.Circle(Vector2.One, 3f)));
        Assert.NotSame(mesh, Navigation.Mesh);
    }

    internal static Node Field(params Footprint[] obstacles) =>
        new() { new NavSurface(Footprint.Box(Vector2.Zero, new(60f))), new NavObstacle(obstacles) };

    /// <summary>
    /// Cuts each leg into 40 parts, both ends included. A path with a single corner has no leg and
    /// gives no points.
    /// </summary>
    private static IEnumerable<Vector3> PointsAlong(Vector3[] corners) =>
        from leg in corners.Zip(corners.Skip(1))
        from step in Enumerable.Range(0, 41)
        select Vector3.Lerp(leg.First, leg.Second, step / 40f);

    /// <summary>
    /// Compares X and Z only, in order, and fails if the number of points differs.
    /// </summary>
    private static void AssertNear(Vector2[] expected, Vector3[] actual) =>
        Assert.Equal(expected, actual.Select(point => point.XZ), (a, b) => Vector2.Distance(a, b) < 0.2f);
}
