namespace Veltrane.Scripts.Contracts.DTO.Cards;

/// <summary>The smooth fill of the mana bar while a cell regenerates.</summary>
public readonly record struct SetRegenerationManaDTO(float CurrentMana, float MaxMana);
