/*
 * Touches of the unit's collider are sorted into living enemies, player shots and everything else,
 * which is ignored. The first that counts sets the mine off, and the inherited blow-up hides the
 * model, plays the explosion and then disposes of the unit.
 */
using Veltrane.Engine.Effects;
using Veltrane.Engine.Physics;
using Veltrane.Scripts.Contracts.Bullets;

namespace Veltrane.Scripts.Presentation.View.Units.Devices;

/// <summary>A mine. A living enemy sets it off and is reported; one of the player's shots merely wastes it.</summary>
public sealed class MineUnitView(UnitRig rig, Node model, ParticleSystem explosion) : UnitView(rig)
{
    private bool _isBoomed;

    public override void Dead(Vector3 hitPoint, float force, Vector3 direction) => Dispose();

    protected override void OnCreated()
    {
        base.OnCreated();
        Rig.Collider.OnTouched += OnTouched;
    }

    private void OnTouched(Collider other)
    {
        if (_isBoomed || !IsAlive)
            return;

        var victim = other.Node.Get<UnitView>() is { IsEnemyUnit: true, IsAlive: true } enemy ? enemy : null;
        if (victim is null && other.Node.Get<IReflectableBullet>() is not { IsPlayerBullet: true })
            return;

        // The mine stays alive until its explosion has played, so this flag is what stops later
        // touches from setting it off again.
        _isBoomed = true;
        if (victim is not null)
            InvokeCollision(victim, Position);

        BlowUpAsync(model, explosion).Forget();
    }
}
