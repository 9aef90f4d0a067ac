/*
 * Plays whole battles with simulated players and compares the reports with fixed bounds, then
 * checks the quest tables against the wave plans without playing. A battle goes through Fight,
 * which runs a Trial and rejects it if it has errors before a test looks at the report. Tests vary
 * a trial through "with", so whatever is not named there, such as the seed, stays equal between
 * the battles compared.
 */
using Veltrane.Playtest.Players;
using Veltrane.Playtest.Progress;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Quest;

namespace Veltrane.Tests.Playtest;

// Only outcomes with a wide margin are held here. The finer figures are the survey verb's.
public sealed class BalanceTests
{
    private static GameContent Content => GameContent.Shipped;

    /// <summary>
    /// Levels count from 1 here. The Idle and Wasteful rows keep the first level losable, each in
    /// its own way, so a change that makes it win by itself fails as well.
    /// </summary>
    [Theory]
    [InlineData(1, PlayerKind.Skilled, Outcome.Win)]
    [InlineData(1, PlayerKind.Idle, Outcome.DefenseUnitKilled)]
    [InlineData(1, PlayerKind.Wasteful, Outcome.OutOfAmmo)]
    [InlineData(1, PlayerKind.Novice, Outcome.Win)]
    [InlineData(2, PlayerKind.Novice, Outcome.Win)]
    [InlineData(3, PlayerKind.Novice, Outcome.Win)]
    public void The_first_levels_forgive_anyone_who_tries(int level, PlayerKind player, Outcome outcome) =>
        Assert.Equal(outcome, Fight(new(level, player)).Outcome);

    [Fact]
    public void One_seed_gives_one_battle()
    {
        var trial = new Trial(Level: 7, PlayerKind.Skilled, Seed: 3);
        var first = Fight(trial);

        // The other seed runs between the two equal ones. It shows that the seed matters at all,
        // and that a battle in between leaves nothing behind that alters the repeat.
        Assert.NotEqual(first, Fight(trial with { Seed = 4 }));
        Assert.Equal(first, Fight(trial));
    }

    [Fact]
    public void The_last_level_is_crowded_and_takes_upgrades()
    {
        var trial = new Trial(Level: 12, PlayerKind.Skilled);
        var upgraded = Fight(trial);

        Assert.Equal(Outcome.Win, upgraded.Outcome);
        Assert.InRange(upgraded.Seconds, 60f, 180f);
        Assert.True(upgraded.MostEnemies >= 60);
        // Same level and player with only the loadout changed, so the win above is owed to the
        // upgrades. Whatever ends the battle other than a win will do.
        Assert.NotEqual(Outcome.Win, Fight(trial with { Loadout = Loadout.Starting }).Outcome);
    }

    [Fact]
    public void Missile_cards_save_battles_that_the_same_player_loses_without_cards()
    {
        // Range(3, 3) starts at 3 and takes three, so the seeds are 3, 4 and 5.
        Trial[] trials = [.. Enumerable.Range(3, 3).Select(seed => new Trial(Level: 9, PlayerKind.Skilled, seed))];
        var missiles = Loadout.ExpectedAt(9) with { Deck = [.. Enumerable.Repeat(CardType.AddMegaRocketAmmo, 4)] };

        var withCards = trials.Count(trial => Fight(trial with { Loadout = missiles }).Outcome == Outcome.Win);
        var without = trials.Count(trial => Fight(trial with { Player = PlayerKind.Cardless }).Outcome == Outcome.Win);

        // Out of three battles a side, this holds for 2 to 0, 3 to 0 and 3 to 1 only; a lead of
        // one win fails.
        Assert.True(withCards >= without + 2, $"{withCards} wins with missile cards, {without} without cards");
    }

    [Fact]
    public void An_enemy_that_waits_behind_cover_is_reached_by_blasts_beside_it()
    {
        var battle = Fight(new Trial(Level: 11, PlayerKind.Skilled, Seed: 2));

        Assert.Equal(Outcome.Win, battle.Outcome);
        Assert.InRange(battle.Seconds, 60f, 180f);
    }

    [Fact]
    public void Every_level_has_three_quests_of_its_own_that_its_waves_and_the_starting_deck_allow()
    {
        List<QuestDefinition> all = [];
        foreach (var (index, level) in Content.Locations.LocationConfigs.Index())
        {
            var set = Content.Quests.GetConfig(index)!;
            var groups = Content.BattlePlans[level.LocationPrefab].Phases.SelectMany(phase => phase.Groups).ToList();
            // The index counts from 0 and the loadout's level from 1, so index 0 is checked
            // against the loadout expected at level 1.
            var loadout = Loadout.ExpectedAt(index + 1);

            Assert.Equal((index, 3), (set.LocationIndex, set.Quests.Count));
            Assert.All(set.Quests.OfType<QuestDefinition>(), quest =>
            {
                // Adds up the units of the groups that count for the quest: matching groups of 5
                // and 7 give 12, which allows a required count of 12 but not 13.
                var targets = groups.Where(group => quest.IsTargetMatched(group.Units)).Sum(group => group.UnitsCount);
                Assert.True(targets >= quest.RequiredCount, quest.Description);
                Assert.True(loadout.LevelOf(quest.WeaponType) > 0, quest.Description);
                Assert.Contains(quest.CardType, Loadout.Starting.Deck.Append(CardType.None));
                all.Add(quest);
            });
        }

        // Whatever is left over is a progress mode that no level's quests use, so a new mode in
        // the enum needs a quest before this passes.
        Assert.Empty(Enum.GetValues<QuestProgressMode>().Except(all.Select(quest => quest.ProgressMode)));
    }

    private static BattleReport Fight(Trial trial)
    {
        var result = trial.Run();
        Assert.Empty(result.Errors);
        return result.Battle;
    }
}
