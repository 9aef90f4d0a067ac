/*
 * Checks that loot tables can yield cards, that currency rewards have amounts and that the shop's
 * chests are priced and complete. Check goes through the tables, the rewards and the chests in
 * turn, then compares the cheapest chest with the gold at which the store hint appears.
 * DrawableCards is shared with DeckRule, so both rules agree on which cards a chest can give.
 */
using Veltrane.Scripts.App.Service.Shop;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;

namespace Veltrane.Scripts.Infrastructure.Database.Checks.Rules.Economy;

/// <summary>Every chest gives a card, and the shop has one of each grade, the first within a beginner's reach.</summary>
public sealed class LootRule : IContentRule
{
    /// <summary>
    /// Being listed is not enough: a card whose weight comes out as 0 for this table and the global
    /// rarities cannot be drawn, and is left out.
    /// </summary>
    public static IEnumerable<UnitConfig> DrawableCards(ChestConfig table, GlobalRarityConfig global) =>
        table.AllPossibleCards.Where(card => ChestService.WeightOf(card, table, global) > 0f);

    public void Check(GameContent content, ContentReport report)
    {
        foreach (var table in content.LootTables)
        {
            // This fails for an empty table and also for one whose cards all have no weight. The
            // next requirement passes on an empty table, so this one has to catch it.
            report.Require(DrawableCards(table, content.GlobalRarity).Any(), table, "No card can be drawn from this chest.");
            report.Require(
                table.AllPossibleCards.All(unit => unit.RelatedCardType != CardType.None),
                table, "A chest can hold only units that have a card.", nameof(table.AllPossibleCards));
        }

        foreach (var reward in content.CurrencyRewards)
            report.Require(reward.Amount > 0, reward, "A currency reward needs an amount.");

        var shop = content.Shop;
        foreach (var chest in shop.ChestProducts)
        {
            report.Require(
                chest is { SinglePrice: >= 1f, KitPrice: >= 1f, SingleCount: > 0, KitCount: > 0 },
                chest, "A chest needs a price and a count, alone and as a kit.");
        }

        // Except leaves the grades that no chest has, so each missing grade gets its own fault.
        foreach (var grade in Enum.GetValues<ChestRarity>().Except(shop.ChestProducts.Select(chest => chest.Rarity)))
            report.Add(shop, $"There is no {grade} chest.", nameof(shop.ChestProducts));

        // The shop hint points at the cheapest chest as soon as the player has this much.
        var hintGold = content.Onboarding.StoreHintGoldThreshold;
        // MinBy gives null when there are no chests, and the missing grades are reported already.
        // Prices are compared as plain numbers whatever their currency, so a chest for 50 in
        // another currency comes before one for 80 gold and is then reported for not being Hard.
        if (shop.ChestProducts.MinBy(chest => chest.SinglePrice) is { } cheapest)
        {
            report.Require(
                cheapest.CurrencyType == ShopCurrencyType.Hard && cheapest.SinglePrice <= hintGold,
                cheapest, $"The cheapest chest must cost at most {hintGold} gold.", nameof(cheapest.SinglePrice));
        }
    }
}
