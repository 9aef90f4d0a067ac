/*
 * Holds the options common to the verbs that play, and RunTrial, which turns them into one
 * finished trial for PlayVerb and SurveyVerb.
 */
using System.CommandLine;
using Veltrane.Playtest.Players;
using Veltrane.Playtest.Progress;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Infrastructure.Database;

namespace Veltrane.Playtest.Verbs;

/// <summary>The options that the playing verbs share.</summary>
internal static class TrialOptions
{
    /// <summary>
    /// Has no default factory, so leaving it out gives the enum's zero value, which has to remain
    /// the skilled player for the description to hold.
    /// </summary>
    public static readonly Option<PlayerKind> Who = new("--player") { Description = "Skilled, unless another is named." };
    public static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };

    public static readonly Option<bool> NoUpgrades = new("--no-upgrades")
    {
        Description = "With a new profile's gun and deck, instead of what a player would own by then.",
    };

    public static readonly Option<CardType[]> Deck = new("--deck")
    {
        Description = "Four to six cards in place of the usual ones. One card four times shows what it is worth alone.",
        AllowMultipleArgumentsPerToken = true,
    };

    public static int LevelCount => GameContent.Shipped.Locations.LocationConfigs.Count;

    /// <summary>
    /// Levels count from 1 to LevelCount inclusive, and others throw. Errors of the trial are
    /// printed but do not throw; the caller judges the result.
    /// </summary>
    public static TrialResult RunTrial(this ParseResult arguments, int level, int seed)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(level, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(level, LevelCount);

        var loadout = arguments.GetValue(NoUpgrades) ? Loadout.Starting : Loadout.ExpectedAt(level);
        // Matches a deck of one card or more, so a missing option keeps the loadout's own. Only
        // the deck is replaced, whichever loadout was chosen.
        if (arguments.GetValue(Deck) is [_, ..] deck)
            loadout = loadout with { Deck = deck };

        var result = new Trial(level, arguments.GetValue(Who), seed) { Loadout = loadout }.Run();
        foreach (var error in result.Errors)
            Console.Error.WriteLine(error);
        return result;
    }
}
