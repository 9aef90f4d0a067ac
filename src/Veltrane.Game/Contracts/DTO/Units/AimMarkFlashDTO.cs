namespace Veltrane.Scripts.Contracts.DTO.Units;

/// <summary>The player hit a unit of this kind.</summary>
public readonly record struct AimMarkFlashDTO(UnitsType Type);
