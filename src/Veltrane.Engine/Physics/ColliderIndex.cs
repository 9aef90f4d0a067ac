namespace Veltrane.Engine.Physics;

/// <summary>The enabled colliders by place. Those that moved are filed again just before the next search.</summary>
internal sealed class ColliderIndex
{
    private readonly BroadPhase<Collider> _broadPhase = new();
    private readonly List<Collider> _outdated = [];
    private readonly List<Collider> _moved = [];
    private readonly List<Collider> _found = [];
    private int _lastId;

    public void Add(Collider collider)
    {
        (collider.Slot, collider.Id) = (_broadPhase.Add(collider), ++_lastId);
        Invalidate(collider);
    }

    public void Remove(Collider collider) => _broadPhase.Remove(collider.Slot);

    public void Invalidate(Collider collider)
    {
        if (collider.IsOutdated)
            return;

        collider.IsOutdated = true;
        _outdated.Add(collider);
    }

    /// <summary>Those that are or, since the last step, were near a box. The list is reused by the next search.</summary>
    public List<Collider> Near(in Bounds bounds)
    {
        Refile();
        _broadPhase.Find(bounds, _found);
        return _found;
    }

    /// <summary>Whether <see cref="Near"/> would list the collider for this box, as it was filed by the last search.</summary>
    public bool WasNear(Collider collider, in Bounds bounds) => _broadPhase.Meets(collider.Slot, bounds);

    /// <summary>Those near a ray. The list is reused by the next search.</summary>
    public List<Collider> Along(in Ray ray, float length)
    {
        Refile();
        _broadPhase.Find(ray, length, _found);
        return _found;
    }

    /// <summary>Lets every collider's next sweep start where it stands now.</summary>
    public void EndSweeps()
    {
        Refile();
        foreach (var collider in _moved)
            collider.SweepStart = collider.Node.Position;

        _moved.Clear();
    }

    public static Bounds SweptBounds(Collider collider)
    {
        var (bounds, motion) = (collider.Bounds, collider.Motion);
        return bounds.Including(new Bounds(bounds.Min - motion, bounds.Max - motion)).Expand(Shape.Skin);
    }

    private void Refile()
    {
        foreach (var collider in _outdated)
        {
            collider.IndexedShape = collider.Shape;
            collider.IsOutdated = false;
            if (!collider.IsRunning)
                continue;

            _broadPhase.Set(collider.Slot, SweptBounds(collider));
            _moved.Add(collider);
        }

        _outdated.Clear();
    }
}
