namespace Veltrane.Engine.Physics;

/// <summary>Moves rigid bodies, reports contacts, and answers queries about colliders as they stand now.</summary>
/// <remarks>A ray ignores a collider that it starts in. Without layers it hits <see cref="LayerMask.Visible"/>.</remarks>
public sealed class PhysicsSystem
{
    private readonly List<RayHit> _hits = new(64);

    public PhysicsSystem() => (Contacts, Bodies) = (new(Colliders), new(Colliders));

    internal ColliderIndex Colliders { get; } = new();

    internal ContactTracker Contacts { get; }

    internal BodySolver Bodies { get; }

    /// <summary>Finds the first collider along a ray.</summary>
    public bool Raycast(Ray ray, float maxDistance, out RayHit hit, LayerMask? layers = null, bool ignoreTriggers = false)
    {
        Cast(ray, maxDistance, layers, ignoreTriggers);
        hit = _hits.Count > 0 ? _hits[0] : default;
        return _hits.Count > 0;
    }

    /// <summary>Fills a buffer with the colliders along a ray, nearest first, and returns how many.</summary>
    public int RaycastAll(Ray ray, float maxDistance, Span<RayHit> hits, LayerMask? layers = null, bool ignoreTriggers = false)
    {
        Cast(ray, maxDistance, layers, ignoreTriggers);
        var count = Math.Min(hits.Length, _hits.Count);
        for (var i = 0; i < count; i++)
            hits[i] = _hits[i];

        return count;
    }

    /// <summary>Finds the first collider between two points.</summary>
    public bool Linecast(Vector3 from, Vector3 to, out RayHit hit, LayerMask? layers = null, bool ignoreTriggers = false) =>
        Raycast(new(from, to - from), Vector3.Distance(from, to), out hit, layers, ignoreTriggers);

    /// <summary>Fills a buffer with the colliders that touch a sphere, triggers included, and returns how many.</summary>
    public int OverlapSphere(Vector3 center, float radius, Span<Collider> found, LayerMask layers)
    {
        var count = 0;
        foreach (var collider in Colliders.Near(Bounds.Around(center, new(radius))))
        {
            if (count < found.Length && layers.Contains(collider.Node.Layer) && collider.Distance(center, out _) <= radius)
                found[count++] = collider;
        }

        return count;
    }

    internal void Step(float delta)
    {
        if (delta <= 0f)
            return;

        Bodies.Step(delta);
        Contacts.Step();
    }

    private void Cast(in Ray ray, float maxDistance, LayerMask? layers, bool ignoreTriggers)
    {
        const float Horizon = 10_000f;
        var (mask, length) = (layers ?? LayerMask.Visible, MathF.Min(maxDistance, Horizon));
        var tip = Shape.Sphere(ray.Origin, 0f);
        _hits.Clear();
        foreach (var collider in Colliders.Along(ray, length))
        {
            if (!mask.Contains(collider.Node.Layer) || (ignoreTriggers && collider.IsTrigger))
                continue;

            if (!collider.Sweep(tip, ray.Direction * length, out var fraction) || fraction == 0f)
                continue;

            var point = ray.PointAt(length * fraction);
            collider.Distance(point, out var normal);
            _hits.Add(new(collider, point, normal, length * fraction));
        }

        _hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }
}
