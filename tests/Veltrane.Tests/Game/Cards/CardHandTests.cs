/*
 * Checks the hand of cards during a battle: how it is dealt, what a tap costs or refuses, how the
 * buttons move and where they sit on the screen. Most tests begin with CardBattles.With, which
 * gives full mana, and compare game.Hand, the gunner's mana and the recorded card messages before
 * and after a tap. Playing a card can change which card sits in a slot, so a test that needs the
 * old card keeps it before tapping.
 */
using Veltrane.Engine.UI;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.DTO.Cards;
using Veltrane.Scripts.Infrastructure.Factory.Cards;
using Veltrane.Scripts.Presentation.View.Hud;
using Veltrane.Tests.Game.Outside;

namespace Veltrane.Tests.Game.Cards;

public sealed class CardHandTests
{
    [Fact]
    public void The_first_level_has_no_hand()
    {
        using var game = TestGame.Start();
        game.StartBattle();

        // With no cards dealt, the tap on slot 0 has to pass without an exception.
        game.TapCard(0);

        Assert.Empty(game.Hand);
        Assert.False(game.Shows("Hud/Cards"));
    }

    [Fact]
    public void A_short_deck_is_made_up_with_soldiers_who_share_one_recharge()
    {
        using var game = CardBattles.With(CardType.Tank);
        game.UseDeck(CardType.Tank, CardType.None, CardType.Mine);
        // The battle was dealt its hand from the first deck, so the new one takes effect only when
        // the factory deals again.
        game.Get<CardFactory>().CreateDeck();
        var (used, ready) = (game.Record<CardUsedDTO>(), game.Record<CardReadyDTO>());
        var soldiers = game.Hand.Index().Where(slot => slot.Item.Type == CardType.Soldier).ToArray();

        game.TapCard(soldiers[0].Index);
        // The second soldier is blocked by the first one's recharge, so this tap is refused and
        // the mana drops by one card's cost, not two.
        game.TapCard(soldiers[1].Index);
        Assert.Single(used);
        Assert.Equal(game.Gunner.MaxMana - soldiers[0].Item.ManaCost, game.Gunner.CurrentMana);
        Assert.True(soldiers[1].Item.View.IsBlocked);

        game.RunUntil(() => ready.Count > 0);
        // The shared recharge still reports once for each of the two soldiers.
        Assert.Equal(2, ready.Count);
        Assert.All(soldiers, slot => Assert.False(slot.Item.View.IsBlocked));
    }

    [Fact]
    public void A_dear_card_counts_down_to_its_mana()
    {
        using var game = CardBattles.With(CardType.Tank, CardType.FighterJet);
        var tank = game.Hand.First(card => card.Type == CardType.Tank);
        // Spends enough of the full mana to leave less than the tank costs, which the rest of the
        // test relies on.
        game.TapCard(CardType.FighterJet);
        var mana = game.Gunner.CurrentMana;

        game.TapCard(CardType.Tank);
        Assert.Equal(mana, game.Gunner.CurrentMana);
        // The share is the part of the cost still missing: 6 mana towards a cost of 8 would give 1
        // - 6/8 = 0.25.
        Assert.Equal(1f - (float)mana / tank.ManaCost, tank.View.WaitShare, tolerance: 0.02f);

        game.RunUntil(() => game.Gunner.CurrentMana == tank.ManaCost);
        Assert.True(game.CanClick("Hand/Tank"));
    }

    [Fact]
    public void The_cards_shake_while_mana_is_full_and_settle_once_some_is_spent()
    {
        using var game = CardBattles.With(CardType.Soldier, CardType.Mine);
        var buttons = game.Hand.Select(card => card.View.Button).ToArray();
        // Keeps the widest swing of each button over thirty steps, because a single look could
        // catch a shaking button just as it passes through zero.
        var swings = new float[buttons.Length];
        for (var step = 0; step < 30; step++)
        {
            game.Step();
            foreach (var (index, button) in buttons.Index())
                swings[index] = MathF.Max(swings[index], MathF.Abs(button.Angle));
        }

        Assert.All(swings, swing => Assert.InRange(swing, 1f, 3.01f));
        game.TapCard(CardType.Mine);
        game.Run(0.3f);
        Assert.All(buttons, button => Assert.Equal(0f, button.Angle, tolerance: 0.01f));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void A_wide_hand_stays_on_the_screen_and_clear_of_the_weapons_in_every_layout(int slots)
    {
        // The doubled dollar sign makes single braces plain JSON and double braces the inserted
        // value, so the hand gets five or six slots.
        var tuning = $$"""{"game_cards_count":{"cards_count":{{slots}} } }""";
        using var game = TestGame.Start(new GameSetup().WithFile("remote-config.json", tuning));
        game.SkipLevels(1);
        game.UnlockRockets();
        // One card more than there are slots, so that one is left waiting outside the hand.
        game.UseDeck([.. Enum.GetValues<CardType>().Skip(1).Take(slots + 1)]);
        game.StartBattle();
        string[] names = ["Gun", "Rocket", "MegaRocket", "Next"];
        Element[] widgets =
            [.. game.Hand.Select(card => card.View.Button), .. names.Select(name => (Element)game.Hud.Canvas.Find(name)!)];

        // The shapes run from 21:9 down to 4:3, where the width is scarcest.
        foreach (var (width, height) in new[] { (1920, 1080), (2560, 1080), (1280, 800), (1024, 768) })
        {
            foreach (var layout in Enum.GetValues<GamePanelView.FireButtonLayout>())
            {
                game.World.Graphics.ScreenSize = new(width, height);
                game.Hud.ApplyFireButtonLayout(layout);
                // The layout is applied first and a step is run after it, so that the rectangles
                // read below belong to the new size.
                game.Step();
                foreach (var widget in widgets)
                {
                    var (rect, what) = (widget.ScreenRect, $"{widget.Name}, {layout}, {width}x{height}");
                    Assert.True(rect.Min.X >= 0f && rect.Max.X <= width, what);
                    Assert.False(widgets.Any(other => other != widget && other.ScreenRect.Overlaps(rect)), what);
                }
            }
        }

        // Taken before the tap, after which the slot may hold the waiting card.
        var (last, used) = (game.Hand[slots - 1], game.Record<CardUsedDTO>());
        game.FillMana();
        game.TapCard(slots - 1);
        Assert.Equal(last.Type, Assert.Single(used).CardType);
    }

    [Fact]
    public void The_card_that_waited_takes_the_played_cards_place_even_after_a_resize()
    {
        // Five cards for a hand of four: the ammunition card waits, and has to come into the slot
        // played first.
        using var game = CardBattles.With(CardType.Soldier, CardType.Mine, CardType.Jeeps, CardType.BTR, CardType.AddDefaultAmmo);
        game.World.Graphics.ScreenSize = new(2560, 1080);
        game.Hud.ApplyFireButtonLayout(GamePanelView.FireButtonLayout.Center);
        game.Step();
        var before = game.Hand.ToArray();
        var place = before[1].View.Button.Position;

        game.TapCard(1);
        game.Run(1f);
        Assert.DoesNotContain(game.Hand[1], before);
        Assert.True(Vector3.Distance(place, game.Hand[1].View.Button.Position) < 0.1f);
        Assert.False(before[1].View.Button.IsShown);

        // The card played from slot 1 went to wait in its turn, so the next slot to be emptied
        // receives that very card back.
        game.TapCard(3);
        Assert.Same(before[1], game.Hand[3]);
    }
}
