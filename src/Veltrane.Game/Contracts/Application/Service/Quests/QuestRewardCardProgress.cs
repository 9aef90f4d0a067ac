using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Contracts.Application.Service.Quests;

/// <summary>The chest that a level's quests unlock, as the missions panel shows it.</summary>
public sealed record QuestRewardCardProgress(
    string ChestTitle,
    ChestConfig? ChestConfig,
    int CompletedQuests,
    int TotalQuests,
    float ChestProgressNormalized,
    bool IsUnlocked,
    bool IsClaimable,
    bool IsClaimed)
{
    public float NormalizedProgress => ChestProgressNormalized;
}
