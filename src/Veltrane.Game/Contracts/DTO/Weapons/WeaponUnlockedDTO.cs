namespace Veltrane.Scripts.Contracts.DTO.Weapons;

/// <summary>A weapon was unlocked.</summary>
public readonly record struct WeaponUnlockedDTO;
