using Veltrane.Engine.Effects;
using Veltrane.Engine.Physics;

namespace Veltrane.Scripts.Presentation.View.Units.Ground;

/// <summary>The fuel truck: it reports the allies that it rams, and can end in a blast of its own.</summary>
public sealed class FuelKamikazeUnitView(UnitRig rig, VehicleEffects effects) : VehicleUnitView(rig, effects)
{
    private bool _isKamikazeDeath;

    public required Collider Ram { get; init; }

    public required ParticleSystem KamikazeExplosion { get; init; }

    /// <summary>The coming death is the truck's own doing.</summary>
    public void MarkKamikazeDeath() => _isKamikazeDeath = true;

    protected override void OnCreated()
    {
        base.OnCreated();
        Ram.OnTouched += OnRammed;
    }

    protected override void HandleVFXOnDeath()
    {
        if (!_isKamikazeDeath)
        {
            base.HandleVFXOnDeath();
            return;
        }

        KamikazeExplosion.Play();

        // No hit killed it, so nothing else throws the wreck.
        Dead(Vector3.Zero, 0f, Vector3.Zero);
    }

    private void OnRammed(Collider other)
    {
        if (IsAlive && other.Node.GetInParents<UnitView>() is { IsEnemyUnit: false, IsAlive: true } victim)
            InvokeCollision(victim, Position);
    }
}
