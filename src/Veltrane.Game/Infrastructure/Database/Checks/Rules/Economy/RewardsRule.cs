/*
 * Holds the daily calendar, the key track and the quest sets to fixed shapes, and checks that what
 * they hand out is not empty. The counts are constants here, so a screen built for another number
 * of days or rewards needs them changed too.
 */
using Veltrane.Scripts.Infrastructure.Database.Config.DailyReward;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Infrastructure.Database.Checks.Rules.Economy;

/// <summary>The calendar, the key track and the quests have the shape that their screens are built for.</summary>
public sealed class RewardsRule : IContentRule
{
    private const int CalendarDays = 7;
    private const int TrackRewards = 3;
    private const float KeysPerReward = 3f;

    public void Check(GameContent content, ContentReport report)
    {
        var (calendar, track) = (content.DailyRewards, content.LevelRewards);
        // The count must match exactly, so 6 days and 8 days are both reported. The days that do
        // exist are still checked below.
        report.Require(calendar.Days.Count == CalendarDays, calendar, $"The calendar must have {CalendarDays} days.");
        foreach (var day in calendar.Days)
        {
            // A type other than Bucks or Gold is treated as a chest day, so a new kind of reward
            // would need a loot table unless it gets its own branch.
            if (day.RewardType is DailyRewardType.Bucks or DailyRewardType.Gold)
                report.Require(day.Amount > 0, day, "A currency day needs an amount.");
            else
                report.Require(day.ChestDropConfig is not null, day, "A chest day needs a loot table.");
        }

        // In the pattern, KeysPerReward before the colon is the track's property and the one after
        // it is the constant above. Both values must match exactly.
        report.Require(
            track is { Rewards.Count: TrackRewards, KeysPerReward: KeysPerReward },
            track, $"The track must have {TrackRewards} rewards of {KeysPerReward} keys.");
        foreach (var reward in track.Rewards)
            report.Require(reward.LootCount > 0, reward, "A reward needs a card.");

        // The loop below does nothing on an empty list, so having no sets at all needs its own
        // check.
        report.Require(content.Quests.QuestConfigs.Count > 0, content.Quests, "There must be a set of quests.");
        foreach (var set in content.Quests.QuestConfigs)
            report.Require(set is { ChestConfig: not null, Quests.Count: > 0 }, set, "A set needs quests and a chest.");
    }
}
