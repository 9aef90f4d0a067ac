namespace Veltrane.Scripts.Contracts.Bullets;

/// <summary>A projectile, as the mines and shields that it runs into see it.</summary>
public interface IReflectableBullet
{
    bool IsPlayerBullet { get; }

    /// <summary>Sends an enemy's projectile back against its own side; any other flies on unchanged.</summary>
    void Reflect(Vector3 outwardNormal, float damageMultiplier);
}
