namespace Veltrane.Scripts.Contracts.DTO.Cards;

/// <summary>The card mana reached its maximum or left it.</summary>
public readonly record struct ManaFullStateDTO(bool IsFull);
