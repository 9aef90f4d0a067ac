namespace Veltrane.Scripts.Contracts.DTO.Weapons;

/// <summary>The player ran out of ammunition with this weapon selected.</summary>
public readonly record struct AmmoEmptyDTO(int AllAmmoCount, WeaponType Id);
