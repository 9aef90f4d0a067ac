/*
 * Drives the arsenal screen through its buttons and reads back texts, balances and weapon levels
 * to check upgrades, purchases, free offers and close events. The tests begin in AfterBattle,
 * which sets the number of wins and the balance and then enters the arsenal the way a finished
 * battle does. That route matters, because a free upgrade is offered on it but not on a visit from
 * the menu.
 */
using System.Globalization;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Presentation.Presenter.UI;
using Veltrane.Scripts.Presentation.View.Menu.Arsenal;

namespace Veltrane.Tests.Game.Presentation.Menu;

public sealed class ArsenalTests
{
    private const string UpgradeGun = "Arsenal/Default/Action";

    [Fact]
    public void An_upgrade_is_paid_for_and_counts_up_by_the_gain_that_the_card_promised()
    {
        using var game = AfterBattle(levelsWon: 1, bucks: 1000);
        // int.Parse accepts only plain digits and a sign here, so a value shown with a thousands
        // separator, such as 1,200, would throw.
        int Read(string path) => int.Parse(game.TextAt($"Arsenal/Default/{path}")!, CultureInfo.InvariantCulture);
        var (damage, gain, price) = (Read("Damage/Value"), Read("Damage/Gain"), Read("Price"));

        game.Click(UpgradeGun);
        // Right after the click the number is still counting. With a damage of 10 and a gain of 3
        // it may read 10 to 12, and only after the run below must it read 13.
        Assert.InRange(Read("Damage/Value"), damage, damage + gain - 1);
        game.Run(0.6f);

        Assert.Equal((damage + gain, 1000 - price), (Read("Damage/Value"), game.BalanceOf(CurrencyType.Bucks)));
    }

    [Fact]
    public void A_bought_weapon_is_presented_and_one_too_dear_leads_to_the_bucks_popup()
    {
        using var game = AfterBattle(levelsWon: 1, bucks: 1300);
        Assert.Equal("1,200", game.TextAt("Arsenal/Rocket/Price"));

        game.Click("Arsenal/Rocket/Action");
        game.Click("Arsenal/NewGun/Claim");
        game.Click("Arsenal/MegaRocket/Action");

        var weapons = game.Get<IWeaponUpgradeService>();
        Assert.Equal((true, false), (weapons.IsUnlocked(WeaponType.Rocket), weapons.IsUnlocked(WeaponType.MegaRocket)));
        // The rocket takes 1,200 of the 1,300 bucks, and the 100 left do not pay for the next
        // weapon, hence the popup.
        Assert.Equal((100, true), (game.BalanceOf(CurrencyType.Bucks), game.Shows("BucksPopup")));
    }

    [Fact]
    public void One_upgrade_is_free_after_a_battle_and_never_the_heavy_missile_s()
    {
        using var game = AfterBattle(levelsWon: 1, bucks: 0);
        game.UnlockRockets();
        game.VisitArsenalAfterBattle();
        Assert.Equal((true, false), (game.Shows("Arsenal/Rocket/FreeAd"), game.Shows("Arsenal/MegaRocket/FreeAd")));

        game.WatchAd(UpgradeGun);

        // With a balance of zero, the advert is what pays for this level.
        Assert.Equal(2, game.Get<IWeaponUpgradeService>().GetLevel(WeaponType.Default));
        Assert.False(game.Shows("Arsenal/FreeAd"));
    }

    /// <summary>
    /// The first case has no win yet; the second has one but enters again from the menu, so each
    /// rules out the free offer for a different reason.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Nothing_is_free_before_the_first_win_or_on_a_visit_from_the_menu(int levelsWon, bool reopens)
    {
        using var game = AfterBattle(levelsWon, bucks: 0);
        if (reopens)
        {
            game.LeaveArsenal();
            game.Click("Menu/Arsenal");
        }

        game.RunUntil(() => game.CanClick(UpgradeGun));
        Assert.False(game.Shows("Arsenal/FreeAd"));
    }

    [Fact]
    public void Each_close_is_reported_once_whoever_switches_the_canvas_off()
    {
        using var game = AfterBattle(levelsWon: 1, bucks: 0);
        var closes = 0;
        game.Get<ProgressUIPresenter>().OnUpgradeScreenClosed += () => closes++;

        game.LeaveArsenal();
        game.Click("Menu/Arsenal");
        game.Run(1.5f);
        game.Get<ProgressUIView>().Canvas.Enabled = false;
        game.Step(3);

        // One close comes from leaving by the button and one from disabling the canvas directly. A
        // total of 3 would mean that one of them was reported twice.
        Assert.Equal(2, closes);
    }

    private static TestGame AfterBattle(int levelsWon, int bucks)
    {
        var game = TestGame.Start();
        game.SkipLevels(levelsWon);
        // Setting the balance after the skipped levels keeps it exact, whatever those levels may
        // have paid.
        game.SetBalance(CurrencyType.Bucks, bucks);
        game.VisitArsenalAfterBattle();
        return game;
    }
}
