/*
 * A projectile waits for its trigger collider to touch something solid, bursts there and removes
 * itself. The constructor subscribes the touch handler, which plays the explosion and the sound,
 * destroys the node and only then tells subscribers where it happened.
 */
using Veltrane.Engine.Effects;
using Veltrane.Engine.Physics;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Units.Devices;

/// <summary>What a card throws. It bursts on the first solid thing that it touches.</summary>
public sealed class CardProjectileView : Component
{
    private readonly ParticleSystem _explosionVFX;
    private readonly SoundEvents _sound;

    public CardProjectileView(Collider trigger, ParticleSystem explosion, SoundEvents sound)
    {
        (_explosionVFX, _sound) = (explosion, sound);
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
        // Left as a child, the effect would be destroyed along with the projectile, so it is
        // detached first and given a lifetime of its own.
        _explosionVFX.Node.SetParent(null);
        _explosionVFX.Node.SetPose(position, Quaternion.Identity);
        _explosionVFX.Play();
        _explosionVFX.Node.DestroyAfter(_explosionVFX.Duration);
        SoundManager.Play(_sound, position);
        Node.Destroy();
        OnImpact?.Invoke(position);
    }
}
