using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;

namespace Veltrane.Scripts.Contracts.Database.Config;

/// <summary>A loot table: the cards and currencies that a chest can give.</summary>
public interface IChestConfig
{
    ChestRarityWeightData RarityWeights { get; }
    IReadOnlyList<UnitConfig> AllPossibleCards { get; }
    IReadOnlyList<CurrencyChestEntry> CurrencyRewards { get; }

    /// <summary>Groups the cards by rarity, which otherwise happens on first use.</summary>
    void Initialize();

    /// <summary>The cards of one rarity, in the table's order.</summary>
    IReadOnlyList<UnitConfig> GetLootByRarity(RarityType rarity);
}
