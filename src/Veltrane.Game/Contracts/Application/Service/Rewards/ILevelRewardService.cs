namespace Veltrane.Scripts.Contracts.Application.Service.Rewards;

/// <summary>The track of chests that opens with one key a won battle, and starts over when its cycle runs out.</summary>
public interface ILevelRewardService
{
    void EnsureCycleStarted();

    void OnLevelCompleted(bool isWin);

    float GetTotalKeys();

    KeyIndicatorState GetIndicatorState(int rewardIndex, int keyIndex);

    bool IsRewardClaimable(int rewardIndex);

    bool HasPendingReward();

    bool IsAllRewardsClaimed();

    long GetSecondsUntilReset();

    /// <summary>Claims the first open reward; null when there is none.</summary>
    LevelRewardClaimResult? ClaimNextReward();

    /// <summary>Whether to show the tooltip that explains the track. A yes counts as shown.</summary>
    bool TryConsumeOnboardingTooltipShow();
}
