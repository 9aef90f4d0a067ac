/*
 * Works the card collection and deck as a player would, with clicks, drags, restarts and the mouse
 * wheel, and checks the saved profile as well as what the screen shows. Start supplies a game past
 * three levels with 5,000 bucks and the named cards; tests then open the deck and change balances
 * where a price matters. Slot names on screen count from 1, while the deck list counts from 0, so
 * Slot1 is DeckCards[0].
 */
using Veltrane.Engine.Input;
using Veltrane.Engine.UI;
using Veltrane.Playtest.Driving;
using Veltrane.Playtest.Texts;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;
using Veltrane.Scripts.Presentation.Presenter.UI;
using Veltrane.Scripts.Presentation.View.Menu.CardCollection;
using Veltrane.Scripts.Presentation.View.Menu.Hints;

namespace Veltrane.Tests.Game.Presentation.Menu;

public sealed class DeckTests
{
    [Fact]
    public void A_card_from_a_chest_is_dragged_into_the_deck_upgraded_and_dealt_in_battle_across_restarts()
    {
        using var game = Start();
        game.SetBalance(CurrencyType.Gold, 5000);
        // FirstOrDefault returns the zero value of the enum when no card can be upgraded, and the
        // loop below relies on that value being None. The profile is fetched on each call, so the
        // function also works after a restart.
        CardType Upgradable() => Profile(game).GetCollecitonSlots().Select(slot => slot.AssignedCard)
            .FirstOrDefault(game.Get<ICardProgressionService>().CanUpgrade);
        game.OpenShop("Chest");
        // What a chest yields is not fixed here, so chests are opened until some card has enough
        // copies.
        while (Upgradable() == CardType.None)
        {
            game.Click("chest_silver/Kit");
            game.ClaimChest();
        }

        game.Restart();
        // Asking again after the restart shows that the chest's cards were saved; the restarts
        // below do the same for the deck and the upgrade.
        var card = Upgradable();

        game.OpenDeck();
        game.Drag($"Collection/{card}", "Cards/Deck/Slot1");
        game.Restart();
        game.OpenDeck();
        OpenDeckCard(game, card);
        game.Click("CardInfo/Upgrade");
        game.Restart();

        Assert.Equal(card, game.DeckCards[0]);
        Assert.Equal(2, Profile(game).GetCardData(card).Level);

        game.StartBattle();
        game.RunUntil(() => game.Hand.Any(slot => slot.Type == card));
    }

    /// <summary>
    /// The targets are a slot still up for sale, a label that is no slot, a free slot for a card
    /// already in the deck, and the collection for a card the deck cannot spare.
    /// </summary>
    [Theory]
    [InlineData("Collection/Tank", "Cards/Deck/Slot6")]
    [InlineData("Collection/Tank", "Cards/Found")]
    [InlineData("Cards/Deck/Mine", "Cards/Deck/Slot5")]
    [InlineData("Cards/Deck/Mine", "Cards/Collection")]
    public void A_refused_drop_changes_nothing_and_the_card_returns_to_its_place(string from, string to)
    {
        using var game = Start(CardType.Tank);
        game.OpenDeck();
        var (deck, place) = (game.DeckCards, game.World.Ui.Find(from)!.ScreenCenter);

        game.Drag(from, to);
        // Gives the card time to travel back before its position is compared.
        game.Run(0.5f);

        Assert.Equal(deck, game.DeckCards);
        Assert.True(Vector2.Distance(place, game.World.Ui.Find(from)!.ScreenCenter) < 0.1f);
        Assert.True(game.CanClick(from));
    }

    [Fact]
    public void A_card_whose_screen_is_redrawn_in_mid_drag_leaves_no_copy_behind()
    {
        using var game = Start(CardType.Tank);
        game.OpenDeck();
        // Raw input is used in place of Drag because the button must stay down while the screen is
        // redrawn.
        var input = game.World.Input;
        input.MoveMouseTo(game.World.Ui.Find("Collection/Tank")!.ScreenCenter);
        input.Press(Key.MouseLeft);
        game.Step(2);
        input.MoveMouseTo(game.World.Ui.Find("Cards/Deck/Slot5")!.ScreenCenter);
        game.Step(2);
        Assert.False(game.Shows("Collection/Tank"));

        // The redraw happens between press and release, when the dragged card is away from its
        // place in the collection.
        game.Get<CardCollectionPresenter>().RefreshAll();
        game.Step();
        input.Release(Key.MouseLeft);
        game.Step(2);

        // Fails on no match as well as on two, so it catches both a lost card and a leftover copy.
        Assert.Single(game.Get<CardCollectionView>().Node.GetAllInChildren<CardItemView>(), card => card.Type == CardType.Tank);
    }

    [Fact]
    public void Cards_swap_in_and_come_out_until_only_those_that_a_battle_deals_are_left()
    {
        using var game = Start(CardType.Tank, CardType.EMP);
        game.OpenDeck();
        // Six found cards are the two granted here and four that were already owned.
        Assert.Equal("FOUND: 6/16", game.TextAt("Cards/Found"));

        game.Drag("Collection/Tank", "Cards/Deck/Slot2");
        // Mine is in the collection because the Tank dropped on Slot2 has just pushed it out of
        // the deck.
        game.Click("Collection/Mine");
        game.Click("CardInfo/Equip");
        game.Click("Collection/EMP");
        game.Click("CardInfo/Equip");
        Assert.Equal((CardType.Tank, CardType.EMP), (game.DeckCards[1], game.DeckCards[4]));

        game.Drag("Cards/Deck/Soldier", "Cards/Collection");
        game.Click("Cards/Deck/Tank");
        // With Soldier taken out, the deck is down to the smallest size it allows, so no further
        // card can be removed.
        Assert.False(game.CanClick("Tank/Remove"));

        // Soldier goes back in to give the deck one card to spare, which makes removing Jeeps
        // possible again.
        game.Drag("Collection/Soldier", "Cards/Deck/Slot1");
        game.Click("Cards/Deck/Tank");
        game.Click("Cards/Deck/Jeeps");
        // Selecting Jeeps closes the buttons that the click on Tank had opened.
        Assert.False(game.Shows("Tank/Remove"));
        game.Click("Jeeps/Remove");
        Assert.True(game.CanClick("Collection/Jeeps"));
    }

    [Fact]
    public void A_slot_or_an_upgrade_that_is_too_dear_offers_Bucks_above_the_screen()
    {
        using var game = Start(CardType.Soldier, CardType.Soldier);
        // One buck short: the tutorial test below shows that the same upgrade becomes affordable
        // at 100.
        game.SetBalance(CurrencyType.Bucks, 99);
        game.OpenDeck();

        OpenDeckCard(game, CardType.Soldier);
        game.Click("CardInfo/Upgrade");
        game.Click("BucksPopup/Close");
        Assert.Equal("1", game.TextAt("CardInfo/Level"));
        game.Click("CardInfo/Close");
        Assert.Equal("1,200", game.TextAt("Slot6/Buy/Price"));
        game.Click("Slot6/Buy");
        game.Click("BucksPopup/Close");

        game.SetBalance(CurrencyType.Bucks, 1250);
        game.Click("Slot6/Buy");
        Assert.False(game.Shows("Slot6/Buy"));
        // 1,250 less the slot's price of 1,200 leaves 50.
        Assert.Equal(50, game.Get<IBankService>().GetBalance(CurrencyType.Bucks));
    }

    [Fact]
    public void An_upgrade_counts_up_to_the_new_values_and_a_second_one_cuts_the_first_short()
    {
        using var game = Start([.. Enumerable.Repeat(CardType.Soldier, 6)]);
        var levels = game.Get<ICardProgressionService>();
        // Reads the expected health from the progression service, so the test keeps working when
        // the card's values are rebalanced.
        string HealthAt(int level) =>
            $"{levels.GetStatsForLevel(CardType.Soldier, level)!.Upgrades.First(stat => stat.Type == StatType.Health).Value}";
        game.OpenDeck();
        OpenDeckCard(game, CardType.Soldier);
        Assert.Equal((HealthAt(1), HealthAt(2)), (game.TextAt("Health/Value"), game.TextAt("Health/Next")));

        game.Click("CardInfo/Upgrade");
        // The count has only begun, so the second click below lands in the middle of it.
        Assert.NotEqual(HealthAt(2), game.TextAt("Health/Value"));
        game.Click("CardInfo/Upgrade");
        game.Run(1.2f);

        // The two upgrades use up five of the six granted Soldiers. The one left shows as 1/5, too
        // few for a third upgrade.
        Assert.Equal((HealthAt(3), "1/5"), (game.TextAt("Health/Value"), game.TextAt("CardInfo/Duplicates")));
        Assert.False(game.CanClick("CardInfo/Upgrade"));
        Assert.False(game.CanClick("CardInfo/Equip"));
    }

    [Fact]
    public void Every_card_has_a_window_that_fits_with_texts_that_translators_get_and_the_wheel_reaches_a_thirteenth_slot()
    {
        // The slice drops the first enum value, None, and grants one of each real card.
        using var game = Start(Enum.GetValues<CardType>()[1..]);
        // The extra slot is added before the deck opens, so that the screen is built with
        // thirteen; the loop below skips it because it holds no card.
        Profile(game).GetCollecitonSlots().Add(new SlotData { IsLocked = false });
        game.OpenDeck();
        var collected = TranslationRule.UsedTexts(GameContent.Shipped);

        // The button's own Click is called, with no pointer position involved, so a card need not
        // be scrolled into view.
        foreach (var slot in Profile(game).GetCollecitonSlots().Take(12))
        {
            ((Button)game.World.Ui.Find($"Collection/{slot.AssignedCard}")!.Children[0]).Click();
            game.Step();
            Assert.Empty(game.World.Ui.FindFaults());
            // Except leaves the visible texts that the translation rule did not collect; an empty
            // result means translators get them all.
            Assert.Empty(game.Get<CardCollectionView>().Node.GetAllInChildren<Caption>()
                .Where(caption => caption is { IsActiveInHierarchy: true, Source.Length: > 0 })
                .Select(caption => caption.Source).Except(collected));
            game.Click("CardInfo/Close");
        }

        Assert.False(game.Shows("Collection/New"));
        // The pointer is placed over the collection first, so that the scroll has a target.
        game.World.Input.MoveMouseTo(game.World.Ui.Find("Collection/Slot1")!.ScreenCenter);
        game.World.Input.Scroll(new Vector2(0f, -6f));
        game.RunUntil(() => game.World.Ui.Find("Collection/Slot13")!.ScreenRect.Min.Y > 0f);
    }

    [Fact]
    public void The_hand_teaches_equipping_and_then_an_affordable_upgrade_once_each()
    {
        using var game = Start(CardType.Tank, CardType.EMP, CardType.Soldier, CardType.Soldier);
        // The pattern also yields false when there is no hand at all, so callers need no null
        // check.
        bool HandShows() => game.Get<CardCollectionView>().Node.GetInChildren<TutorialHandView>() is { IsRunning: true };
        bool IsPending() => game.Get<CardCollectionPresenter>().HasPendingTutorial;
        game.Restart();
        game.OpenDeck();
        game.RunUntil(HandShows, 2f);

        game.Click("Collection/EMP");
        game.Run(0.2f);
        Assert.False(HandShows());
        game.Click("CardInfo/Close");

        // With 99 bucks the upgrade is out of reach, so finishing the equipping lesson cannot
        // start the next one at once.
        game.SetBalance(CurrencyType.Bucks, 99);
        game.Drag("Collection/Tank", "Cards/Deck/Slot5");
        game.Run(2f);
        Assert.False(HandShows() || IsPending());

        // A single buck more makes the upgrade affordable and brings the hand back.
        game.SetBalance(CurrencyType.Bucks, 100);
        game.RunUntil(HandShows, 0.3f);
        OpenDeckCard(game, CardType.Soldier);
        game.Click("CardInfo/Upgrade");
        Assert.False(HandShows());

        game.Restart();
        game.SetBalance(CurrencyType.Bucks, 5000);
        game.GrantCards(CardType.BTR, CardType.Mine, CardType.Mine);
        // Money and fresh copies would invite both lessons again, so this shows that their
        // completion survived the restart.
        Assert.False(IsPending());
    }

    /// <summary>
    /// Cards are granted in the order given, and repeating a type grants further copies of it. The
    /// caller disposes the game.
    /// </summary>
    private static TestGame Start(params CardType[] cards)
    {
        var game = TestGame.Start();
        game.SkipLevels(3);
        game.SetBalance(CurrencyType.Bucks, 5000);
        game.GrantCards(cards);
        return game;
    }

    private static PlayerProfileModel Profile(TestGame game) => game.Get<PlayerProfileModel>();

    /// <summary>
    /// Needs the deck open and the card in it, because the Info button is reached by first clicking
    /// the card's tile.
    /// </summary>
    private static void OpenDeckCard(TestGame game, CardType card)
    {
        game.Click($"Cards/Deck/{card}");
        game.Click($"{card}/Info");
    }
}
