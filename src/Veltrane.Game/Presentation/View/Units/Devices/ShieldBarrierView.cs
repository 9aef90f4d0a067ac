using Veltrane.Engine.Effects;
using Veltrane.Engine.Physics;
using Veltrane.Engine.Rendering;
using Veltrane.Scripts.Contracts.Bullets;

namespace Veltrane.Scripts.Presentation.View.Units.Devices;

/// <summary>A dome that turns the enemy's shots back outwards.</summary>
/// <param name="dome">One metre across at a scale of 1.</param>
public sealed class ShieldBarrierView(UnitRig rig, SphereCollider barrier, MeshRenderer dome, ParticleSystem impact)
    : UnitView(rig)
{
    private const float FadeInSeconds = 1.5f;

    /// <summary>About where shots are aimed. Turned away from a point on the ground, they would all fly over the enemy.</summary>
    private const float CenterHeight = 2.2f;

    private Vector3 _center;
    private float _reflectDamagePercent;
    private bool _fadingOut;

    /// <param name="radius">The dome's width: it reaches half as far from its centre.</param>
    public void Setup(float radius, float reflectDamagePercent)
    {
        (_center, _reflectDamagePercent) = (Position + Vector3.Up * CenterHeight, reflectDamagePercent);
        barrier.Radius = radius * 0.5f;
        dome.Node.LocalScale = new(radius);
        FadeDome(dome.Tint.A, FadeInSeconds).From(0f);
    }

    /// <summary>Lets shots pass from now on, and ends the shield once the dome has faded.</summary>
    public void FadeOut(float duration)
    {
        if (_fadingOut)
            return;

        (IsAlive, _fadingOut) = (false, true);
        if (duration > 0f)
            FadeDome(0f, duration).OnComplete(Dispose);
        else
            Dispose();
    }

    public override void Dead(Vector3 hitPoint, float force, Vector3 direction) => FadeOut(0f);

    protected override void OnCreated()
    {
        base.OnCreated();
        barrier.OnTouched += OnTouched;
    }

    private ValueTween<float> FadeDome(float alpha, float duration) =>
        Tween.To(() => dome.Tint.A, value => dome.Tint = dome.Tint.WithAlpha(value), alpha, duration).On(dome);

    private void OnTouched(Collider other)
    {
        if (!IsAlive || other.Node.Get<IReflectableBullet>() is not { IsPlayerBullet: false } bullet)
            return;

        bullet.Reflect((other.Node.Position - _center).Normalized, _reflectDamagePercent / 100f);
        impact.Node.Position = other.Node.Position;
        impact.Play();
    }
}
