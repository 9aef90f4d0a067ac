using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Infrastructure.Database.Config.DailyReward;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardDayData
{
    public DailyRewardType RewardType { get; init; }

    /// <summary>What a day of bucks or gold pays.</summary>
    public int Amount { get; init; }

    /// <summary>What a chest day draws from.</summary>
    public ChestConfig? ChestDropConfig { get; init; }
}
