namespace Veltrane.Scripts.Contracts.DTO.Cards;

/// <summary>The card mana, in answer to <see cref="RequestManaSyncDTO"/>.</summary>
public readonly record struct InitManaDTO(int CurrentMana, int MaxMana);
