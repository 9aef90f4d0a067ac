using Veltrane.Engine.Effects;

namespace Veltrane.Scripts.Contracts.Bullets;

/// <summary>A projectile as its flight presenter sees it.</summary>
public interface IBulletView : IPhysicalView, IReflectableBullet
{
    /// <summary>The flight is over: by a hit, a forced explosion, or a reflection that met nothing.</summary>
    event Action? OnCollision;

    /// <summary>Once a step while it is enabled.</summary>
    event Action? OnStep;

    Flare? LensFlare { get; }

    Node? Smoke { get; }

    /// <summary>The visible body.</summary>
    Node Object3D { get; }

    bool IsReflected { get; }

    /// <summary>Arms it for one shot; the distance is the radius of the splash.</summary>
    void Initialize(
        float damage, float distance, float impulseForce, bool targetIsRedTeam, bool isPlayerBullet, WeaponType weaponType);

    void Enable();

    void Disable();

    void ForceGroundExplosion();

    /// <summary>Brings the flare's intensity up, without switching it on.</summary>
    void FlareUpEngine(float duration);

    /// <summary>Its one laser spot, made at the first call, and switched off until the caller shows it.</summary>
    Node CreateLaserSpot();
}
