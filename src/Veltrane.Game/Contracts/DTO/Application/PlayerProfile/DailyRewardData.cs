namespace Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

/// <summary>The player's place in the daily reward calendar.</summary>
public sealed class DailyRewardData
{
    public bool HasShownPopup { get; set; }
    public long LastClaimTimestamp { get; set; }

    /// <summary>When the first day's timer started.</summary>
    public long TimerStartTimestamp { get; set; }

    public int TotalDaysClaimed { get; set; }

    /// <summary>The next day to claim.</summary>
    public int CurrentDayIndex { get; set; }
}
