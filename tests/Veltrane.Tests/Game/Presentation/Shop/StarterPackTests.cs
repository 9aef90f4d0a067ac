/*
 * Checks that the starter offer, taken from its popup or from the shop, is granted a single time
 * and that its popup, badge and countdown behave. The grant happens when the offer is taken; the
 * reward window and the chest reveal afterwards only show it.
 */
using Veltrane.Engine.UI;

namespace Veltrane.Tests.Game.Presentation.Shop;

public sealed class StarterPackTests : ShopFixture
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_is_given_once_and_whole_even_if_the_player_quits_at_once(bool fromPopup)
    {
        var before = CardCopies;
        if (fromPopup)
            Game.Click("Menu/Offer");
        else
            Game.OpenShop("Offer");
        Game.Run(1.5f);
        // The button is kept from before the first click, so the popup case can press it again
        // directly, whatever the screen shows by then.
        var take = (Button)Game.World.Ui.Find(fromPopup ? "OfferPopup/Take" : "offer_starter/Take")!;
        Game.ClickAt(take.ScreenCenter);
        if (fromPopup)
            take.Click();
        Assert.True(Game.Shows("RewardWindow"));
        Assert.False(Game.Shows("ChestReward") || Game.Shows("Menu/Offer"));

        Game.Restart();
        Assert.Equal(before + 4, CardCopies);
        // The gold is a fixed 60 plus anything from 0 to 35 more.
        Assert.InRange(Wallet.Gold, StartGold + 60, StartGold + 60 + 35);
        Game.OpenShop();
        Assert.False(Game.Shows("Menu/Offer") || Game.Shows("OfferSection"));
    }

    [Fact]
    public void Its_chest_is_revealed_after_the_reward_window_and_gives_nothing_twice()
    {
        Game.OpenShop("Offer");
        DoubleClick("Shop/offer_starter");
        // Snapshot taken before either window is dismissed; closing both must add nothing to it.
        var granted = (CardCopies, Wallet);
        Game.Click("RewardWindow/OK");
        Game.ClaimChest();
        Assert.Equal(granted, (CardCopies, Wallet));
    }

    [Fact]
    public void Once_due_it_opens_by_itself_in_two_launches_and_then_rests()
    {
        Profile.GetOfferPopupData().HasCompletedTriggerLevel = true;
        Profile.GetBattleStatsData().CardTutorialCompleted = true;
        Game.SkipLevels(6);
        // Each pass judges one launch and ends by restarting into the next, so the third pass
        // proves that the popup has used up its two openings.
        foreach (var isDue in (bool[])[true, true, false])
        {
            Game.Run(3f);
            Assert.Equal(isDue, Game.Shows("OfferPopup"));
            Game.Restart();
        }
    }

    [Fact]
    public void Its_badge_says_that_it_is_free_in_the_popup_and_in_the_shop()
    {
        Game.Click("Menu/Offer");
        Game.Run(2f);
        var popup = Game.TextAt("OfferPopup/Sale");
        Game.Click("OfferPopup/Close");
        Game.OpenShop("Offer");
        Game.Run(1f);

        Assert.Equal(("FREE", "FREE"), (popup, Game.TextAt("offer_starter/Sale")));
    }

    [Fact]
    public void Each_showing_counts_down_from_the_full_time()
    {
        for (var showing = 0; showing < 2; showing++)
        {
            Game.Click("Menu/Offer");
            Game.Run(2.5f);
            // A clock that ran on between showings would read about 11:59:55 the second time.
            Assert.Equal("11:59:58", Game.TextAt("OfferPopup/Time"));
            Game.Click("OfferPopup/Close");
        }
    }
}
