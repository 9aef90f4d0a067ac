/*
 * Turns a drone towards its target, reports enemy units that its collider touches, and blows the
 * drone up when it dies.
 */
using Veltrane.Engine.Effects;
using Veltrane.Engine.Physics;

namespace Veltrane.Scripts.Presentation.View.Units.Air;

/// <summary>A drone of the swarm, which reports the enemies that it flies into.</summary>
public sealed class DroneUnitView(UnitRig rig, Node model, ParticleSystem explosion) : UnitView(rig)
{
    private const float RotationSpeed = 10f;

    public void RotateTowards(Vector3 targetPosition) => Turn(Node, targetPosition - Position, RotationSpeed);

    public override void Dead(Vector3 hitPoint, float force, Vector3 direction)
    {
        // Cleared before the explosion starts, which is not awaited, so that OnTouched reports no
        // more victims while it plays.
        IsAlive = Rig.Collider.Enabled = false;
        BlowUpAsync(model, explosion).Forget();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Rig.Collider.OnTouched += OnTouched;
    }

    private void OnTouched(Collider other)
    {
        if (IsAlive && other.Node.Get<UnitView>() is { IsEnemyUnit: true } victim)
            InvokeCollision(victim, Position);
    }
}
