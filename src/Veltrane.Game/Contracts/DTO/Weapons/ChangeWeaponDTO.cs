namespace Veltrane.Scripts.Contracts.DTO.Weapons;

/// <summary>Selects a weapon.</summary>
public readonly record struct ChangeWeaponDTO(WeaponType Id);
