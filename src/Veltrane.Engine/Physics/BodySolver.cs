using System.Runtime.InteropServices;

namespace Veltrane.Engine.Physics;

/// <summary>Moves the dynamic bodies, holds their joints together and lands their hulls on the scenery.</summary>
internal sealed class BodySolver(ColliderIndex colliders)
{
    private const int Substeps = 4;
    private const float Friction = 0.8f;
    private const float RollingDrag = 6f;

    // How far the ground under a hull may rise above a plane, as a share of the hull's size.
    private const float Unevenness = 0.15f;

    // A body that starts inside the scenery climbs out at this speed instead of being shot out.
    private const float FastestEscape = 1.5f;

    private static readonly LayerMask SceneryLayers = LayerMask.Of(Layers.Default, Layers.Ground);

    // Ancestors come first: writing a node's pose carries its descendants along.
    private readonly List<(RigidBody Body, int Depth)> _bodies = [];
    private readonly List<RigidBody> _awake = [];
    private readonly List<(RigidBody Body, Collider Scenery)> _encounters = [];
    private readonly Dictionary<RigidBody, int> _ragdolls = [];
    private readonly List<Surroundings> _surroundings = [];
    private readonly List<Collider> _nearRagdolls = [];

    public void Add(RigidBody body)
    {
        var (depth, index) = (DepthOf(body.Node), _bodies.Count);
        while (index > 0 && _bodies[index - 1].Depth > depth)
            index--;

        _bodies.Insert(index, (body, depth));
    }

    public void Remove(RigidBody body)
    {
        var index = 0;
        while (_bodies[index].Body != body)
            index++;

        _bodies.RemoveAt(index);
    }

    public void Step(float delta)
    {
        foreach (var (body, _) in _bodies)
            body.ReadPose();

        GatherAwake(delta);
        for (var i = 0; i < Substeps; i++)
            Substep(delta / Substeps);

        foreach (var (body, _) in _bodies)
            body.WritePose();

        foreach (var body in _awake)
            body.Tire(delta);
    }

    private void GatherAwake(float delta)
    {
        _awake.Clear();
        _encounters.Clear();
        foreach (var (body, _) in _bodies)
        {
            if (body.IsAsleep)
                continue;

            _awake.Add(body);
            if (body is { Hull: not null, DetectCollisions: true })
                SurroundingsOf(body.Root).Include(Bounds.Around(body.Center, new(ReachOf(body, delta))));
        }

        foreach (var body in _awake)
        {
            if (body is { Hull: not null, DetectCollisions: true })
                GatherScenery(body, delta);
        }

        _ragdolls.Clear();
        _surroundings.Clear();
        _nearRagdolls.Clear();
    }

    // The limbs of a ragdoll share one search of the index, and each keeps what the search of its own reach would find.
    private void GatherScenery(RigidBody body, float delta)
    {
        var reach = ReachOf(body, delta);
        var near = Bounds.Around(body.Center, new(reach));
        foreach (var collider in Search(_ragdolls[body.Root]))
        {
            if (colliders.WasNear(collider, near) && IsScenery(collider) && collider.Distance(body.Center, out _) < reach)
                _encounters.Add((body, collider));
        }
    }

    private static float ReachOf(RigidBody body, float delta)
    {
        const float RoomForYanks = 0.3f;
        return body.ScaledHull.OuterRadius + body.Velocity.Length() * delta + RoomForYanks;
    }

    private ref Surroundings SurroundingsOf(RigidBody root)
    {
        if (!_ragdolls.TryGetValue(root, out var index))
        {
            _ragdolls[root] = index = _surroundings.Count;
            _surroundings.Add(new(Bounds.Empty, -1, 0));
        }

        return ref CollectionsMarshal.AsSpan(_surroundings)[index];
    }

    // Searched when first asked, after every limb has widened the box.
    private ReadOnlySpan<Collider> Search(int ragdoll)
    {
        ref var surroundings = ref CollectionsMarshal.AsSpan(_surroundings)[ragdoll];
        if (surroundings.Start < 0)
        {
            surroundings.Start = _nearRagdolls.Count;
            _nearRagdolls.AddRange(colliders.Near(surroundings.Bounds));
            surroundings.Count = _nearRagdolls.Count - surroundings.Start;
        }

        return CollectionsMarshal.AsSpan(_nearRagdolls).Slice(surroundings.Start, surroundings.Count);
    }

    private void Substep(float delta)
    {
        foreach (var body in _awake)
            body.Advance(delta);

        foreach (var body in _awake)
            body.Joint?.Solve(body, delta);

        foreach (var (body, scenery) in _encounters)
            Land(body, scenery, delta);

        foreach (var body in _awake)
            body.Absorb(delta);
    }

    // Probes a grid of points on the hull's core: a box's corners, edges and faces, or a capsule's ends and middle.
    private static void Land(RigidBody body, Collider scenery, float delta)
    {
        var (hull, lean) = (body.ScaledHull, body.Hull!.Value.Rotation);
        var (across, along) = (hull.IsBox ? 1 : 0, hull.IsSphere ? 0 : 1);

        // Most probes are plainly above the plane that the scenery shows the centre, and need no query of their own.
        var clearance = scenery.Distance(body.Center, out var normal) - hull.Radius - Unevenness * hull.OuterRadius;
        var rise = hull.HalfCore * ((body.Rotation * lean).Inverted * normal);
        var hasLanded = false;
        for (var x = -across; x <= across; x++)
        {
            for (var y = -along; y <= along; y++)
            {
                for (var z = -across; z <= across; z++)
                {
                    var probe = new Vector3(x, y, z);
                    if (clearance + Vector3.Dot(rise, probe) < 0f)
                        hasLanded |= Support(body, scenery, lean * (hull.HalfCore * probe), delta);
                }
            }
        }

        if (hasLanded && !hull.IsBox)
            body.Turn(-body.AngularVelocity * RollingDrag * delta * delta);
    }

    private static bool Support(RigidBody body, Collider scenery, Vector3 probe, float delta)
    {
        var arm = body.Rotation * probe;
        var depth = body.ScaledHull.Radius - scenery.Distance(body.Center + arm, out var normal);
        if (depth <= 0f)
            return false;

        arm -= normal * body.ScaledHull.Radius;
        var lift = MathF.Min(depth, FastestEscape * delta - Vector3.Dot(body.Travel(arm, delta), normal));
        if (lift <= 0f)
            return true;

        var load = lift / body.Compliance(arm, normal);
        body.Push(normal * load, arm);

        var slip = body.Travel(arm, delta).ProjectOnPlane(normal);
        body.Push((-slip / body.Compliance(arm, slip.Normalized)).ClampLength(Friction * load), arm);
        return true;
    }

    private static bool IsScenery(Collider collider) =>
        !collider.IsTrigger && SceneryLayers.Contains(collider.Node.Layer) && !IsOnBody(collider.Node);

    // Asked of every collider near every awake body each step, so it tests for the one sealed type by hand.
    private static bool IsOnBody(Node node)
    {
        for (Node? above = node; above is not null; above = above.Parent)
        {
            foreach (var component in above.OwnComponents)
            {
                if (component is RigidBody)
                    return true;
            }
        }

        return false;
    }

    private static int DepthOf(Node node) => node.Parent is { } parent ? DepthOf(parent) + 1 : 0;

    /// <summary>The box around all the limbs of one ragdoll, and where what it meets lies in the shared list.</summary>
    private struct Surroundings(Bounds bounds, int start, int count)
    {
        public Bounds Bounds = bounds;
        public int Start = start;
        public int Count = count;

        // A box with no number in it finds nothing, and must not spoil the search of the other limbs.
        public void Include(in Bounds reach)
        {
            if (reach.Min == reach.Min && reach.Max == reach.Max)
                Bounds = Bounds.Including(reach);
        }
    }
}
