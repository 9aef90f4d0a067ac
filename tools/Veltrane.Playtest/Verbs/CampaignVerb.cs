/*
 * Plays battle after battle in one game until all levels are won, a battle gets stuck or the limit
 * is reached. The optional screen is tied in through the launch and step callbacks, and each of
 * them does nothing when it is null. Every battle adds one line of output and one entry to each of
 * the two lists in the figures, so growth in memory or return time shows over the run.
 */
using System.CommandLine;
using Veltrane.Playtest.Bench;
using Veltrane.Playtest.Driving;
using Veltrane.Playtest.Players;
using Veltrane.Playtest.Progress;
using Veltrane.Scripts.Contracts.Application.Cards;
using static Veltrane.Playtest.Verbs.TrialOptions;

namespace Veltrane.Playtest.Verbs;

/// <summary>Prints a line for each battle, with what the player owns once the reward is spent.</summary>
internal sealed class CampaignVerb()
    : Verb("campaign", "Plays from an empty profile to the last level.", Seed, Who, Draw, Size)
{
    /// <summary>
    /// Ends the run of a player who keeps losing; the verdict is then a failure, since levels
    /// remain.
    /// </summary>
    private const int MostBattles = 20;
    private const int Megabyte = 1024 * 1024;

    private static readonly Option<bool> Draw = new("--draw") { Description = "Also draws a frame every few seconds." };

    private static readonly Option<(int Width, int Height)> Size = WindowSize.Option("The window that --draw draws", (1280, 720));

    protected override Verdict Run(ParseResult arguments)
    {
        var seed = arguments.GetValue(Seed);
        var (width, height) = arguments.GetValue(Size);
        using var screen = arguments.GetValue(Draw) ? new SampledScreen(width, height) : null;
        using var game = TestGame.Start(new()
        {
            Seed = seed,
            BeforeFirstLaunch = host => screen?.Describe(host.Platform),
            BeforeEachLaunch = world => screen?.Attach(world),
            AfterEachStep = world => screen?.AfterStep(world),
        });
        var campaign = new Campaign(game, arguments.GetValue(Who), seed);
        var isStuck = false;
        List<int> returnMs = [];
        List<long> residentMb = [];
        while (campaign.LevelsWon < LevelCount && campaign.Battles < MostBattles && !isStuck)
        {
            // Read before PlayNext, because a win raises LevelsWon.
            var level = campaign.LevelsWon + 1;
            var battle = campaign.PlayNext();
            // Only ends the loop at its next test, so the stuck battle still gets its line and
            // figures.
            isStuck = battle.Outcome == Outcome.Stuck;
            returnMs.Add((int)campaign.ReturnTime.TotalMilliseconds);
            screen?.CatchUp(game.World);
            residentMb.Add(Environment.WorkingSet / Megabyte);
            // Health is a fraction, so 0.85 prints as 85%. Empty deck slots are left out.
            Console.WriteLine($"Level {level}: {battle.Outcome} in {battle.Seconds:0} s at {battle.Health * 100f:0}% health; "
                + $"weapons {string.Join('/', Loadout.Weapons.Select(campaign.LevelOf))}, {campaign.Bucks} bucks, "
                + string.Join(' ', game.DeckCards.Where(card => card != CardType.None)));
        }

        var errors = game.TakeErrors();
        foreach (var error in errors)
            Console.Error.WriteLine(error);
        var figures = new { campaign.LevelsWon, campaign.Battles, Errors = errors.Count, returnMs, residentMb };
        // Winning every level is not enough: one error logged along the way fails the run.
        return new(campaign.LevelsWon == LevelCount && errors.Count == 0, figures);
    }
}
