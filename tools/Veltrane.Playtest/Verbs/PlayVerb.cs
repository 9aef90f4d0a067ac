/*
 * Runs a single trial through the shared RunTrial, which rejects a level out of range and prints
 * the errors, and turns its report into figures. The verdict rests on IsSound alone, so the
 * outcome is reported without deciding the exit code. Each quest is written as progress over
 * target, such as 3/5.
 */
using System.CommandLine;
using static Veltrane.Playtest.Verbs.TrialOptions;

namespace Veltrane.Playtest.Verbs;

/// <summary>Plays one battle. A defeat is a result like any other; an error or a battle without an end fails.</summary>
internal sealed class PlayVerb() : Verb("play", "Has a scripted player fight one battle.", Level, Who, Seed, NoUpgrades, Deck)
{
    private static readonly Option<int> Level = new("--level") { Description = "From 1.", Required = true };

    protected override Verdict Run(ParseResult arguments)
    {
        var result = arguments.RunTrial(arguments.GetValue(Level), arguments.GetValue(Seed));
        var battle = result.Battle;
        return new(result.IsSound, new
        {
            battle.Outcome,
            battle.Seconds,
            battle.Kills,
            battle.Goal,
            battle.Health,
            battle.Rounds,
            battle.Missiles,
            battle.MostEnemies,
            battle.LongestLull,
            Quests = result.Quests.Select(quest => $"{quest.CurrentValue}/{quest.RequiredValue}"),
            Errors = result.Errors.Count,
        });
    }
}
