namespace Veltrane.Scripts.Contracts.Application.Service.Quests;

/// <summary>A level's quests and their chest.</summary>
public sealed record QuestLevelProgress(
    int LocationIndex,
    IReadOnlyList<QuestCardProgress> Quests,
    QuestRewardCardProgress RewardCard);
