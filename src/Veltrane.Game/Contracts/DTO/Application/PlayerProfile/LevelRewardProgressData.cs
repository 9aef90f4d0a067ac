namespace Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

/// <summary>The player's place on the level reward track.</summary>
public sealed class LevelRewardProgressData
{
    private const int CellCount = 3;

    /// <summary>Keys collected in the current cycle.</summary>
    public float TotalKeys { get; set; }

    public bool[] RewardsClaimed { get; set; } = new bool[CellCount];

    /// <summary>0 before the first cycle.</summary>
    public long CycleStartTimestamp { get; set; }

    public bool HasShownThirdCellTooltip { get; set; }

    /// <summary>Only older saves count here; see <see cref="BattleStatsData.TotalCompletedBattles"/>.</summary>
    public int TotalCompletedBattles { get; set; }

    public int LevelRewardsTooltipShowCount { get; set; }
    public bool LevelRewardsSecondSessionReminderShown { get; set; }
    public bool LevelRewardsShownAfterFirstBattle { get; set; }
    public bool LevelRewardsShownAfterSecondBattle { get; set; }

    /// <summary>Gives every cell of the track its claimed flag.</summary>
    public void EnsureDefaults()
    {
        RewardsClaimed ??= [];
        if (RewardsClaimed.Length < CellCount)
            RewardsClaimed = [.. RewardsClaimed, .. new bool[CellCount - RewardsClaimed.Length]];
    }
}
