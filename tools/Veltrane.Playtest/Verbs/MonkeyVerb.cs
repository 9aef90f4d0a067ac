/*
 * Starts a game whose profile depends on the parity of the seed, lets a monkey play it for the
 * given time and fails if there is any finding. The seed goes to the game, to the choice of
 * progress and to the monkey, so a new source of chance here must take it too.
 */
using System.CommandLine;
using Veltrane.Playtest.Driving;
using Veltrane.Playtest.Monkeys;
using Veltrane.Playtest.Progress;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;
using static Veltrane.Playtest.Verbs.TrialOptions;

namespace Veltrane.Playtest.Verbs;

/// <summary>One seed always gives one run, so a finding can be had again.</summary>
internal sealed class MonkeyVerb()
    : Verb("monkey", "Gives random input to a new profile (odd seeds) or an advanced one (even seeds).", Seed, Minutes)
{
    private static readonly Option<float> Minutes = new("--minutes")
    {
        Description = "Of game time.",
        DefaultValueFactory = _ => 5f,
    };

    protected override Verdict Run(ParseResult arguments)
    {
        var seed = arguments.GetValue(Seed);
        var isNew = int.IsOddInteger(seed);
        // Only an advanced profile starts with consent given; a new one has it undecided.
        using var game = TestGame.Start(new() { Seed = seed, Consent = isNew ? null : true });
        if (!isNew)
            Advance(game, levelsWon: new RandomSource(seed).Range(3, LevelCount));

        var monkey = new Monkey(game, seed);
        monkey.Play(arguments.GetValue(Minutes));
        foreach (var finding in monkey.Findings)
            Console.Error.WriteLine(finding);
        Console.WriteLine(string.Join(", ", monkey.Visits.Select(screen => $"{screen.Key} {screen.Value}")));
        return new(monkey.Findings.Count == 0, new { monkey.Inputs, monkey.Errors, Stuck = monkey.IsStuck });
    }

    /// <summary>
    /// Equips the profile for the level after the last one won: with 3 levels won it gets what is
    /// expected at level 4, but keeps the starting deck.
    /// </summary>
    private static void Advance(TestGame game, int levelsWon)
    {
        game.FinishTutorials();
        game.SkipCardTutorial();
        game.SetBalance(CurrencyType.Bucks, 30_000);
        game.SetBalance(CurrencyType.Gold, 3000);
        (Loadout.ExpectedAt(levelsWon + 1) with { Deck = Loadout.Starting.Deck }).GiveTo(game);
        game.GrantCards(CardType.BTR, CardType.RepairDrone, CardType.RPGSoldier);
        game.SkipLevels(levelsWon);
        game.EarnKeys(levelsWon);
        // Comes last, so that the save holds all the changes above.
        game.Get<PlayerProfileModel>().Save();
    }
}
