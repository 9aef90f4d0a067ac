/*
 * The turret is a separate body that the unit turns towards a target, either at once or a little
 * each step. On death it is loosened with the hull, detached and thrown, and it explodes after the
 * hull has. Once detached it no longer goes with the unit's node, so it has to be destroyed
 * separately.
 */
using Veltrane.Engine.Effects;
using Veltrane.Engine.Physics;

namespace Veltrane.Scripts.Presentation.View.Units.Ground;

/// <summary>A vehicle with a turret, which aims while it lives and is blown off when it dies.</summary>
public sealed class ArmoredUnitView(UnitRig rig, VehicleEffects effects) : VehicleUnitView(rig, effects)
{
    private const float TurretImpulse = 1600f;

    private bool _smoothTurretRotation;
    private float _turretRotationSpeed = 12f;
    private Vector3? _turretTarget;

    public required RigidBody Turret { get; init; }

    public required IReadOnlyList<RigidBody> Debris { get; init; }

    public required ParticleSystem TurretExplosion { get; init; }

    /// <summary>Burns where the hull stood, until the turret has gone too.</summary>
    public required ParticleSystem SecondaryFire { get; init; }

    /// <summary>
    /// A negative speed becomes 0, which holds the turret still. The old target is dropped, so the
    /// turret waits for the next one.
    /// </summary>
    public override void SetSmoothTurretRotation(bool enabled, float speed) =>
        (_smoothTurretRotation, _turretTarget, _turretRotationSpeed) = (enabled, null, MathF.Max(0f, speed));

    public override void SetTurretTarget(Vector3 target)
    {
        if (_smoothTurretRotation)
            _turretTarget = target;
        else
            Turret.Node.LookAt(target);
    }

    public override void SetMoveTarget(Vector3 target, float speed)
    {
        // The base ignores the order while the unit is stunned or off the mesh, but the turret is
        // aimed all the same.
        base.SetMoveTarget(target, speed);
        SetTurretTarget(target);
    }

    public override void Dead(Vector3 hitPoint, float force, Vector3 direction)
    {
        // The base call also frees the turret, through SetRagdollState, and must come first: a
        // kinematic body would not respond to the toss.
        base.Dead(hitPoint, force, direction);
        Turret.Node.SetParent(null, keepWorldPose: true);
        Toss(Turret, TurretImpulse, scatter: 0.5f, spin: 6f);
    }

    protected override void Update()
    {
        base.Update();
        if (IsAlive && _turretTarget is { } target)
            Turn(Turret.Node, target - Turret.Node.Position, _turretRotationSpeed);
    }

    protected override void SetRagdollState(bool active)
    {
        base.SetRagdollState(active);
        SetLoose(Turret, active);
        foreach (var piece in Debris)
            SetLoose(piece, active);
    }

    protected override async Task PlayExplosionEffect()
    {
        // Waits until the hull's explosion is over, so that the two blasts follow one another.
        await base.PlayExplosionEffect();
        SecondaryFire.Play();
        Turret.Node.Active = false;
        await Explode(TurretExplosion, Turret.Node.Position);
    }

    protected override void HandlePhysicsCleanup() => Turret.Node.Destroy();

    // A wreck cleared away before its time must not leave its turret behind.
    protected override void OnDestroyed() => HandlePhysicsCleanup();
}
