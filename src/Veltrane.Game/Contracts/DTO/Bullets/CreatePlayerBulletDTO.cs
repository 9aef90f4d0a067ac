using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Contracts.DTO.Bullets;

/// <summary>Launches one of the player's projectiles.</summary>
public readonly record struct CreatePlayerBulletDTO(
    Vector3 TargetPosition,
    IWeaponConfig WeaponConfig,
    Vector3 StartPosition,
    bool TargetIsRed);
