/*
 * Follows a chest from the presenter that grants its rewards to the view that turns the cards.
 * Tests hand a list of rewards to ShowRewards, listen to the reveal's events, and press the claim
 * button or tap to skip. They rest on ShopFixture for the game and its starting balances.
 */
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;
using Veltrane.Scripts.Presentation.Presenter.UI;
using Veltrane.Scripts.Presentation.View.Menu.Shop;
using Veltrane.Scripts.Presentation.View.Menu.Shop.RewardReveal;

namespace Veltrane.Tests.Game.Presentation.Shop;

public sealed class ChestRevealTests : ShopFixture
{
    private ChestRewardPresenter Chest => Game.Get<ChestRewardPresenter>();

    private RewardCardsRevealController Reveal => Game.Get<ChestRewardView>().RevealController;

    [Fact]
    public void Cards_turn_in_sixes_with_the_best_last_and_the_currency_follows_as_one_total()
    {
        var (turned, claims) = (new List<(CardType, int)>(), 0);
        Reveal.OnCardRevealStarted += card => turned.Add((card.Data.Type, card.Data.DropCount));
        Chest.OnClaimed += () => claims++;

        // Thirteen equal cards become stacks of 1, 6 and 6, the remainder first, and the tank is
        // turned last although it was given first.
        Chest.ShowRewards([Card(CardType.Tank), .. Enumerable.Repeat(Card(CardType.Mine), 13), Gold(50), Gold(25)]);
        // The gold is in the wallet as soon as the chest is shown; claiming only moves the screen
        // on.
        Assert.Equal(StartGold + 75, Wallet.Gold);
        Assert.False(Game.CanClick("ChestReward/Claim"));

        // The first press leads from the cards to the currency, where 50 and 25 appear as a single
        // 75. Only the second press closes the chest and raises OnClaimed.
        Game.Click("ChestReward/Claim");
        Assert.Equal([(CardType.Mine, 1), (CardType.Mine, 6), (CardType.Mine, 6), (CardType.Tank, 1)], turned);
        Assert.Equal(("75", 0), (Game.TextAt("ChestReward/Currency/Amount"), claims));

        Game.Click("ChestReward/Claim");
        Assert.Equal((false, 1), (Game.Shows("ChestReward"), claims));
    }

    /// <summary>
    /// The skip comes after 0.3 seconds, while a card back is still visible. Four more seconds then
    /// show that the interrupted flips do not finish a second time, since the ending is counted
    /// once.
    /// </summary>
    [Fact]
    public void A_tap_turns_every_card_at_once_with_its_cost_showing()
    {
        var endings = 0;
        Reveal.OnAllCardsRevealed += () => endings++;
        Chest.ShowRewards([Card(CardType.Tank), Card(CardType.Mine)]);
        Game.Run(0.3f);
        Assert.True(Game.Shows("ChestReward/Cards/Back"));

        // Two taps are sent, so the second one meets cards that are already turned and must not
        // close the chest.
        DoubleClick("ChestReward");
        Assert.False(Game.Shows("ChestReward/Cards/Back"));
        Assert.True(Game.CanClick("ChestReward/Claim"));
        Game.Run(4f);
        Assert.Equal([1f, 1f], Game.Get<ChestRewardView>().Node.GetAllInChildren<CardFrame>().Select(card => card.Cost.Alpha));
        Assert.Equal(1, endings);
    }

    /// <summary>
    /// The second call arrives in the middle of a reveal that has no currency of its own; the claim
    /// button must still appear and close the screen.
    /// </summary>
    [Fact]
    public void Currency_that_interrupts_a_reveal_can_be_claimed()
    {
        Chest.ShowRewards([Card(CardType.Tank)]);
        Game.Run(0.3f);
        Chest.ShowRewards([Gold(5)]);
        Game.Click("ChestReward/Claim");
        Assert.False(Game.Shows("ChestReward"));
    }

    [Fact]
    public void Flips_follow_faster_in_a_big_chest()
    {
        // The gap is 0.1 seconds until the flips would take more than 2.4 seconds in all, and is
        // then 2.4 divided by the number of cards: 2.4 / 25 = 0.096 and 2.4 / 40 = 0.06. A single
        // card needs no gap.
        foreach (var (cards, stagger) in new[] { (1, 0.0), (2, 0.1), (24, 0.1), (25, 0.096), (40, 0.06) })
            Assert.Equal(stagger, new RewardRevealTimingConfig().StaggerFor(cards), precision: 3);
    }

    /// <summary>
    /// Works only for card types that have a unit in the shipped content; another type would give
    /// null or fail the cast.
    /// </summary>
    private static ChestRewardItem Card(CardType type) => new((UnitConfig)GameContent.Shipped.Units.GetConfigByCardType(type)!);

    private static ChestRewardItem Gold(int amount) =>
        new(new CurrencyRewardConfig { CurrencyType = CurrencyType.Gold, Amount = amount });
}
