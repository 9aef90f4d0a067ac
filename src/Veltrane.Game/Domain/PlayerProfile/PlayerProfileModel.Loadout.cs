using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;

namespace Veltrane.Scripts.Domain.PlayerProfile;

public sealed partial class PlayerProfileModel
{
    /// <summary>The weapon's live record. A missing one is added, locked, and reaches the file with the next save.</summary>
    public WeaponData GetWeaponData(WeaponType weapon)
    {
        if (!_data.Weapons.TryGetValue(weapon, out var data))
            _data.Weapons[weapon] = data = new WeaponData { Level = 1 };
        return data;
    }

    public void UpdateWeaponData(WeaponType weapon, WeaponData data)
    {
        _data.Weapons[weapon] = data;
        Save();
    }

    /// <summary>The card's live record. A missing one is added, not owned, and reaches the file with the next save.</summary>
    public CardData GetCardData(CardType card)
    {
        if (!_data.Cards.TryGetValue(card, out var data))
            _data.Cards[card] = data = new CardData();
        return data;
    }

    public List<SlotData> GetDeckSlots() => _data.DeckSlots;

    public List<SlotData> GetCollecitonSlots() => _data.CollectionSlots;

    /// <summary>Replaces an existing deck slot.</summary>
    public void UpdateSlot(int index, SlotData slot)
    {
        _data.DeckSlots[index] = slot;
        Save();
    }
}
