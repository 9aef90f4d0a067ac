/*
 * Compares the starting deck, the number of visible cards and the upgrade table with what a player
 * can own. Check collects the Occupied slots once and passes their cards to CheckThresholds, which
 * adds the cards that LootRule.DrawableCards finds in the shop's chests. CheckUpgrades works
 * separately, from the progression levels of allied units. A failed requirement goes into the
 * report and the checks carry on.
 */
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;

namespace Veltrane.Scripts.Infrastructure.Database.Checks.Rules.Economy;

/// <summary>The deck never asks for more cards than a player can put in it, and every card level can be bought.</summary>
public sealed class DeckRule : IContentRule
{
    private const int FewestStartingCards = 4;

    public void Check(GameContent content, ContentReport report)
    {
        var deck = content.Deck;
        var filled = deck.Slots.Where(slot => slot.State == SlotState.Occupied).ToList();
        // The larger count wins: if GetVisibleCardsCount(0) gives 5, five slots must be filled,
        // and if it gives 3, four must still be.
        var needed = Math.Max(FewestStartingCards, deck.GetVisibleCardsCount(0));
        report.Require(filled.Count >= needed, deck, $"{needed} slots must start filled.", nameof(deck.Slots));
        report.Require(
            filled.Any(slot => slot.DefaultCard == CardType.Soldier),
            deck, "The starting deck must hold Soldier, which the card tutorial teaches with.", nameof(deck.Slots));
        // Slots that are not Occupied are left out, so whatever DefaultCard they hold cannot count
        // as a repeat.
        report.RequireUnique(filled, slot => slot.DefaultCard, "starting card");

        var cards = content.Units.GetAllCardTypes();
        foreach (var slot in filled)
            report.Require(cards.Contains(slot.DefaultCard), slot, $"No unit has the card {slot.DefaultCard}.");
        // Slots for VIPs only are exempt from the price.
        foreach (var slot in deck.Slots.Where(slot => slot is { State: SlotState.AvailableToBuy, IsVipOnly: false }))
            report.Require(slot.UnlockCost > 0, slot, "A slot for sale needs a price.");

        CheckThresholds(content, filled.Select(slot => slot.DefaultCard), report);
        CheckUpgrades(content, report);
    }

    private static void CheckThresholds(GameContent content, IEnumerable<CardType> startingCards, ContentReport report)
    {
        // Union drops repeats, so a card that is in two chests and in the starting deck counts
        // once.
        var obtainable = content.Shop.ChestProducts
            .SelectMany(chest => LootRule.DrawableCards(chest.DropConfig, content.GlobalRarity))
            .Select(card => card.RelatedCardType)
            .Union(startingCards);
        // Both the slots and the cards limit the deck. With 8 slots and 6 obtainable cards the
        // limit is 6, so a threshold that shows 7 is reported.
        var most = Math.Min(content.Deck.Slots.Count, obtainable.Count());
        foreach (var threshold in content.Deck.CardCountThresholds)
            report.Require(threshold.VisibleCardsCount <= most, threshold, $"A player can have only {most} cards in the deck.");
    }

    private static void CheckUpgrades(GameContent content, ContentReport report)
    {
        var deck = content.Deck;
        // The longest list of levels among the allies decides. If it has 10 levels,
        // GlobalProgression needs at least 10 entries, for levels 0 to 9. DefaultIfEmpty gives 0
        // when there are no allies, where Max alone would throw.
        var levels = content.Units.ConfigsTeamGreen.Select(unit => unit.ProgressionLevels.Count).DefaultIfEmpty().Max();
        report.Require(
            deck.GlobalProgression.Count >= levels,
            deck, $"Cards reach level {levels}, so levels 0 to {levels - 1} need an entry each.", nameof(deck.GlobalProgression));
        foreach (var requirement in deck.GlobalProgression)
        {
            report.Require(
                requirement is { RequiredDuplicates: > 0, UpgradeCost: >= 0 },
                requirement, "An upgrade takes at least one duplicate, and its price is not negative.");
        }
    }
}
