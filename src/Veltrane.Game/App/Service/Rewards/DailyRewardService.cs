/*
 * Runs a repeating calendar of daily rewards on the player's saved data. IsRewardAvailable decides
 * by UTC calendar day whether a claim is due, and ShouldShowPopup adds the conditions for opening
 * the popup unasked. ClaimCurrentDay pays the current day, stamps the time and moves the index on,
 * which is what makes the reward unavailable until the next UTC midnight.
 */
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.Application.Service.Rewards;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.DailyReward;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.App.Service.Rewards;

/// <summary>Moves the calendar on by one day a claim. A missed day is not skipped: the calendar waits.</summary>
public sealed class DailyRewardService(
    PlayerProfileModel profile,
    DailyRewardConfig config,
    IBankService bank,
    IChestService chests,
    IBattleStatsService battleStats,
    IGameStateService gameState,
    IOnboardingFlowService onboarding,
    TimeProvider clock) : IDailyRewardService
{
    /// <summary>
    /// Lives only as long as this object and is not saved, unlike HasShownPopup.
    /// </summary>
    private bool _wasOfferedThisLaunch;

    public bool HasShownPopup => Data.HasShownPopup;

    private DailyRewardData Data => profile.GetDailyRewardData();

    public bool ShouldShowPopup()
    {
        if (_wasOfferedThisLaunch || battleStats.TotalCompletedBattles == 0 || gameState.IsInBattle)
            return false;

        // Set only when the answer is yes, so a refusal leaves later calls free to offer the popup
        // in the same launch.
        _wasOfferedThisLaunch = onboarding.CanAutoShowPopup(OnboardingStepId.DailyRewardPopup) && IsRewardAvailable();
        return _wasOfferedThisLaunch;
    }

    /// <summary>
    /// A timestamp of 0 means that nothing was claimed yet. Days are compared, not elapsed hours:
    /// after a claim at 23:59 UTC the next reward is due one minute later.
    /// </summary>
    public bool IsRewardAvailable() => config.Days.Count > 0
        && (Data.LastClaimTimestamp == 0 || DayOf(Data.LastClaimTimestamp) < DayOf(clock.UnixNow()));

    public void MarkPopupShown()
    {
        if (HasShownPopup)
            return;

        Data.HasShownPopup = true;
        Save();
    }

    public long GetSecondsUntilNextReward()
    {
        if (Data.LastClaimTimestamp == 0 || IsRewardAvailable())
            return 0;

        var now = clock.GetUtcNow().UtcDateTime;
        // Counts to the next UTC midnight, in step with DayOf: at 18:00 UTC the result is 21600.
        return (long)(now.Date.AddDays(1) - now).TotalSeconds;
    }

    public void EnsureTimerStarted()
    {
        // Starts only before the first claim. A claim sets the timer back to 0 but leaves a claim
        // time, so the timer is not started again.
        if (Data is not { TimerStartTimestamp: 0, LastClaimTimestamp: 0 })
            return;

        Data.TimerStartTimestamp = clock.UnixNow();
        Save();
    }

    public DailyRewardClaimResult ClaimCurrentDay()
    {
        if (config.Days.Count == 0)
            return new DailyRewardClaimResult(DailyRewardType.Bucks, 0, null);

        var index = GetCurrentDayIndex();
        var day = config.Days[index];
        List<ChestRewardItem>? loot = null;
        if (day.RewardType == DailyRewardType.Bucks)
            bank.Add(CurrencyType.Bucks, day.Amount);
        else if (day.RewardType == DailyRewardType.Gold)
            bank.Add(CurrencyType.Gold, day.Amount);
        else
            loot = day.ChestDropConfig is { } chest ? chests.GenerateLoot(chest, 1) : [];

        Data.LastClaimTimestamp = clock.UnixNow();
        Data.TimerStartTimestamp = 0;
        Data.TotalDaysClaimed++;
        // Wraps to the start: in a calendar of 7 days, index 6 is followed by 0.
        Data.CurrentDayIndex = (index + 1) % config.Days.Count;
        Save();
        return new DailyRewardClaimResult(day.RewardType, day.Amount, loot);
    }

    /// <summary>
    /// The remainder keeps a saved index valid if the calendar gets shorter: index 6 in a calendar
    /// of 5 days reads as 1.
    /// </summary>
    public int GetCurrentDayIndex() => config.Days.Count == 0 ? 0 : Data.CurrentDayIndex % config.Days.Count;

    public int GetTotalDaysClaimed() => Data.TotalDaysClaimed;

    private void Save() => profile.SetDailyRewardData(Data);

    private static long DayOf(long unixSeconds) => unixSeconds / TimeSpan.SecondsPerDay;
}
