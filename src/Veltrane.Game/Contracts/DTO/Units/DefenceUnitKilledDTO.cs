namespace Veltrane.Scripts.Contracts.DTO.Units;

/// <summary>The defended unit was destroyed.</summary>
public readonly record struct DefenceUnitKilledDTO;
