using Veltrane.Scripts.Contracts.DTO.Presentation.MenuUi;

namespace Veltrane.Scripts.Contracts.DTO.Level;

/// <summary>The battle is over. Published once a battle.</summary>
public readonly record struct EndGameDTO(IReadOnlyDictionary<UnitsType, int> KilledUnits, EndGameReason Reason, int TotalUnitsCount);
