namespace Veltrane.Engine.Physics;

/// <summary>A volume on a node that queries find and that makes contacts. It follows the node's pose and scale.</summary>
public abstract class Collider : Component
{
    private Action<Collider>? _touched;
    private long _teleportedInPass = -1;

    /// <summary>
    /// Another collider has come into contact, or was there when one of the two was enabled. The whole way since the last
    /// step counts: a fast mover is put back to the point of contact for the call, and goes on from there only if the
    /// handlers neither disable it, move it nor change its body's motion.
    /// </summary>
    public event Action<Collider> OnTouched
    {
        add
        {
            if (_touched is null && IsRunning)
                World.Physics.Contacts.Listen(this);

            _touched += value;
        }

        remove
        {
            _touched -= value;
            if (_touched is null && IsRunning)
                World.Physics.Contacts.StopListening(this);
        }
    }

    /// <summary>A trigger makes contacts like any collider, but stops no body, and rays can be told to ignore it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The world box around it as it stands now, enabled or not.</summary>
    public Bounds Bounds => Shape.Bounds;

    internal virtual Shape Shape => IsRunning && !IsOutdated ? IndexedShape : LocalShape.PlacedOn(Node);

    /// <summary>The shape as the index last saw it.</summary>
    internal Shape IndexedShape { get; set; }

    internal bool IsOutdated { get; set; }

    internal int Slot { get; set; }

    /// <summary>New each time it is enabled, so that a pooled collider keeps none of its contacts.</summary>
    internal int Id { get; set; }

    /// <summary>Where its node was after the last step; unknown for a collider enabled since.</summary>
    internal Vector3? SweepStart { get; set; }

    internal Vector3 Motion => SweepStart is { } start ? Node.Position - start : Vector3.Zero;

    private protected abstract Shape LocalShape { get; }

    /// <summary>The nearest point of its volume: a point inside is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point) => point - MathF.Max(0f, Distance(point, out var normal)) * normal;

    internal virtual float Distance(Vector3 point, out Vector3 normal) => Shape.Distance(point, out normal);

    internal virtual bool Sweep(in Shape mover, Vector3 motion, out float fraction) => Shape.Sweep(mover, motion, out fraction);

    internal void RaiseTouched(Collider other) => _touched.InvokeSafely(other);

    internal void RestartSweep() => (SweepStart, _teleportedInPass) = (Node.Position, World.Physics.Contacts.Pass);

    protected override void OnCreated() => Node.OnMoved += Invalidate;

    protected override void OnEnabled()
    {
        if (_teleportedInPass != World.Physics.Contacts.Pass)
            SweepStart = null;

        World.Physics.Colliders.Add(this);
        if (_touched is not null)
            World.Physics.Contacts.Listen(this);
    }

    protected override void OnDisabled()
    {
        _teleportedInPass = -1;
        World.Physics.Colliders.Remove(this);
        if (_touched is not null)
            World.Physics.Contacts.StopListening(this);
    }

    protected override void OnDestroyed() => Node.OnMoved -= Invalidate;

    private protected void Invalidate()
    {
        if (IsRunning)
            World.Physics.Colliders.Invalidate(this);
    }
}
