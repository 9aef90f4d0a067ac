namespace Veltrane.Scripts.Contracts.DTO.Weapons;

/// <summary>A weapon's ammunition changed.</summary>
public readonly record struct SetAmmoCountDTO(int AmmoCount, WeaponType Id, bool IsLowAmmo);
