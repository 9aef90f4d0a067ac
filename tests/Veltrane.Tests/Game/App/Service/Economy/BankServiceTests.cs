/*
 * Checks that the bank refuses negative and unaffordable amounts without a trace, and that a real
 * change is announced, then saved, and kept between zero and int.MaxValue.
 */
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

namespace Veltrane.Tests.Game.App.Service.Economy;

public sealed class BankServiceTests
{
    [Fact]
    public void A_refused_change_is_neither_announced_nor_saved()
    {
        using var host = new EconomyHost();
        var saves = host.Store.SaveCount;
        host.Bank.OnBalanceChanged += (_, _) => Assert.Fail("Nothing changed.");

        host.Bank.Add(CurrencyType.Gold, -5);
        Assert.False(host.Bank.TrySpend(CurrencyType.Gold, -1));
        // The host starts with 20 gold, so 21 is the smallest amount it can't pay.
        Assert.False(host.Bank.TrySpend(CurrencyType.Gold, 21));

        Assert.Equal((1000, 20), host.Wallet);
        Assert.Equal(saves, host.Store.SaveCount);
    }

    [Fact]
    public void A_change_is_announced_before_it_is_saved_and_stops_at_both_ends()
    {
        using var host = new EconomyHost();
        List<(int Announced, int Saved)> seen = [];
        // Reads the store inside the handler, so each pair shows the new balance beside the one
        // still saved: 0 announced while 20 is stored.
        host.Bank.OnBalanceChanged += (type, balance) => seen.Add((balance, host.Store.Load().Wallet[type]));

        Assert.True(host.Bank.TrySpend(CurrencyType.Gold, 20));
        // 1000 + int.MaxValue - 100 would overflow, so the balance stops at int.MaxValue.
        host.Bank.Add(CurrencyType.Bucks, int.MaxValue - 100);
        host.Restart();

        Assert.Equal([(0, 20), (int.MaxValue, 1000)], seen);
        Assert.Equal((int.MaxValue, 0), host.Wallet);
    }
}
