/*
 * Plays the shop as a player would, clicking elements by path and then checking the wallet, the
 * cards or the texts on screen. ShopFixture supplies the running Game and the helpers shared with
 * the other shop tests. Effects take game time, so a test lets the game run before it reads a
 * result that needs waiting for. Game.Restart shows what was really kept, since balances and cards
 * are compared again after it.
 */
using System.Globalization;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Presentation.View.Menu.Hints;
using Veltrane.Scripts.Presentation.View.Menu.Shop;
using Veltrane.Scripts.Presentation.View.Menu.Shop.Odds;

namespace Veltrane.Tests.Game.Presentation.Shop;

public sealed class ShopTests : ShopFixture
{
    /// <summary>
    /// The gold pack shows 50 because its plain 25 is doubled. The double click must charge 600
    /// bucks once, not twice.
    /// </summary>
    [Fact]
    public void A_double_click_buys_one_pack_and_only_the_first_pack_is_doubled()
    {
        Game.OpenShop();
        Assert.True(Game.Shows("gold_stack/Bonus") && Game.Shows("FirstPurchaseBanner"));

        DoubleClick("Shop/gold_stack");
        Game.Run(1.2f);
        Assert.Equal("50", Game.TextAt("RewardWindow/Amount"));
        Assert.Equal((StartGold + 50, StartBucks - 600), Wallet);
        Assert.False(Game.Shows("gold_stack/Bonus") || Game.Shows("FirstPurchaseBanner"));

        DoubleClick("RewardWindow/OK");
        Game.GoToShopTab("Bucks");
        Game.Click("Shop/bucks_stack");
        Game.Restart();
        // The bucks pack costs 40 gold and pays 400 bucks without doubling: 50 - 40 = 10 gold and
        // -600 + 400 = -200 bucks. The restart comes before the reward window is closed, so the
        // pack must already be paid out by then.
        Assert.Equal((StartGold + 10, StartBucks - 200), Wallet);
    }

    [Fact]
    public void A_free_pack_pays_once_for_an_advertisement_and_returns_after_its_cooldown()
    {
        Game.OpenShop();
        DoubleClick("Shop/gold_free");
        Game.Click("RewardWindow/OK");
        Game.RunUntil(() => Game.Shows("gold_free/Cooldown"));
        // A click during the cooldown must pay nothing, so the gain stays at 15. A free pack also
        // leaves the first-purchase bonus unspent.
        Game.Click("Shop/gold_free");
        Game.Run(4f);
        Assert.Equal((StartGold + 15, StartBucks), Wallet);
        Assert.True(Profile.GlobalData.IsFirstPurchase);

        // Stops half a minute short of six hours, so that the restarted shop still shows a
        // cooldown of under a minute. The 30 seconds run below then finish it.
        Game.Platform.Clock.Advance(TimeSpan.FromHours(6) - TimeSpan.FromSeconds(30));
        Game.Restart();
        Game.OpenShop();
        Assert.StartsWith("00:00:", Game.TextAt("gold_free/Cooldown"));
        Game.Run(30f);
        Game.Click("Shop/gold_free");
        Game.Click("RewardWindow/OK");
        Assert.Equal(StartGold + 30, Wallet.Gold);
    }

    [Fact]
    public void A_chest_that_costs_too_much_leads_to_the_gold_and_the_tab_leads_back()
    {
        // The single bronze chest costs 40 gold: 39 sends the player to the gold packs with
        // nothing taken, and 40 opens the chest.
        Game.SetBalance(CurrencyType.Gold, 39);
        Game.Click("Menu/Drop");
        Game.Run(1.5f);
        Game.Click("chest_bronze/Single");
        Game.Run(0.6f);
        Assert.True(Game.CanClick("Shop/gold_free"));
        Assert.Equal(39, Wallet.Gold);

        Game.SetBalance(CurrencyType.Gold, 40);
        Game.GoToShopTab("Chest");
        Game.Click("chest_bronze/Single");
        Assert.True(Game.Shows("ChestReward"));
    }

    /// <summary>
    /// Card counts expose a second purchase: a doubled single chest would give 6 cards instead of
    /// 3, and a doubled kit 24 instead of 12.
    /// </summary>
    [Theory]
    [InlineData("Single", 3)]
    [InlineData("Kit", 12)]
    public void A_double_click_buys_one_chest_whose_loot_survives_a_restart_in_mid_reveal(string button, int cards)
    {
        var before = CardCopies;
        Game.OpenShop("Chest");
        DoubleClick($"chest_bronze/{button}");
        Assert.True(Game.Get<ChestRewardView>().RevealController.IsRevealing);
        // Taken while the reveal is still running, so the equality after the restart proves that
        // payment and loot were both settled before the animation ended.
        var wallet = Wallet;

        Game.Restart();
        Assert.Equal((before + cards, wallet), (CardCopies, Wallet));
        Assert.True(wallet.Gold < StartGold);
    }

    [Fact]
    public void The_hand_shows_the_way_to_a_chest_for_a_player_who_can_pay_and_has_bought_none()
    {
        Game.SetBalance(CurrencyType.Gold, 49);
        Game.OpenShop();
        Assert.False(ShowsHand());

        Game.SetBalance(CurrencyType.Gold, StartGold);
        Game.GoToShopTab("Chest");
        Assert.True(ShowsHand());

        Game.Click("chest_bronze/Single");
        Game.ClaimChest();
        Game.GoToShopTab("Gold");
        Assert.False(ShowsHand());

        // A missing hand gives null, which fails the pattern and counts as not shown, just like a
        // hand that has stopped.
        bool ShowsHand() => Game.Get<ShopView>().Node.GetInChildren<TutorialHandView>() is { IsRunning: true };
    }

    [Fact]
    public void The_odds_are_those_of_the_chest_that_was_asked_about()
    {
        Game.OpenShop("Chest");
        // The gold chest is asked about first because its Common chance is zero; figures left over
        // from it would spoil the bronze total below.
        Game.Click("chest_gold/Info");
        Assert.Equal("0.0%", Game.TextAt("ChestInfo/Common/Chance"));

        Game.Click("ChestInfo/Close");
        Game.Click("chest_bronze/Info");
        // The query is lazy: the labels are read when Last and Sum run, so the bronze window must
        // still be open then. The sum may miss 100 by 0.3 because each label is rounded to one
        // decimal.
        var chances = Enum.GetNames<RarityType>()
            .Select(rarity => float.Parse(Game.TextAt($"ChestInfo/{rarity}/Chance")!.TrimEnd('%'), CultureInfo.InvariantCulture));
        Assert.Equal(0f, chances.Last());
        Assert.InRange(chances.Sum(), 99.7f, 100.3f);
        Assert.Equal(16, Game.World.Ui.ShownElements.OfType<ChanceCard>().Count());
    }

    [Fact]
    public void An_energy_refill_that_costs_too_much_opens_the_gold_packs()
    {
        Game.SetBalance(CurrencyType.Gold, 0);
        Game.SetBalance(CurrencyType.Mana, 0);
        Game.Click("Menu/Resources/Energy");
        Game.Click("EnergyPopup/Buy");
        Game.RunUntil(() => Game.CanClick("Shop/gold_free"));
    }

    [Fact]
    public void A_first_pack_from_the_popup_ends_the_shops_promise_of_double()
    {
        // The first purchase is shared by popup and shop: after buying bucks in the popup, the
        // gold pack offers its plain 25 instead of 50.
        Game.Click("Menu/Resources/Bucks");
        Game.Click("BucksPopup/Buy");
        Game.Click("Menu/Resources/Gold");
        Assert.Equal("25", Game.TextAt("gold_stack/Amount"));
    }
}
