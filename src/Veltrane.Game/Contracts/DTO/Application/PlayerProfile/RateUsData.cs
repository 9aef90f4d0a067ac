namespace Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

/// <summary>How the player has answered the request for a rating.</summary>
public sealed class RateUsData
{
    public bool ReviewClicked { get; set; }
    public int DoYouLikeCloseCount { get; set; }
    public bool IsPermanentlyDisabled { get; set; }

    /// <summary>Only older saves count here; see <see cref="BattleStatsData.TotalWins"/>.</summary>
    public int TotalWonBattles { get; set; }

    public bool ShownThisSession { get; set; }
}
