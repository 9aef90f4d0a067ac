namespace Veltrane.Scripts.Infrastructure.Database.Config.Cards;

/// <summary>A card's statistics at one level. Those not listed keep their base value.</summary>
public sealed class CardLevelStats
{
    public IReadOnlyList<StatUpgrade> Upgrades { get; init; } = [];
}
