/*
 * Checks the battle counters of IBattleStatsService after a restart, so only saved numbers count.
 */
using Veltrane.Scripts.Contracts.Application.Service.Player;

namespace Veltrane.Tests.Game.App.Service.Player;

public sealed class BattleStatsServiceTests
{
    [Fact]
    public void Starts_are_counted_by_level_and_a_completed_level_counts_as_started_once()
    {
        using var host = new EconomyHost();
        host.Profile.MarkLevelCompleted(2);
        foreach (var level in new[] { 0, 0, 0, 2 })
            host.Get<IBattleStatsService>().RegisterBattleStarted(level);
        host.FinishBattles(2, isWin: false);
        host.FinishBattles(1);

        host.Restart();

        var stats = host.Get<IBattleStatsService>();
        // Level 2 gets one start for being completed and one for being registered.
        // StartedBattleCount is 2 and not the sum of 5, which equals the number of levels that
        // were started.
        Assert.Equal([3, 0, 2], Enumerable.Range(0, 3).Select(stats.GetStartedBattleCountOnLevel));
        Assert.Equal((2, 3, 1), (stats.StartedBattleCount, stats.TotalCompletedBattles, stats.TotalWins));
    }
}
