using Veltrane.Engine.Effects;

namespace Veltrane.Scripts.Presentation.View.Units.Ground;

/// <summary>What is seen of a vehicle as it fails and dies.</summary>
/// <param name="Boom">At the killing hit.</param>
/// <param name="SecondaryExplosion">Takes the wreck away.</param>
/// <param name="Energy">While it is stunned.</param>
public sealed record VehicleEffects(
    ParticleSystem Boom, ParticleSystem SecondaryExplosion, ParticleSystem Fire, ParticleSystem Smoke, ParticleSystem Energy);
