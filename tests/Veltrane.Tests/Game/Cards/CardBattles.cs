using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts.Application.Cards;

namespace Veltrane.Tests.Game.Cards;

/// <summary>Battles on the first level that has cards.</summary>
internal static class CardBattles
{
    /// <summary>A game at the menu, whose next battle is the player's first with cards.</summary>
    public static TestGame BeforeLevelTwo()
    {
        var game = TestGame.Start();
        game.SkipLevels(1);
        return game;
    }

    /// <summary>A battle begun on full mana. Too few cards are repeated, as the menu asks for four.</summary>
    public static TestGame With(params CardType[] deck)
    {
        var game = BeforeLevelTwo();
        game.UseDeck([.. Enumerable.Range(0, Math.Max(4, deck.Length)).Select(slot => deck[slot % deck.Length])]);
        game.StartBattle();
        game.FillMana();
        return game;
    }
}
