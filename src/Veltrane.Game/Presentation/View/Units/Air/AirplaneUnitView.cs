/*
 * Plays the effects of an aircraft that is wrecked on the spot: smoke and fire at low health, two
 * bursts and a scorch at death, then a second explosion.
 */
using Veltrane.Engine.Effects;

namespace Veltrane.Scripts.Presentation.View.Units.Air;

/// <summary>An aircraft that takes no orders: it burns and explodes where it stands.</summary>
public sealed class AirplaneUnitView(UnitRig rig) : UnitView(rig)
{
    public required ParticleSystem InitialExplosion { get; init; }

    public required ParticleSystem Boom { get; init; }

    public required ParticleSystem SecondaryExplosion { get; init; }

    public required ParticleSystem Fire { get; init; }

    public required ParticleSystem Smoke { get; init; }

    public override void OnLowHealth()
    {
        ShowLowHealthSmoke(Smoke);
        Fire.Play();
    }

    /// <summary>
    /// Calls no Plunge, unlike the jet and the helicopter, so the wreck is not thrown.
    /// </summary>
    public override void Dead(Vector3 hitPoint, float force, Vector3 direction) => Smoke.Stop();

    protected override void HandleVFXOnDeath()
    {
        InitialExplosion.Play();
        Boom.Play();
        Scorch();
    }

    protected override async Task PlayExplosionEffect() => await Explode(SecondaryExplosion, Position);
}
