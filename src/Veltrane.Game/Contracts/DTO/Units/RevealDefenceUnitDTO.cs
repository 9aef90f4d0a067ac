namespace Veltrane.Scripts.Contracts.DTO.Units;

/// <summary>Asks for the defended unit that was created hidden to be shown.</summary>
public sealed record RevealDefenceUnitDTO;
