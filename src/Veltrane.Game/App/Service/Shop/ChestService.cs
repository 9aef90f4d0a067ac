/*
 * Turns a chest's configuration into a list of rewards. GenerateLoot weighs the cards and
 * currencies once through Candidates, then lets Draw pick from each list in proportion to weight.
 */
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.App.Service.Shop;

/// <summary>Draws a chest's cards and currency by weight.</summary>
public sealed class ChestService(GlobalRarityConfig globalRarity, RandomSource random) : IChestService
{
    /// <summary>A card's share in a chest's draws, against the sum over its pool.</summary>
    public static float WeightOf(IUnitConfig card, IChestConfig chest, GlobalRarityConfig globalRarity) =>
        card.RarityBaseWeight * globalRarity.GetMultiplier(card.Rarity) * chest.RarityWeights[card.Rarity];

    public List<ChestRewardItem> GenerateLoot(IChestConfig dropConfig, int count)
    {
        var cards = Candidates(dropConfig.AllPossibleCards, card => WeightOf(card, dropConfig, globalRarity));
        var currencies = Candidates(dropConfig.CurrencyRewards, entry =>
            entry.Config.BaseDropWeight * globalRarity.GetCurrencyMultiplier(entry.Config) * entry.ChestModifier);

        List<ChestRewardItem> loot = [];
        // Cards stay in the pool after a draw, so one chest can hold the same card twice. The
        // currency is a single extra draw, added last and not part of the count.
        for (var roll = 0; roll < count && cards.Count > 0; roll++)
            loot.Add(new ChestRewardItem(Draw(cards)));
        if (currencies.Count > 0)
            loot.Add(new ChestRewardItem(Draw(currencies).Config));
        return loot;
    }

    /// <summary>
    /// Dropping weights of 0 or less means that a non-empty list always has something to draw.
    /// </summary>
    private static List<(T Item, float Weight)> Candidates<T>(IEnumerable<T> items, Func<T, float> weigh) =>
        [.. items.Select(item => (Item: item, Weight: weigh(item))).Where(candidate => candidate.Weight > 0f)];

    /// <summary>
    /// Walks the running sum until it reaches the roll: with weights 2, 3 and 5 and a roll of 4,
    /// the sums are 2 and then 5, so the second item wins. The list must not be empty, which
    /// GenerateLoot checks.
    /// </summary>
    private T Draw<T>(List<(T Item, float Weight)> candidates)
    {
        var roll = random.Range(0f, candidates.Aggregate(0f, (total, candidate) => total + candidate.Weight));
        var reached = 0f;
        foreach (var (item, weight) in candidates)
        {
            reached += weight;
            if (reached >= roll)
                return item;
        }

        return candidates[0].Item;
    }
}
