namespace Veltrane.Scripts.Contracts.DTO.Bullets;

/// <summary>The units that one of the player's projectiles killed.</summary>
public readonly record struct PlayerBulletKillDTO(WeaponType WeaponType, UnitsType[] KilledUnits);
