namespace Veltrane.Scripts.Contracts.Bullets;

/// <summary>A projectile as the pool keeps it.</summary>
public interface IBulletMoveService
{
    void StartMoveBullet(Vector3 targetPoint, Vector3 startPosition, bool targetIsRedTeam);
}
