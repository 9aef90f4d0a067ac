using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.App.Service.Cards;

public sealed partial class CardCollectionService
{
    public List<RewardItemData> ProcessLoot(IEnumerable<IUnitConfig> loot)
    {
        // A card granted before the starting deck exists could end up in two slots.
        InitializeSlots();
        var lines = loot
            .GroupBy(unit => unit.RelatedCardType)
            .Select(copies => new RewardItemData(copies.Key, copies.Count(), IsOwned(copies.Key)))
            .ToList();
        foreach (var line in lines)
            Grant(line.Type, line.Count);

        profile.Save();
        return lines;
    }

    public void GrantRandomCard()
    {
        InitializeSlots();
        Grant(random.Pick(units.GetAllCardTypes()), 1);
        profile.Save();
    }

    private bool IsOwned(CardType type) => Deck.Concat(Collection).Any(slot => slot.AssignedCard == type);

    private void Grant(CardType type, int copies)
    {
        var card = profile.GetCardData(type);
        if (IsOwned(type))
        {
            card.Duplicates += copies;
            return;
        }

        // The card is already paid for, so a full collection grows to take it.
        (CollectionSlotOf(CardType.None) ?? AddCollectionSlot()).AssignedCard = type;
        card.Level = 1;
        card.IsNew = true;
        card.Duplicates += copies - 1;
    }
}
