/*
 * Checks the reward track that wins fill with keys, its one-day cycle and its onboarding tooltip.
 * Tests drive the service through Win or the host's battles, and Pips turns its indicators into a
 * string that can be compared at a glance. Progress has to outlive Restart, after which the
 * service is fetched again.
 */
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Application.Service.Rewards;
using Veltrane.Scripts.Infrastructure.Database.Config.LevelReward;

namespace Veltrane.Tests.Game.App.Service.Rewards;

public sealed class LevelRewardServiceTests
{
    [Fact]
    public void Wins_open_the_rewards_in_order_until_the_cycle_runs_out()
    {
        using var host = new EconomyHost();
        var track = host.Get<ILevelRewardService>();
        // A loss earns no key, so the four wins that follow fill exactly four pips.
        track.OnLevelCompleted(isWin: false);
        Win(track, 4);
        Assert.Equal("FFFFEEEEE", Pips(track));
        // Ten wins in all, but keys stop at 9, which is three rewards of three keys.
        Win(track, 6);
        Assert.Equal(9f, track.GetTotalKeys());

        // This wait costs nothing: the 86,400 seconds of the cycle run only from the point where
        // it is started below.
        host.Skip(200_000);
        track.EnsureCycleStarted();
        Assert.True(track.ClaimNextReward() is { RewardIndex: 0, Loot.Count: 3 });
        host.Skip(86_399);
        host.Restart();
        track = host.Get<ILevelRewardService>();
        Assert.Equal(1, track.ClaimNextReward()?.RewardIndex);

        // The last second of the day: the unclaimed third reward and all keys are lost, and a new
        // cycle starts from index 0.
        host.Skip(1);
        Assert.Null(track.ClaimNextReward());
        Assert.Equal((0f, 86_400L), (track.GetTotalKeys(), track.GetSecondsUntilReset()));
        Win(track, 3);
        Assert.Equal(0, track.ClaimNextReward()?.RewardIndex);
    }

    [Fact]
    public void A_part_of_a_key_shows_as_half()
    {
        LevelRewardItemConfig reward = new() { ChestConfig = EconomyHost.Chest };
        using var host = new EconomyHost(bind =>
            bind.Instance(new LevelRewardsConfig { Rewards = [reward, reward, reward], KeysPerReward = 2.5f }));

        // Eight wins are cut to 3 × 2.5 = 7.5 keys, so each reward shows two full pips and a half
        // one.
        Win(host.Get<ILevelRewardService>(), 8);

        Assert.Equal("FFHFFHFFH", Pips(host.Get<ILevelRewardService>()));
    }

    // w: a win. r: a restart. + and -: the tooltip is asked for, and shows or does not.
    [Theory]
    [InlineData("-w+-r+-w-")]
    [InlineData("w+w+-r-")]
    [InlineData("rrw-")]
    [InlineData("www-")]
    public void The_tooltip_shows_at_most_twice(string story)
    {
        using var host = new EconomyHost();
        foreach (var beat in story)
        {
            if (beat == 'w')
                host.FinishBattles(1);
            else if (beat == 'r')
                host.Restart();
            else
                Assert.Equal(beat == '+', host.Get<ILevelRewardService>().TryConsumeOnboardingTooltipShow());
        }
    }

    private static void Win(ILevelRewardService track, int battles)
    {
        for (var i = 0; i < battles; i++)
            track.OnLevelCompleted(isWin: true);
    }

    /// <summary>
    /// Nine pips, three for each reward, each given by the first letter of its state: F, H or E.
    /// </summary>
    private static string Pips(ILevelRewardService track) =>
        string.Concat(Enumerable.Range(0, 9).Select(pip => track.GetIndicatorState(pip / 3, pip % 3).ToString()[0]));
}
