using Veltrane.Scripts.Contracts.Application.Cards;

namespace Veltrane.Scripts.Contracts.DTO.Cards;

/// <summary>A played card's effect ended and it is ready again.</summary>
public readonly record struct CardReadyDTO(CardType CardType);
