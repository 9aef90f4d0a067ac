using Veltrane.Scripts.Contracts.Application.Cards;

namespace Veltrane.Scripts.Contracts.DTO.Cards;

/// <summary>A battle card was played.</summary>
public readonly record struct CardUsedDTO(CardType CardType);
