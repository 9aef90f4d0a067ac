/*
 * Checks the daily reward calendar: when a day opens, what a claim pays and when the popup may
 * appear. Each test builds its own EconomyHost, moves its clock with Skip and fetches the service
 * again after Restart. Two tests bind the three-day calendar, and the last runs without one.
 */
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Application.Service.Rewards;
using Veltrane.Scripts.Infrastructure.Database.Config.DailyReward;

namespace Veltrane.Tests.Game.App.Service.Rewards;

public sealed class DailyRewardServiceTests
{
    /// <summary>
    /// Three claims use up this list, which brings the day index back to 0.
    /// </summary>
    private static readonly DailyRewardConfig Calendar = new()
    {
        Days =
        [
            new() { RewardType = DailyRewardType.Bucks, Amount = 50 },
            new() { RewardType = DailyRewardType.Gold, Amount = 5 },
            new() { RewardType = DailyRewardType.GoldChest, ChestDropConfig = EconomyHost.Chest },
        ],
    };

    [Fact]
    public void One_day_opens_at_each_midnight_and_the_calendar_wraps()
    {
        using var host = new EconomyHost(bind => bind.Instance(Calendar));
        var daily = host.Get<IDailyRewardService>();
        daily.ClaimCurrentDay();
        // Turning the clock back two days after a claim must not open another day.
        host.Skip(-2 * 86_400);
        Assert.False(daily.IsRewardAvailable());
        // Undoes the step back and adds 10.5 hours. With 5,400 seconds left until midnight it is
        // now 22:30, so the host's clock began at noon.
        host.Skip(2 * 86_400 + 10.5 * 3600);
        Assert.Equal(5400, daily.GetSecondsUntilNextReward());
        host.Skip(5400);
        Assert.True(daily.IsRewardAvailable());

        daily.ClaimCurrentDay();
        // Ten idle days open one day, not ten, so the total below is 3.
        host.Skip(10 * 86_400);
        Assert.Single(daily.ClaimCurrentDay().ChestLoot!);
        host.Restart();

        daily = host.Get<IDailyRewardService>();
        Assert.Equal((0, 3, false), (daily.GetCurrentDayIndex(), daily.GetTotalDaysClaimed(), daily.IsRewardAvailable()));
        // The claims paid 1000 + 50 bucks and 20 + 5 gold.
        Assert.Equal((1050, 25), host.Wallet);
        Assert.Equal(0, host.Profile.GetCardData(CardType.Soldier).Level);
    }

    [Fact]
    public void The_popup_waits_for_a_later_launch_and_opens_once_in_it()
    {
        using var host = new EconomyHost(bind => bind.Instance(Calendar));
        host.Profile.MarkLevelCompleted(0);
        host.FinishBattles(3);
        Assert.False(host.Get<IDailyRewardService>().ShouldShowPopup());

        // The conditions were already met before this restart, so the new launch is what lets the
        // popup open.
        host.Restart();

        Assert.True(host.Get<IDailyRewardService>().ShouldShowPopup());
        Assert.False(host.Get<IDailyRewardService>().ShouldShowPopup());
    }

    [Fact]
    public void An_empty_calendar_grants_nothing()
    {
        using var host = new EconomyHost();
        var daily = host.Get<IDailyRewardService>();

        Assert.False(daily.IsRewardAvailable());
        Assert.True(daily.ClaimCurrentDay() is { Amount: 0, ChestLoot: null });
        Assert.Equal((0, 0), (daily.GetCurrentDayIndex(), daily.GetTotalDaysClaimed()));
    }
}
