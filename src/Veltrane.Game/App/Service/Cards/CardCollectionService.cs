/*
 * Manages the deck and collection slots, which live in the player's profile; CardType.None marks
 * an empty slot. InitializeSlots creates them on the first run and has to come before the other
 * slot operations. Equipping and unequipping both end in TrySwap, which exchanges the cards of an
 * open deck slot and a collection slot, so no card is lost or doubled. Each change is saved at
 * once.
 */
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;

namespace Veltrane.Scripts.App.Service.Cards;

/// <summary>Keeps every owned card in exactly one slot, of the deck or of the collection.</summary>
public sealed partial class CardCollectionService(
    PlayerProfileModel profile,
    IBattleDeckConfig deckConfig,
    IBankService bank,
    IUnitsDatabase units,
    RandomSource random) : ICardCollectionService
{
    private const int CollectionSize = 12;

    private List<SlotData> Deck => profile.GetDeckSlots();

    private List<SlotData> Collection => profile.GetCollecitonSlots();

    public void InitializeSlots()
    {
        if (Deck.Count == 0)
            CreateSlots();
        UnlockReservedSlots();
    }

    public bool TryUnlockSlot(int slotIndex)
    {
        // Slots are sold from left to right: with 0 and 1 open and 2 and 3 locked, only 2 can be
        // bought. The index must exist, as it is not checked here.
        var isNextForSale = Deck[slotIndex].IsLocked && (slotIndex == 0 || !Deck[slotIndex - 1].IsLocked);
        if (!isNextForSale || !bank.TrySpend(CurrencyType.Bucks, deckConfig.Slots[slotIndex].UnlockCost))
            return false;

        Deck[slotIndex].IsLocked = false;
        profile.Save();
        return true;
    }

    /// <summary>
    /// None is refused because it would match an empty collection slot and the swap would then
    /// clear the deck slot. A card that is already in the deck is not found in the collection, so
    /// the call returns false.
    /// </summary>
    public bool TryEquipCard(CardType type, int slotIndex) =>
        type != CardType.None && TrySwap(OpenDeckSlot(slotIndex), CollectionSlotOf(type));

    /// <summary>
    /// Needs an empty collection slot to take the card, and returns false if there is none.
    /// </summary>
    public bool TryUnEquip(int slotIndex) =>
        OpenDeckSlot(slotIndex) is { AssignedCard: not CardType.None } slot && TrySwap(slot, CollectionSlotOf(CardType.None));

    public void EquipCard(CardType type, int slotIndex) => TryEquipCard(type, slotIndex);

    public void UnEquip(int slotIndex) => TryUnEquip(slotIndex);

    public void MarkAsViewed(CardType type)
    {
        var card = profile.GetCardData(type);
        if (!card.IsNew)
            return;

        card.IsNew = false;
        profile.Save();
    }

    private void CreateSlots()
    {
        foreach (var settings in deckConfig.Slots)
        {
            var card = settings.State == SlotState.Occupied ? settings.DefaultCard : CardType.None;
            // Only slots that are for sale to everyone start locked; VIP-only ones start open.
            var isForSale = settings is { State: SlotState.AvailableToBuy, IsVipOnly: false };
            Deck.Add(new SlotData { IsLocked = isForSale, AssignedCard = card });
            if (card != CardType.None)
                profile.GetCardData(card).Level = 1;
        }

        if (Collection.Count == 0)
        {
            for (var i = 0; i < CollectionSize; i++)
                AddCollectionSlot();
        }

        profile.Save();
    }

    private void UnlockReservedSlots()
    {
        // Listed before the loop on purpose. The filter reads IsLocked, so a lazy query counted
        // after the loop would find nothing and the save would be skipped.
        var reserved = Deck.Zip(deckConfig.Slots).Where(pair => pair.First.IsLocked && pair.Second.IsVipOnly).ToList();
        foreach (var (slot, _) in reserved)
            slot.IsLocked = false;
        if (reserved.Count > 0)
            profile.Save();
    }

    /// <summary>
    /// Equipping A over B puts B in the collection slot that A leaves; over an empty slot, it
    /// leaves None there.
    /// </summary>
    private bool TrySwap(SlotData? deckSlot, SlotData? collectionSlot)
    {
        if (deckSlot is null || collectionSlot is null)
            return false;

        (deckSlot.AssignedCard, collectionSlot.AssignedCard) = (collectionSlot.AssignedCard, deckSlot.AssignedCard);
        profile.Save();
        return true;
    }

    /// <summary>
    /// Null for an index out of range as well as for a locked slot, which TrySwap turns into false.
    /// </summary>
    private SlotData? OpenDeckSlot(int index) => Deck.ElementAtOrDefault(index) is { IsLocked: false } slot ? slot : null;

    private SlotData? CollectionSlotOf(CardType type) => Collection.Find(slot => slot.AssignedCard == type);

    private SlotData AddCollectionSlot()
    {
        var slot = new SlotData { IsLocked = false };
        Collection.Add(slot);
        return slot;
    }
}
