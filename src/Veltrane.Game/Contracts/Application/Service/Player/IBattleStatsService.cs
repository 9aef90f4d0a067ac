namespace Veltrane.Scripts.Contracts.Application.Service.Player;

/// <summary>Lifetime counts of battles started, finished and won.</summary>
public interface IBattleStatsService
{
    int TotalCompletedBattles { get; }

    int TotalWins { get; }

    /// <summary>The number of different levels on which a battle was started.</summary>
    int StartedBattleCount { get; }

    bool HasStartedBattleOnLevel(int levelIndex);

    int GetStartedBattleCountOnLevel(int levelIndex);

    void RegisterBattleStarted(int levelIndex);

    void RegisterBattleResult(bool isWin);
}
