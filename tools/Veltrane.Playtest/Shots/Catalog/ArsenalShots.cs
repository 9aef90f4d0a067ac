/*
 * Photographs the arsenal as it stands after a battle. Each shot starts its own game, sets up
 * progress and money, opens the arsenal, and then clicks and runs for a set time, so that the
 * picture catches a chosen moment.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts.Application.Service.Menu;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>The arsenal after a battle, with its hints and popups.</summary>
internal sealed class ArsenalShots : IShotSource
{
    /// <summary>
    /// The upgrade and exit shots make the same three clicks and differ only in the wait, 0.3
    /// against 1.5 seconds.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("arsenal", stage => Open(stage, bucks: 1450).Run(0.6f)),
        new("arsenal-upgrade", stage => Press(Open(stage, bucks: 1250), "Default", times: 3).Run(0.3f)),
        new("arsenal-exit", stage => Press(Open(stage, bucks: 1250), "Default", times: 3).Run(1.5f)),
        new("arsenal-new-weapon", stage => Press(Open(stage, bucks: 1450), "Rocket", times: 1).Run(0.45f)),
        new("arsenal-defeat", Defeat),
    ];

    private static TestGame Open(ShotStage stage, int bucks)
    {
        // The stage is handed the game before anything else is done with it. The balance is set
        // before the visit, so the arsenal opens with that money.
        var game = stage.Use(TestGame.Start());
        game.SkipLevels(1);
        game.SetBalance(CurrencyType.Bucks, bucks);
        game.VisitArsenalAfterBattle();
        return game;
    }

    private static TestGame Press(TestGame game, string weapon, int times)
    {
        for (var i = 0; i < times; i++)
            game.Click($"Arsenal/{weapon}/Action");
        return game;
    }

    private static void Defeat(ShotStage stage)
    {
        var game = stage.Use(TestGame.Start());
        game.Get<IPostGameService>().MarkFirstLevelDefeatProgressTutorial();
        game.VisitArsenalAfterBattle();
    }
}
