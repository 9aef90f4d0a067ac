/*
 * Holds one quest's count, goal, reward and state, and derives the completed fraction.
 */
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

namespace Veltrane.Scripts.Contracts.Application.Service.Quests;

/// <summary>One quest as the missions panel shows it.</summary>
public sealed record QuestCardProgress(
    int SlotIndex,
    string Description,
    int CurrentValue,
    int RequiredValue,
    int RewardAmount,
    CurrencyType RewardCurrency,
    QuestCardState State)
{
    /// <summary>
    /// A requirement of 0 gives 1, avoiding division; 5 of 4 gives 1.25, unclamped.
    /// </summary>
    public float NormalizedProgress => RequiredValue <= 0 ? 1f : (float)CurrentValue / RequiredValue;
}
