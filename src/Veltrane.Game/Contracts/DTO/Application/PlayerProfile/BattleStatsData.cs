namespace Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

/// <summary>Counters of the player's battles.</summary>
public sealed class BattleStatsData
{
    /// <summary>Battles finished, won or lost.</summary>
    public int TotalCompletedBattles { get; set; }

    public int TotalWins { get; set; }
    public List<int> StartedBattleLevelIndices { get; set; } = [];

    /// <summary>Battles started, by level index.</summary>
    public Dictionary<int, int> StartedBattleLevelCounts { get; set; } = [];

    public bool CardTutorialCompleted { get; set; }
    public bool MigratedFromLegacyCounters { get; set; }

    /// <summary>Counts one battle for each level that an older save only lists as started.</summary>
    public void EnsureDefaults()
    {
        StartedBattleLevelIndices ??= [];
        StartedBattleLevelCounts ??= [];
        foreach (var levelIndex in StartedBattleLevelIndices)
            StartedBattleLevelCounts.TryAdd(levelIndex, 1);
    }

    /// <summary>Takes over, once, the counters that older saves kept in other sections.</summary>
    public void MigrateFromLegacyCounters(LevelRewardProgressData levelRewards, RateUsData rateUs)
    {
        if (MigratedFromLegacyCounters)
            return;

        TotalCompletedBattles = Math.Max(TotalCompletedBattles, levelRewards.TotalCompletedBattles);
        TotalWins = Math.Max(TotalWins, rateUs.TotalWonBattles);
        MigratedFromLegacyCounters = true;
    }
}
