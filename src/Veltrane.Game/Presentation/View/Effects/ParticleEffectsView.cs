using Veltrane.Engine.Effects;

namespace Veltrane.Scripts.Presentation.View.Effects;

/// <summary>Destroys its node once an effect has had its time, counted from when the node is first switched on.</summary>
public sealed class ParticleEffectsView(ParticleSystem effect) : Component
{
    protected override void OnFirstStep() => Node.DestroyAfter(effect.Duration);
}
