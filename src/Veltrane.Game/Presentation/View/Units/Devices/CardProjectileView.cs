using Veltrane.Engine.Effects;
using Veltrane.Engine.Physics;

namespace Veltrane.Scripts.Presentation.View.Units.Devices;

/// <summary>What a card throws. It bursts on the first solid thing that it touches.</summary>
public sealed class CardProjectileView : Component
{
    private readonly ParticleSystem _explosionVFX;

    public CardProjectileView(Collider trigger, ParticleSystem explosion)
    {
        _explosionVFX = explosion;
        trigger.OnTouched += OnTouched;
    }

    /// <summary>Raised once, with the projectile's own position.</summary>
    public event Action<Vector3>? OnImpact;

    public bool HasImpacted { get; private set; }

    private void OnTouched(Collider other)
    {
        if (HasImpacted || other.IsTrigger)
            return;

        HasImpacted = true;
        var position = Node.Position;
        _explosionVFX.Node.SetParent(null);
        _explosionVFX.Node.SetPose(position, Quaternion.Identity);
        _explosionVFX.Play();
        _explosionVFX.Node.DestroyAfter(_explosionVFX.Duration);
        Node.Destroy();
        OnImpact?.Invoke(position);
    }
}
