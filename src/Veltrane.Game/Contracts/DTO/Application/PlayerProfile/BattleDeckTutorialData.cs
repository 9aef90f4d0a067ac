using Veltrane.Scripts.Contracts.Application.Cards;

namespace Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

/// <summary>The player's progress through the deck tutorial.</summary>
public sealed class BattleDeckTutorialData
{
    public bool EquipCompleted { get; set; }
    public bool UpgradeCompleted { get; set; }
    public bool UpgradePending { get; set; }

    /// <summary>The card that the equip step asks for.</summary>
    public CardType EquipTarget { get; set; }
}
