namespace Veltrane.Scripts.Contracts.Application.Cards;

/// <summary>All the copies of one card in a chest's loot.</summary>
public readonly record struct RewardItemData(CardType Type, int Count, bool WasOwnedBefore);
