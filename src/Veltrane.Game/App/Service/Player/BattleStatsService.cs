/*
 * Keeps the battle counters in the profile and holds no copy of them. Data fetches the stats
 * object on each access, and the two Register methods change it in place and then hand it back
 * through SetBattleStatsData.
 */
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;

namespace Veltrane.Scripts.App.Service.Player;

/// <summary>Counts battles in the profile.</summary>
public sealed class BattleStatsService(PlayerProfileModel profile) : IBattleStatsService
{
    public int TotalCompletedBattles => Data.TotalCompletedBattles;

    public int TotalWins => Data.TotalWins;

    public int StartedBattleCount => Data.StartedBattleLevelIndices.Count;

    private BattleStatsData Data => profile.GetBattleStatsData();

    public bool HasStartedBattleOnLevel(int levelIndex) => GetStartedBattleCountOnLevel(levelIndex) > 0;

    public int GetStartedBattleCountOnLevel(int levelIndex)
    {
        // A missing entry reads as 0, so it falls through to the fallback just as a stored zero
        // does.
        if (Data.StartedBattleLevelCounts.GetValueOrDefault(levelIndex) is > 0 and var count)
            return count;

        // An older save may know of a level without having counted its starts.
        return Data.StartedBattleLevelIndices.Contains(levelIndex) || profile.IsLevelCompleted(levelIndex) ? 1 : 0;
    }

    public void RegisterBattleStarted(int levelIndex)
    {
        // Must run before the index is added below: a new level gets 0 + 1 = 1, but once listed it
        // would fall back to 1 and be stored as 2.
        Data.StartedBattleLevelCounts[levelIndex] = GetStartedBattleCountOnLevel(levelIndex) + 1;
        if (!Data.StartedBattleLevelIndices.Contains(levelIndex))
            Data.StartedBattleLevelIndices.Add(levelIndex);
        profile.SetBattleStatsData(Data);
    }

    public void RegisterBattleResult(bool isWin)
    {
        Data.TotalCompletedBattles++;
        if (isWin)
            Data.TotalWins++;
        profile.SetBattleStatsData(Data);
    }
}
