using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Contracts.DTO.Bullets;

/// <summary>Launches a unit's projectile.</summary>
public readonly record struct CreateUnitBulletDTO(
    Vector3 TargetPosition,
    IUnitConfig UnitConfig,
    Vector3 StartPosition,
    bool TargetIsRed);
