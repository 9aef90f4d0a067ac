using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Infrastructure.Factory.Cards;

namespace Veltrane.Playtest.Players;

/// <summary>Fights one battle. It may look at anything, but touches only the mouse and the keys.</summary>
public abstract class Player(Battle battle)
{
    protected Battle Battle => battle;

    protected TestGame Game => battle.Game;

    /// <summary>Plays a battle whose waves have just begun, to its end unless it is broken off.</summary>
    public static BattleReport Fight(TestGame game, PlayerKind kind, int seed, Func<bool>? breakOffWhen = null)
    {
        var battle = new Battle(game) { BreakOffWhen = breakOffWhen };
        Player player = kind switch
        {
            PlayerKind.Skilled => new GunnerPlayer(battle, Skill.Practised, new(seed)),
            PlayerKind.Novice => new GunnerPlayer(battle, Skill.FirstTime, new(seed)),
            PlayerKind.Cardless => new GunnerPlayer(battle, Skill.Practised with { PlaysCards = false }, new(seed)),
            PlayerKind.Wasteful => new WastefulPlayer(battle),
            _ => new IdlePlayer(battle),
        };
        while (!battle.IsOver)
        {
            player.ObeyTheCardTutorial();
            player.Act();
        }

        game.World.Input.ReleaseAll();
        return battle.Report();
    }

    /// <summary>Does the next thing, which takes one step or more.</summary>
    protected abstract void Act();

    /// <summary>It holds the battle in slow motion until its card is played, so even the idle player obliges.</summary>
    private void ObeyTheCardTutorial()
    {
        if (Game.Get<CardFactory>().AwaitedTutorialCard is { } card)
            Game.TapCard(card.Type);
    }
}
