/*
 * Checks how energy is granted, spent, regained over time and refilled, with mana in the bank as
 * the balance and the profile's timestamp as the timer. Time passes in two ways: Skip moves the
 * clock as if the player were away, and Run plays the seconds through. State reads the balance and
 * the remaining wait together, so a test sees both move.
 */
using Veltrane.Scripts.App.Service.Economy;
using Veltrane.Scripts.Content.Effects;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Contracts.RemoteConfig;

namespace Veltrane.Tests.Game.App.Service.Economy;

public sealed class EnergyServiceTests
{
    [Fact]
    public void The_start_energy_is_granted_once_and_never_cut_to_the_cap()
    {
        using var host = new EconomyHost();
        Assert.True(host.Get<EnergyService>().TryConsume());

        host.Skip(5000);
        host.Restart();

        // 15 at the start less one is 14. That is above the cap of 10, so 5000 seconds add
        // nothing, no timer runs, and the restart doesn't grant the start energy again.
        Assert.Equal((14, 0), State(host));
    }

    /// <summary>
    /// An interval is 720 seconds. 1500 seconds hold two of them and 60 over, so 3 becomes 5 with
    /// 660 to go; 36,000 would give 50 but stops at 10. A clock set back by 500 takes no energy and
    /// lengthens the wait to 1220.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 720)]
    [InlineData(1500, 5, 660)]
    [InlineData(36_000, 10, 0)]
    [InlineData(-500, 3, 1220)]
    public void Time_away_becomes_energy_on_a_restart_and_on_regained_focus(int secondsAway, int energy, int secondsToNext)
    {
        foreach (var restarts in new[] { true, false })
        {
            using var host = SpentDownTo(3);
            host.World.HasFocus = false;
            host.Skip(secondsAway);
            if (restarts)
                host.Restart();
            host.World.HasFocus = true;
            Assert.Equal((energy, secondsToNext), State(host));

            // A second restart with no time between must change nothing, or the same absence would
            // be paid twice.
            host.Restart();
            Assert.Equal((energy, secondsToNext), State(host));
        }
    }

    [Fact]
    public void An_empty_player_can_play_again_after_one_interval_and_the_timer_ends_at_the_cap()
    {
        using var host = new EconomyHost();
        var energy = host.Get<EnergyService>();
        // Set after the service was resolved, and still used: the interval is now 48 seconds.
        host.Backend.Integers[RemoteConfigKeys.GameTimerEnergy] = 1;
        host.SetBalance(CurrencyType.Mana, 1);
        List<bool> canPlay = [];
        List<int> ticks = [];
        energy.OnCanPlayChanged += canPlay.Add;
        energy.OnRegenTimerTick += ticks.Add;

        Assert.True(energy.TryConsume());
        Assert.False(energy.TryConsume());
        host.Run(47.5f);
        Assert.Equal([false], canPlay);
        Assert.Equal(47, ticks.Count);

        host.Run(1f);
        Assert.Equal([false, true], canPlay);
        // 48.5 seconds have run, so 47.5 are left, shown rounded up as 48.
        Assert.Equal((1, 48), State(host));

        // Nine intervals would fill 1 up to 10; the tenth shows that the timer has stopped.
        host.Run(48f * 10f);
        Assert.Equal((10, 0), State(host));
        Assert.Equal(0, host.Profile.GetEnergyTimestamp());
    }

    [Fact]
    public void Refills_and_rewards_stop_at_the_cap_and_cost_nothing_when_refused()
    {
        using var host = SpentDownTo(4);
        var energy = host.Get<EnergyService>();
        // Refused for want of gold: the refill costs 99 and the host has 20.
        Assert.False(energy.TryRefillFull());
        Assert.True(energy.TryAddVipBoostReward());
        Assert.True(energy.TryAddAdReward());
        Assert.Equal(9, State(host).Energy);
        Assert.True(energy.TryAddAdReward());
        Assert.False(energy.TryAddAdReward());

        host.SetBalance(CurrencyType.Gold, 120);
        // Refused because energy is full. Had it charged all the same, the 120 gold couldn't pay
        // for the refill below, which leaves 21.
        Assert.False(energy.TryRefillFull());
        energy.TryConsume();
        Assert.True(energy.TryRefillFull());

        Assert.Equal((10, 21, 0L), (State(host).Energy, host.Wallet.Gold, host.Profile.GetEnergyTimestamp()));
    }

    /// <summary>
    /// The caller owns the host and disposes it. The target must be zero or more, since the loop
    /// can't get below an empty balance.
    /// </summary>
    private static EconomyHost SpentDownTo(int energy)
    {
        var host = new EconomyHost();
        while (State(host).Energy > energy)
            host.Get<EnergyService>().TryConsume();
        return host;
    }

    private static (int Energy, int SecondsToNext) State(EconomyHost host) =>
        (host.Bank.GetBalance(CurrencyType.Mana), host.Get<EnergyService>().SecondsUntilRegen);
}
