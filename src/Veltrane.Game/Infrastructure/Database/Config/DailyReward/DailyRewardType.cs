namespace Veltrane.Scripts.Infrastructure.Database.Config.DailyReward;

/// <summary>The reward of one calendar day.</summary>
public enum DailyRewardType
{
    Bucks = 0,
    Gold = 1,
    BronzeChest = 2,
    SilverChest = 3,
    GoldChest = 4,
}
