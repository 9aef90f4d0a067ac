using System.Diagnostics.CodeAnalysis;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Contracts.Application.Service.Quests;

/// <summary>Advances each level's quests from battle events and pays their rewards.</summary>
public interface IQuestService
{
    /// <summary>Chooses the level that battle events count for, and forgets the cards played so far.</summary>
    void SetCurrentLocation(int locationIndex);

    void InitializeLocation(int locationIndex);

    void RegisterUnitDeath(UnitsType unitType);

    void RegisterPlayerBulletKill(WeaponType weaponType, IReadOnlyList<UnitsType> killedUnits);

    void RegisterCardUsed(CardType cardType);

    void RegisterCardDeactivated(CardType cardType);

    void RegisterMissionComplete(float defenceHealthNormalized);

    QuestLevelProgress GetLevelProgress(int locationIndex);

    int GetClaimableRewardCount(int locationIndex);

    bool TryClaimQuestReward(int locationIndex, int questSlotIndex, out CurrencyType currencyType, out int amount);

    /// <summary>Claims the level's chest. Its loot is the caller's to grant.</summary>
    bool TryClaimChestReward(int locationIndex, [NotNullWhen(true)] out List<ChestRewardItem>? loot);

    /// <summary>Saves the progress of a battle, which is held back while it runs.</summary>
    void FlushMissionProgress();

    void OnReturnToMenu();
}
