using Veltrane.Engine.Effects;

namespace Veltrane.Scripts.Presentation.View.Bullets;

/// <summary>A projectile's explosion, which stays where it went off and returns to the projectile when it has played.</summary>
public sealed class BulletExplosion : Component
{
    private readonly ParticleSystem _effect;
    private readonly float _size;
    private Node? _projectile;

    public BulletExplosion(ParticleSystem effect, float size = 1f)
    {
        (_effect, _size) = (effect, size);
        effect.Node.Active = false;
        AttachTo(effect.Node);
    }

    public void Play(Vector3 position, float scale)
    {
        _projectile ??= Node.Parent;
        Node.SetParent(null);
        Node.LocalScale = new(_size * scale);
        Node.SetPose(position + Vector3.Up * (Node.LocalScale.Y / 2f), Quaternion.Identity);
        Node.Active = true;
        _effect.Play();
    }

    /// <summary>Takes it back at once. Its particles play out, as the next shot reuses the round that just landed.</summary>
    public void Reclaim()
    {
        Node.Active = false;
        _projectile?.Add(Node);
    }

    protected override void Update()
    {
        if (!_effect.IsPlaying)
            Reclaim();
    }
}
