/*
 * Describes what a chest can drop: cards, currency rewards and a weight for each rarity.
 * GetLootByRarity answers from an index that Initialize builds out of AllPossibleCards, either
 * called ahead or on the first lookup.
 */
using System.Diagnostics.CodeAnalysis;
using Veltrane.Engine.Localisation;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>One table of content/loot/tables.yaml.</summary>
public sealed class ChestConfig : IChestConfig
{
    /// <summary>
    /// Null until Initialize has run; a rarity without cards has no key.
    /// </summary>
    private Dictionary<RarityType, UnitConfig[]>? _lootByRarity;

    /// <summary>The title of the chest as a reward for quests.</summary>
    [SourceText]
    public string? Name { get; init; }

    /// <summary>How the chest looks when it is a reward.</summary>
    public ChestRarity Grade { get; init; }

    public ChestRarityWeightData RarityWeights { get; init; } = new();
    public IReadOnlyList<UnitConfig> AllPossibleCards { get; init; } = [];
    public IReadOnlyList<CurrencyChestEntry> CurrencyRewards { get; init; } = [];

    /// <summary>
    /// Replaces the whole index. Cards keep their listed order within a rarity, and a card listed
    /// twice appears twice in its group.
    /// </summary>
    [MemberNotNull(nameof(_lootByRarity))]
    public void Initialize() =>
        _lootByRarity = AllPossibleCards.GroupBy(card => card.Rarity).ToDictionary(cards => cards.Key, cards => cards.ToArray());

    public IReadOnlyList<UnitConfig> GetLootByRarity(RarityType rarity)
    {
        if (_lootByRarity is null)
            Initialize();
        // A missing key becomes an empty list, so a caller that picks a card must check the count
        // first.
        return _lootByRarity.GetValueOrDefault(rarity) ?? [];
    }
}
