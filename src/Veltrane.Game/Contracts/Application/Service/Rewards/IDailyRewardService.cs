namespace Veltrane.Scripts.Contracts.Application.Service.Rewards;

/// <summary>The repeating calendar of one reward a UTC day.</summary>
public interface IDailyRewardService
{
    bool HasShownPopup { get; }

    /// <summary>Whether the popup should open by itself. A yes is given once a launch, so act on it.</summary>
    bool ShouldShowPopup();

    bool IsRewardAvailable();

    void MarkPopupShown();

    long GetSecondsUntilNextReward();

    void EnsureTimerStarted();

    /// <summary>Claims without checking: ask <see cref="IsRewardAvailable"/> first.</summary>
    DailyRewardClaimResult ClaimCurrentDay();

    int GetCurrentDayIndex();

    int GetTotalDaysClaimed();
}
