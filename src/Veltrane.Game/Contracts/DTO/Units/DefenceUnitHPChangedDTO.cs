namespace Veltrane.Scripts.Contracts.DTO.Units;

/// <summary>The defended unit was damaged or healed.</summary>
public readonly record struct DefenceUnitHPChangedDTO(int CurrentHp, int MaxHp, bool IsHeal);
