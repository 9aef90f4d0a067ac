namespace Veltrane.Scripts.Contracts.DTO.Weapons;

/// <summary>The fire button was pressed (true) or released.</summary>
public readonly record struct ShootDTO(bool ShootState);
