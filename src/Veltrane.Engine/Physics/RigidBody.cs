namespace Veltrane.Engine.Physics;

/// <summary>
/// Lets its node fall, fly and tumble unless it is kinematic. The node may still be placed by hand. Bodies are stopped by
/// scenery only (solid colliders on the default and ground layers that belong to no body), never by each other.
/// </summary>
public sealed partial class RigidBody : Component
{
    private const float FastestSpin = 14f;
    private const float HardestKickToLimb = 20f;

    private Vector3 _velocity;
    private Vector3 _spin;

    /// <summary>Moved only by hand: it has no velocity and ignores impulses.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                (_velocity, _spin) = (Vector3.Zero, Vector3.Zero);

            RefreshSimulated();
        }
    }

    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    } = true;

    public float Mass
    {
        get;
        set => field = MathF.Max(value, 1e-4f);
    } = 1f;

    /// <summary>Resistance to spinning, alike about every axis. Unset, it follows from the mass and the hull.</summary>
    public float? Inertia { get; init; }

    /// <summary>The shape, in the node's space, that it lands with. Without one it passes through everything.</summary>
    public Shape? Hull { get; init; }

    /// <summary>Whether the hull is stopped by scenery.</summary>
    public bool DetectCollisions { get; set; } = true;

    /// <summary>Hangs it from another body; a ragdoll is a tree of these.</summary>
    public Joint? Joint { get; init; }

    /// <summary>The share of its velocity lost each second.</summary>
    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    public Vector3 Velocity
    {
        get => _velocity;
        set => SetMotion(value, _spin);
    }

    /// <summary>Radians a second about a world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => _spin;
        set => SetMotion(_velocity, value);
    }

    /// <summary>It has come to rest, with all that is jointed to it, and costs nothing until it is pushed or moved.</summary>
    public bool IsAsleep => Root._stillTime >= SecondsToSleep;

    /// <summary>The body at the top of its ragdoll, or itself.</summary>
    internal RigidBody Root => Joint?.Parent.Root ?? this;

    public void AddImpulse(Vector3 impulse)
    {
        // A blow meant for a whole figure would tear a light limb out of its socket, so the limb passes most of it on.
        var taken = Joint is null ? impulse : impulse.ClampLength(Mass * HardestKickToLimb);
        Velocity += taken / Mass;
        Joint?.Parent.AddImpulse(impulse - taken);
    }

    /// <summary>An impulse at a world point, which also spins the body.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        AddAngularImpulse(Vector3.Cross(point - PlaceHull().Center, impulse));
    }

    public void AddAngularImpulse(Vector3 impulse) => AngularVelocity += impulse / InertiaOf(PlaceHull());

    protected override void OnEnabled() => RefreshSimulated();

    protected override void OnDisabled() => RefreshSimulated();

    private void SetMotion(Vector3 velocity, Vector3 spin)
    {
        if (IsKinematic)
            return;

        (_velocity, _spin) = (velocity, spin.ClampLength(FastestSpin));
        Wake();
    }

    private void Wake() => Root._stillTime = 0f;

    private Shape PlaceHull() => (Hull ?? Shape.Sphere(Vector3.Zero, 0f)).PlacedOn(Node);

    // The mean of a solid box's three moments.
    private float InertiaOf(in Shape hull) =>
        Inertia ?? (Hull is null ? 1f : Mass * 2f / 9f * (hull.HalfCore + new Vector3(hull.Radius)).LengthSquared());

    private void RefreshSimulated()
    {
        if (IsSimulated == (IsRunning && !IsKinematic))
            return;

        (IsSimulated, _writtenVersion) = (!IsSimulated, -1);
        if (!IsSimulated)
        {
            World.Physics.Bodies.Remove(this);
            return;
        }

        Joint?.Fasten(Node);
        World.Physics.Bodies.Add(this);
    }
}
