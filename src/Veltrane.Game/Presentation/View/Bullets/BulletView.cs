/*
 * Carries a pooled projectile through its flights. Enable wipes the last flight and turns physics
 * on, Update raises OnStep while something outside steers, and Disable puts the round to rest.
 * Reflect ends the steering: the body then flies by its own velocity until it hits or its time
 * runs out. Explosions and the laser spot can be detached from the node, so OnDestroyed destroys
 * them separately.
 */
using Veltrane.Engine.Effects;
using Veltrane.Engine.Physics;
using Veltrane.Scripts.Contracts.Bullets;

namespace Veltrane.Scripts.Presentation.View.Bullets;

/// <summary>The body of a pooled projectile, the player's or a unit's: it shows, hits, explodes and can be reflected.</summary>
public sealed partial class BulletView(RigidBody body, Collider collider, Node object3D) : Component, IBulletView
{
    private const float FlareIntensity = 0.51f;
    /// <summary>
    /// A squared speed: 0.0001 corresponds to a speed of 0.01, the same limit as StandstillSpeed.
    /// </summary>
    private const float MinSqrSpeed = 0.0001f;
    private const float StandstillSpeed = 0.01f;
    private const float ReflectedSpeedFromStandstill = 40f;
    private const float ReflectedSpeedMultiplier = 2f;
    private const float ReflectedLifetime = 15f;

    /// <summary>
    /// Read at construction, before Reflect can switch gravity off, so that Enable can restore it.
    /// </summary>
    private readonly bool _usesGravity = body.UseGravity;
    private Node? _laserSpot;
    /// <summary>
    /// Brought up to date only when CurrentVelocity is read or the round is reflected, and zeroed
    /// by Enable.
    /// </summary>
    private Vector3 _lastVelocity;
    private float _reflectedUntil;

    public event Action? OnCollision;

    public event Action? OnStep;

    public RigidBody Rigidbody => body;

    public Node Object3D => object3D;

    public Flare? LensFlare { get; init; }

    public Node? Smoke { get; init; }

    /// <summary>Builds the spot that a laser draws on its target.</summary>
    public Func<Node>? LaserLight { get; init; }

    public bool IsReflected { get; private set; }

    /// <summary>The body's velocity, or the last that it had. A projectile moved by hand has none.</summary>
    public Vector3 CurrentVelocity => body.Velocity.LengthSquared() > MinSqrSpeed ? _lastVelocity = body.Velocity : _lastVelocity;

    public void SetPosition(Vector3 position) => Node.Teleport(position);

    public void Enable()
    {
        // Nothing of the last flight may be left: a round that a shield has made weightless would never land.
        (_hasHit, _lastVelocity, body.UseGravity) = (false, Vector3.Zero, _usesGravity);
        SetActivePhysics(true);
        // An explosion still playing from the last shot hangs outside the round and must come back
        // before it can be used again.
        BoomVFX?.Reclaim();
        VehicleBoomVFX?.Reclaim();
        PutOutFlare();
        _laserSpot?.Active = false;
        Node.Active = true;
    }

    public void Disable()
    {
        // Otherwise the next flight would never raise OnStep.
        IsReflected = false;
        SetActivePhysics(false);
        Node.Active = false;
    }

    public void FlareUpEngine(float duration)
    {
        if (LensFlare is not { } flare)
            return;

        // With a duration the flare starts dark and grows to FlareIntensity; at zero or less it is
        // at full strength at once.
        flare.Intensity = duration > 0f ? 0f : FlareIntensity;
        if (duration > 0f)
            Tween.Value(0f, FlareIntensity, duration, intensity => flare.Intensity = intensity).On(flare);
    }

    public Node CreateLaserSpot()
    {
        // Built on the first call and kept for later flights. It has no parent, so it does not
        // move with the round, and it starts inactive for the caller to light. A projectile
        // without LaserLight throws.
        if (_laserSpot is null)
        {
            _laserSpot = LaserLight?.Invoke() ?? throw new InvalidOperationException($"{Node} has no laser.");
            _laserSpot.Active = false;
            _laserSpot.SetParent(null);
        }

        return _laserSpot;
    }

    public void Reflect(Vector3 outwardNormal, float damageMultiplier)
    {
        // Only a unit's round that is not yet aimed at the red team can be turned. As the flag is
        // set below, a second call does nothing and the damage is multiplied once per flight.
        if (IsPlayerBullet || _targetIsRedTeam)
            return;

        (IsReflected, _targetIsRedTeam) = (true, true);
        _damage *= damageMultiplier;
        _reflectedUntil = Time.Now + ReflectedLifetime;

        var speed = CurrentVelocity.Length();
        // A round at speed 30 leaves at 60, while one at a standstill leaves at 40, since doubling
        // nothing would leave it hanging.
        speed = speed < StandstillSpeed ? ReflectedSpeedFromStandstill : speed * ReflectedSpeedMultiplier;
        (body.IsKinematic, body.UseGravity, body.LinearDamping) = (false, false, 0f);
        body.Velocity = _lastVelocity = outwardNormal.Normalized * speed;
        Node.Rotation = Quaternion.LookRotation(outwardNormal);
    }

    protected override void OnCreated() => collider.OnTouched += OnContact;

    protected override void Update()
    {
        // A reflected round is no longer stepped from outside. When its lifetime is over,
        // OnCollision is raised without any explosion, so that listeners still learn that the
        // flight has ended.
        if (!IsReflected)
            OnStep?.Invoke();
        else if (Time.Now >= _reflectedUntil)
            OnCollision?.Invoke();
    }

    protected override void OnDestroyed()
    {
        _laserSpot?.Destroy();
        BoomVFX?.Node.Destroy();
        VehicleBoomVFX?.Node.Destroy();
    }

    private void SetActivePhysics(bool isActive) => (body.IsKinematic, collider.Enabled) = (!isActive, isActive);

    private void PutOutFlare()
    {
        if (LensFlare is not { } flare)
            return;

        // The tween goes first, or it would write its own intensity over the zero.
        Tween.KillAll(flare);
        (flare.Enabled, flare.Intensity) = (false, 0f);
    }
}
