using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;

namespace Veltrane.Scripts.Contracts.Application.Cards;

/// <summary>The levels of the battle cards: what an upgrade takes, and the stats of each level.</summary>
public interface ICardProgressionService
{
    /// <summary>Whether there is a next level and enough duplicates for it. The price is not considered.</summary>
    bool CanUpgrade(CardType type);

    Result Upgrade(CardType type);

    /// <summary>The stats of the nearest level that the card has; null when it has none.</summary>
    CardLevelStats? GetStatsForLevel(CardType type, int level);

    CardLevelStats? GetCurrentStats(CardType type);

    CardLevelStats? GetNextLevelStats(CardType type);

    int GetUpgradeCost(int currentLevel);

    int GetRequiredDuplicates(int currentLevel);

    /// <summary>A stat at the card's current level, or the default when that level gives no positive value.</summary>
    float GetStatValue(CardType type, StatType statType, float defaultValue);

    bool IsMaxLevel(CardType type);
}
