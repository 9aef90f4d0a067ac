/*
 * Keeps the calendar's days in list order, empty when none are given.
 */
namespace Veltrane.Scripts.Infrastructure.Database.Config.DailyReward;

/// <summary>The daily reward calendar.</summary>
public sealed class DailyRewardConfig
{
    public IReadOnlyList<DailyRewardDayData> Days { get; init; } = [];
}
