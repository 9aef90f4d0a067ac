using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Contracts.Application.Cards;

/// <summary>Which cards the player owns, and whether each sits in the battle deck or in the collection.</summary>
public interface ICardCollectionService
{
    void MarkAsViewed(CardType type);

    /// <summary>Buys a locked deck slot. Slots are bought in order.</summary>
    bool TryUnlockSlot(int slotIndex);

    /// <summary>Swaps a card of the collection with whatever the deck slot holds.</summary>
    bool TryEquipCard(CardType type, int slotIndex);

    bool TryUnEquip(int slotIndex);

    void EquipCard(CardType type, int slotIndex);

    void UnEquip(int slotIndex);

    /// <summary>Lays out a new profile's deck and collection, and opens the deck slots that need no purchase.</summary>
    void InitializeSlots();

    void GrantRandomCard();

    /// <summary>Grants a chest's cards and returns one line a card, in order of first appearance.</summary>
    List<RewardItemData> ProcessLoot(IEnumerable<IUnitConfig> loot);
}
