/*
 * Sorts upwards by rarity weight and then by value, since RewardCardsRevealController features the
 * last card.
 */
namespace Veltrane.Scripts.Presentation.View.Menu.Shop.RewardReveal;

/// <summary>Orders a chest's cards so that the best comes last.</summary>
public static class RewardCardsSorter
{
    /// <summary>
    /// Remaining ties run backwards by id and then by index: equal cards 0 and 1 come out as 1, 0.
    /// </summary>
    public static List<RewardCardData> Sort(IEnumerable<RewardCardData> cards) =>
    [
        .. cards
            .OrderBy(card => RewardRarityRevealConfig.Get(card.Rarity).RevealPriorityWeight)
            .ThenBy(card => card.ValueScore)
            .ThenByDescending(card => card.StableId, StringComparer.OrdinalIgnoreCase)
            .ThenByDescending(card => card.OrderIndex),
    ];
}
