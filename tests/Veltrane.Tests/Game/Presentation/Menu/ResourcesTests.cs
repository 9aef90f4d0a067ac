/*
 * Covers the menu's currency and energy displays and the popups that refill them. Tests set
 * balances directly, act through the popups and compare the text on screen with the bank. The
 * game's clock and run time are moved by hand, so countdowns and cooldowns pass without real
 * waiting.
 */
using System.Globalization;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.App.Service.Shop;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service.Menu;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

namespace Veltrane.Tests.Game.Presentation.Menu;

public sealed class ResourcesTests
{
    private const string Bucks = "Menu/Bucks/Amount";
    private const string Energy = "Menu/Energy/Amount";

    [Fact]
    public void A_gain_counts_up_a_loss_jumps_and_a_battle_reward_is_counted_once_after_the_reload()
    {
        using var game = TestGame.Start();
        game.SetBalance(CurrencyType.Bucks, 100);
        Assert.Equal("100", game.TextAt(Bucks));

        // The snapshot keeps the balance from before the reward, so the first reload can count up
        // from 100. It is used up by that, and the second reload shows the final amount at once.
        game.Get<IPostGameService>().SnapshotBucksBalance(100);
        game.SetBalance(CurrencyType.Bucks, 20_000_001);
        AssertCountsUp();
        game.ReloadScene();
        AssertCountsUp();
        game.ReloadScene();
        Assert.Equal("20,000,001", game.TextAt(Bucks));

        // After half a second the text must lie strictly between the old and the new amount, and
        // after 1.6 seconds it must be exact. The odd 20,000,001 cannot be held by a float, so a
        // counter ending on a float value would miss it.
        void AssertCountsUp()
        {
            game.Run(0.5f);
            Assert.InRange(decimal.Parse(game.TextAt(Bucks)!, CultureInfo.InvariantCulture), 101, 20_000_000);
            game.Run(1.1f);
            Assert.Equal("20,000,001", game.TextAt(Bucks));
        }
    }

    [Fact]
    public void Without_energy_the_counter_counts_down_and_an_ad_brings_some_back()
    {
        using var game = TestGame.Start();
        // With full energy the click opens nothing.
        game.Click("Menu/Energy");
        Assert.False(game.Shows("EnergyPopup"));

        game.SpendAllEnergy();
        game.Run(5.5f);
        // At zero the amount gives way to the countdown. It starts from 12 minutes, so 5.5 seconds
        // later it reads 11 minutes and fifty-odd seconds.
        Assert.Null(game.TextAt(Energy));
        Assert.Matches(@"^11 min, 5\d sec$", game.TextAt("Menu/Countdown"));

        game.Click("Menu/Energy");
        game.Click("EnergyPopup/Watch");
        game.RunUntil(() => !game.Shows("EnergyPopup"));
        Assert.Equal("2/10", game.TextAt(Energy));
        Assert.False(game.Shows("Menu/Countdown"));
    }

    [Fact]
    public void The_boost_is_capped_and_its_cooldown_outlasts_a_restart()
    {
        using var game = TestGame.Start();
        // Mana is the currency behind the energy display. Starting from 9, the boost stops at the
        // limit of 10.
        game.SetBalance(CurrencyType.Mana, 9);
        game.Click("Menu/Energy");
        game.Click("EnergyPopup/Get");
        Assert.Equal(("10/10", "30:00"), (game.TextAt(Energy), game.TextAt("EnergyPopup/Timer")));

        // 1790 of the cooldown's 1800 seconds pass, which leaves less than ten seconds to show
        // after the restart.
        game.Platform.Clock.Advance(TimeSpan.FromSeconds(1790));
        game.Restart();
        game.SpendAllEnergy();
        game.Click("Menu/Energy");
        Assert.StartsWith("00:0", game.TextAt("EnergyPopup/Timer"));
        Assert.False(game.Shows("EnergyPopup/Get"));

        // Twelve seconds are allowed for the button to return, more than the cooldown has left.
        // From zero the boost then gives its full 3.
        game.Click("EnergyPopup/Get", seconds: 12f);
        Assert.Equal("3/10", game.TextAt(Energy));
    }

    /// <summary>
    /// The refill costs 99 gold: with exactly 99 it is bought and nothing remains, with 98 both
    /// gold and energy stay as they were. The popup closes in both cases.
    /// </summary>
    [Theory]
    [InlineData(99, 0, "10/10")]
    [InlineData(98, 98, "1/10")]
    public void A_refill_needs_its_whole_price(int gold, int goldLeft, string energy)
    {
        using var game = TestGame.Start();
        game.SetBalance(CurrencyType.Mana, 1);
        game.SetBalance(CurrencyType.Gold, gold);

        game.Click("Menu/Energy");
        game.Click("EnergyPopup/Buy");
        game.RunUntil(() => !game.Shows("EnergyPopup"));

        Assert.Equal((goldLeft, energy), (game.Get<IBankService>().GetBalance(CurrencyType.Gold), game.TextAt(Energy)));
    }

    [Fact]
    public void A_pack_is_sold_only_for_its_price_and_only_once_to_a_double_click()
    {
        using var game = TestGame.Start();
        // Index 1 is the second product, the one shown as Pack2.
        var (bank, pack) = (game.Get<IBankService>(), game.Get<IBucksShopConfig>().Products[1]);
        var (price, goods) = ((int)pack.Price, game.Get<PurchaseProcessor>().GetCalculatedValue(pack));
        game.SetBalance(CurrencyType.Bucks, 0);
        game.SetBalance(CurrencyType.Gold, price - 1);

        game.Click("Menu/Bucks");
        game.Click("BucksPopup/Pack2/Buy");
        Assert.Equal(0, bank.GetBalance(CurrencyType.Bucks));

        // The money would pay for two packs, so one price left over proves that the second click
        // bought nothing.
        game.SetBalance(CurrencyType.Gold, 2 * price);
        // The point is taken once, so both clicks hit the same place even if the popup starts to
        // close in between.
        var buy = game.World.Ui.Find("BucksPopup/Pack2/Buy")!.ScreenCenter;
        game.ClickAt(buy);
        game.ClickAt(buy);
        game.RunUntil(() => !game.Shows("BucksPopup"));

        Assert.Equal((goods, price), (bank.GetBalance(CurrencyType.Bucks), bank.GetBalance(CurrencyType.Gold)));
    }
}
