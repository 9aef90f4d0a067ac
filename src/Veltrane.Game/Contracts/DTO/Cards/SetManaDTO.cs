namespace Veltrane.Scripts.Contracts.DTO.Cards;

/// <summary>The card mana after a change.</summary>
public readonly record struct SetManaDTO(int CurrentMana, int MaxMana);
