using Veltrane.Playtest.Driving;
using Veltrane.Playtest.Players;
using Veltrane.Scripts.Contracts.Application.Service.Quests;

namespace Veltrane.Playtest.Progress;

/// <summary>One battle in a game of its own, with the levels before it counted as won.</summary>
/// <param name="Level">From 1.</param>
public sealed record Trial(int Level, PlayerKind Player, int Seed = 1)
{
    public Loadout Loadout { get; init; } = Loadout.ExpectedAt(Level);

    public TrialResult Run()
    {
        using var game = TestGame.Start(new() { Seed = Seed });
        Begin(game);

        var battle = Players.Player.Fight(game, Player, Seed);
        var quests = game.Get<IQuestService>().GetLevelProgress(Level - 1).Quests;
        return new(battle, quests, game.TakeErrors());
    }

    /// <summary>Takes a new game to the moment at which the waves begin.</summary>
    public void Begin(TestGame game)
    {
        Loadout.GiveTo(game);
        game.SkipCardTutorial();
        game.SkipLevels(Level - 1);
        game.StartBattle(Level);
    }
}
