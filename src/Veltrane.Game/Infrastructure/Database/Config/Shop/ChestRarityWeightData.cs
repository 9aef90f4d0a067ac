/*
 * Maps each rarity to a relative weight through the indexer. The weights are not shares: the
 * defaults add up to 3.5, so on these alone Common would take 1.5 / 3.5, about 43%.
 */
namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>How strongly one chest favours each rarity.</summary>
public sealed class ChestRarityWeightData
{
    public float Common { get; init; } = 1.5f;
    public float Uncommon { get; init; } = 1f;
    public float Rare { get; init; } = 0.6f;
    public float Epic { get; init; } = 0.3f;
    public float Legendary { get; init; } = 0.1f;

    /// <summary>
    /// A rarity added to the enum throws here until it has its own property and case.
    /// </summary>
    public float this[RarityType rarity] => rarity switch
    {
        RarityType.Common => Common,
        RarityType.Uncommon => Uncommon,
        RarityType.Rare => Rare,
        RarityType.Epic => Epic,
        RarityType.Legendary => Legendary,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity)),
    };
}
