namespace Veltrane.Scripts.Contracts.DTO.Weapons;

/// <summary>The player fired a shot.</summary>
public readonly record struct CameraShootDTO(float Damage, WeaponType WeaponId, float ReloadTime);
