namespace Veltrane.Scripts.Contracts.DTO.Units;

/// <summary>Asks for the defended unit to be removed with its location.</summary>
public sealed record ResetDefenceUnitDTO;
