using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Contracts.Bullets;

/// <summary>Flies one pooled projectile.</summary>
public interface IBulletPresenter
{
    void SetupShot(
        float damage, float distance, float impulseForce, bool targetIsRedTeam, bool isPlayerBullet, WeaponType weaponType);

    /// <summary>Starts the flight, whose end is announced with a <c>BulletPoolDto</c>.</summary>
    void Launch(Vector3 targetPosition, Vector3 startPosition, float speed, ICombat config, bool isPlayerBullet);
}
