/*
 * Decides whether the level rewards tooltip may show now and, if so, records the showing in the
 * same call. Its counters are not cleared with the key cycle, so the limit holds across cycles.
 */
namespace Veltrane.Scripts.App.Service.Rewards;

public sealed partial class LevelRewardService
{
    private const int MaxTooltipShows = 2;
    private const int ReminderLaunch = 2;

    public bool TryConsumeOnboardingTooltipShow()
    {
        ResetExpiredCycle();
        var launch = profile.GlobalData.SessionLaunchCount;
        // Stops for good after two showings or past the second launch, and while the first reward
        // of the current cycle is claimed.
        if (Data.RewardsClaimed is [true, ..] || Data.LevelRewardsTooltipShowCount >= MaxTooltipShows || launch > ReminderLaunch)
            return false;

        switch (battleStats.TotalWins)
        {
            case 1 when !Data.LevelRewardsShownAfterFirstBattle:
                Data.LevelRewardsShownAfterFirstBattle = true;
                break;
            // Reached only when the showing for the first win is already used, since the case
            // above is tried first.
            case 1 when launch == ReminderLaunch && !Data.LevelRewardsSecondSessionReminderShown:
                Data.LevelRewardsSecondSessionReminderShown = true;
                break;
            case 2 when !Data.LevelRewardsShownAfterSecondBattle:
                Data.LevelRewardsShownAfterSecondBattle = true;
                break;
            default:
                return false;
        }

        Data.LevelRewardsTooltipShowCount++;
        Save();
        return true;
    }
}
