/*
 * Checks the player's profile against a few lasting rules and yields one sentence for each that is
 * broken. The levels seen in one pass are kept for the next, so a loss across a restart shows. As
 * an iterator it does nothing until enumerated, and a pass cut short leaves the later cards
 * unchecked and unrecorded.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;

namespace Veltrane.Playtest.Monkeys;

/// <summary>Watches, across restarts, that no balance is negative and that a card once had stays in one slot.</summary>
internal sealed class Belongings(TestGame game)
{
    private readonly Dictionary<CardType, int> _cardLevels = [];

    public IEnumerable<string> FindFaults()
    {
        // Fetched on each pass, since a restart replaces the application whose services supply it.
        var profile = game.Get<PlayerProfileModel>();
        foreach (var currency in Enum.GetValues<CurrencyType>().Where(currency => profile.GetCurrency(currency) < 0))
            yield return $"The balance of {currency} is {profile.GetCurrency(currency)}.";

        var slotted = profile.GetDeckSlots().Concat(profile.GetCollecitonSlots()).Select(slot => slot.AssignedCard).ToList();
        foreach (var card in Enum.GetValues<CardType>().Where(card => card != CardType.None))
        {
            var (level, slots) = (profile.GetCardData(card).Level, slotted.Count(other => other == card));
            // Level 0 calls for no slot and level 3 for exactly one, so a lost card and a doubled
            // one both show.
            if (slots != Math.Sign(level))
                yield return $"The card {card}, of level {level}, is in {slots} slots.";
            if (level < _cardLevels.GetValueOrDefault(card))
                yield return $"The card {card} fell from level {_cardLevels[card]} to {level}.";
            _cardLevels[card] = level;
        }
    }
}
