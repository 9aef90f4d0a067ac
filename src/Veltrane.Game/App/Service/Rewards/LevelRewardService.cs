/*
 * Tracks keys earned by wins and the chests they unlock within a timed cycle, all held in the
 * profile's level reward data. EnsureCycleStarted sets the start time, and OnLevelCompleted adds
 * keys. Several methods first call ResetExpiredCycle, so a cycle ends when somebody next asks, not
 * by a timer, and even a query may reset and save the data.
 */
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.Application.Service.Rewards;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.LevelReward;

namespace Veltrane.Scripts.App.Service.Rewards;

/// <summary>Counts the keys of the current cycle and opens the track's chests with them.</summary>
public sealed partial class LevelRewardService(
    PlayerProfileModel profile,
    LevelRewardsConfig config,
    IChestService chests,
    IBattleStatsService battleStats,
    TimeProvider clock) : ILevelRewardService
{
    private LevelRewardProgressData Data => profile.GetLevelRewardData();

    public void EnsureCycleStarted()
    {
        if (Data.CycleStartTimestamp != 0)
            return;

        Data.CycleStartTimestamp = clock.UnixNow();
        Save();
    }

    public void OnLevelCompleted(bool isWin)
    {
        // Runs before the key is added, so a win after the cycle's end counts towards the new one.
        ResetExpiredCycle();
        if (!isWin)
            return;

        if (!IsAllRewardsClaimed())
            Data.TotalKeys = MathF.Min(Data.TotalKeys + 1f, config.MaxKeys);
        Save();
    }

    public float GetTotalKeys() => Data.TotalKeys;

    public KeyIndicatorState GetIndicatorState(int rewardIndex, int keyIndex)
    {
        ResetExpiredCycle();
        // Takes this reward's share of the total, then compares it with the key's position. With 3
        // keys a reward and 4.5 in total, reward 1 holds 1.5: key 0 is full, key 1 is half and key
        // 2 is empty.
        var keysOfReward = Math.Clamp(Data.TotalKeys - config.KeysPerReward * rewardIndex, 0f, config.KeysPerReward);
        return (keysOfReward - keyIndex) switch
        {
            >= 1f => KeyIndicatorState.Full,
            >= 0.5f => KeyIndicatorState.Half,
            _ => KeyIndicatorState.Empty,
        };
    }

    public bool IsRewardClaimable(int rewardIndex)
    {
        ResetExpiredCycle();
        // Keys are not spent by a claim, so thresholds add up: at 3 keys a reward, the first three
        // rewards need 3, 6 and 9.
        return !Data.RewardsClaimed[rewardIndex] && Data.TotalKeys >= config.KeysPerReward * (rewardIndex + 1);
    }

    public bool HasPendingReward() => FirstClaimable() is not null;

    public bool IsAllRewardsClaimed() => !Data.RewardsClaimed.Contains(false);

    /// <summary>
    /// Before a cycle has started the full length is returned, so nothing expires.
    /// </summary>
    public long GetSecondsUntilReset() => Data.CycleStartTimestamp == 0
        ? config.CycleSeconds
        : Math.Max(0, Data.CycleStartTimestamp + config.CycleSeconds - clock.UnixNow());

    public LevelRewardClaimResult? ClaimNextReward()
    {
        // Gives the lowest claimable reward, one a call; with two pending, a second call is
        // needed.
        if (FirstClaimable() is not { } index)
            return null;

        Data.RewardsClaimed[index] = true;
        Save();
        var reward = config.Rewards[index];
        return new LevelRewardClaimResult(index, chests.GenerateLoot(reward.ChestConfig, reward.LootCount));
    }

    private int? FirstClaimable()
    {
        for (var index = 0; index < config.Rewards.Count; index++)
        {
            if (IsRewardClaimable(index))
                return index;
        }

        return null;
    }

    /// <summary>Starts a new cycle once the old one has run out. What was not claimed is lost.</summary>
    private void ResetExpiredCycle()
    {
        // The zero test only spares the work, as an unstarted cycle reports its full length.
        if (Data.CycleStartTimestamp == 0 || GetSecondsUntilReset() > 0)
            return;

        Data.TotalKeys = 0f;
        // The new array takes its length from the current config, so a changed number of rewards
        // is taken up here.
        Data.RewardsClaimed = new bool[config.Rewards.Count];
        Data.HasShownThirdCellTooltip = false;
        // The next cycle runs from this moment, not from the end of the old one, so time away is
        // not deducted from it.
        Data.CycleStartTimestamp = clock.UnixNow();
        Save();
    }

    private void Save() => profile.SetLevelRewardData(Data);
}
