/*
 * Plays each level once for every seed and prints one row per level as soon as its trials are
 * done. RunTrial is the one that PlayVerb uses, so a battle seen here can be played alone by
 * giving that verb the same level, seed and options. Defeats only show in the table; the verdict
 * fails when some trial is not sound.
 */
using System.CommandLine;
using Veltrane.Playtest.Players;
using Veltrane.Playtest.Progress;
using static Veltrane.Playtest.Verbs.TrialOptions;

namespace Veltrane.Playtest.Verbs;

/// <summary>Prints the table to balance by: a line for each level, over several seeds.</summary>
internal sealed class SurveyVerb() : Verb("survey", "Plays levels on several seeds.", Levels, Who, Seeds, NoUpgrades, Deck)
{
    private static readonly Option<int> Seeds = new("--seeds") { Description = "How many.", DefaultValueFactory = _ => 5 };

    private static readonly Option<int[]> Levels = new("--levels")
    {
        Description = "From 1.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [.. Enumerable.Range(1, LevelCount)],
    };

    protected override Verdict Run(ParseResult arguments)
    {
        List<TrialResult> all = [];
        // The columns are aligned by hand with the widths in Describe, so change both together.
        Console.WriteLine("level wins dry  seconds  health   rounds missiles    kills  most  lull  quests");
        foreach (var level in arguments.GetRequiredValue(Levels))
        {
            // The seeds run from 1, the same for each level: 5 means seeds 1 to 5.
            TrialResult[] results = [.. Enumerable.Range(1, arguments.GetValue(Seeds)).Select(s => arguments.RunTrial(level, s))];
            Console.WriteLine($"{level,5} {Describe(results)}");
            all.AddRange(results);
        }

        var (wins, stuck) = (Count(all, Outcome.Win), Count(all, Outcome.Stuck));
        var figures = new { Battles = all.Count, Wins = wins, Stuck = stuck, Errors = all.Sum(result => result.Errors.Count) };
        return new(all.TrueForAll(result => result.IsSound), figures);
    }

    private static int Count(IEnumerable<TrialResult> results, Outcome outcome) =>
        results.Count(result => result.Battle.Outcome == outcome);

    /// <summary>
    /// Needs at least one result, and all from the same level, since the first supplies the quests
    /// and their targets for the whole row.
    /// </summary>
    private static string Describe(TrialResult[] results)
    {
        // The mean progress over the seeds: 2, 3 and 3 towards a target of 5 print as 2.7/5.
        var quests = results[0].Quests.Select((quest, index) =>
            $"{results.Average(result => result.Quests[index].CurrentValue):0.#}/{quest.RequiredValue}");
        return $"{Count(results, Outcome.Win),4} {Count(results, Outcome.OutOfAmmo),3} {Span(b => b.Seconds),8} "
            + $"{Span(b => b.Health * 100f),7} {Span(b => b.Rounds),8} {Span(b => b.Missiles),8} {Span(b => b.Kills),8} {Span(b => b.MostEnemies),5} "
            + $"{Span(b => b.LongestLull),5}  {string.Join(' ', quests)}";

        // The lowest and highest value over the seeds, in whole numbers, such as 41-67.
        string Span(Func<BattleReport, float> figure) =>
            $"{results.Min(result => figure(result.Battle)):0}-{results.Max(result => figure(result.Battle)):0}";
    }
}
