/*
 * Covers the card tutorial of the first battle with cards, which slows time to 0.2 and shows a
 * hint until the suggested card is played. Its outcome is a flag in the player's battle
 * statistics, read by IsDone. Time.Scale is shared with the pause menu, so the tests also check
 * that neither overwrites the other's value and that it returns to 1 afterwards.
 */
using Veltrane.Engine.Input;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.DTO.Cards;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Factory.Cards;
using Veltrane.Scripts.Infrastructure.Factory.Location;

namespace Veltrane.Tests.Game.Cards;

public sealed class CardTutorialTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_player_finishes_it_with_the_mouse_or_a_key(bool withMouse)
    {
        using var game = CardBattles.BeforeLevelTwo();
        game.StartBattle();
        var used = game.Record<CardUsedDTO>();
        game.TapCard(0);
        AwaitHint(game);
        game.TapCard(1);
        // Covers both taps: the one made before the hint appeared and the one on a card that the
        // hint does not ask for.
        Assert.Empty(used);
        Assert.Equal(0.2f, Time.Scale);
        Assert.False(game.World.Input.IsCursorCaptured);

        if (withMouse)
            game.Click("Hand/Soldier");
        else
            game.TapCard(0);
        game.Step(2);

        Assert.Equal(CardType.Soldier, Assert.Single(used).CardType);
        Assert.Equal(1f, Time.Scale);
        Assert.True(game.World.Input.IsCursorCaptured);
        Assert.True(game.Shows("ManaRechargeHint"));
        game.Restart();
        // Looked up after the restart, so the flag has to outlast it.
        Assert.True(IsDone(game));
    }

    [Fact]
    public void It_starts_when_the_battle_began_before_the_deal()
    {
        using var game = CardBattles.BeforeLevelTwo();
        game.PrepareBattle();
        // The factory is fetched first and deals by hand only after the battle is on screen, which
        // turns the usual order round.
        var cards = game.Get<CardFactory>();
        game.PressPlay();
        game.RunUntil(() => game.Get<LocationFactory>().IsPrepared && game.Shows("Hud"));

        cards.CreateDeck();

        AwaitHint(game);
    }

    [Fact]
    public void It_leaves_a_pause_alone_and_survives_one()
    {
        using var game = CardBattles.BeforeLevelTwo();
        game.StartBattle();
        // Pauses before the hint is due. The five seconds that follow would bring it up if its
        // delay went on during a pause, and time would no longer stand at 0.
        game.Run(2.3f);
        game.Tap(Key.Escape);
        game.Run(5f);
        Assert.Equal(0f, Time.Scale);

        game.Click("Pause/Continue");
        AwaitHint(game);
        game.Tap(Key.Escape);
        game.Click("Pause/Continue");
        game.Step();
        // Continuing has to bring back the slow time of the hint and not full speed.
        Assert.Equal(0.2f, Time.Scale);

        game.Tap(Key.Escape);
        game.Click("Pause/Exit");
        game.Run(1f);
        Assert.Equal(1f, Time.Scale);
        Assert.False(IsDone(game));
    }

    [Theory]
    [InlineData(CardType.Mine)]
    [InlineData(CardType.AddDefaultAmmo)]
    public void It_makes_do_with_another_card_and_ends_unfinished_with_the_battle(CardType card)
    {
        using var game = CardBattles.BeforeLevelTwo();
        game.UseDeck(card, card, card, card);
        // Cleared right before the battle, so a flag set earlier can neither suppress the hint nor
        // satisfy IsDone.
        game.Get<PlayerProfileModel>().GetBattleStatsData().CardTutorialCompleted = false;
        game.StartBattle();
        AwaitHint(game);

        game.LoseBattle();

        Assert.Equal(1f, Time.Scale);
        Assert.False(IsDone(game));
    }

    private static void AwaitHint(TestGame game) => game.RunUntil(() => game.Shows("CardTutorialHint"), 8f);

    private static bool IsDone(TestGame game) => game.Get<PlayerProfileModel>().GetBattleStatsData().CardTutorialCompleted;
}
