/*
 * Checks the way from choosing a level to the first wave: the intro, the moment the defended unit
 * appears, the warm-up and what happens when preparation is abandoned or fails. The tests choose a
 * level, call PrepareBattle and press play, then run the game until enemies or a prepared location
 * appear. LocationFactory.IsPrepared and the visibility of the defended unit show how far
 * preparation has come. Short waves from Battles keep enemy counts predictable, and changed intros
 * or units create the special cases.
 */
using Veltrane.Engine.Rendering;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Ads;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Contracts.DTO.Presentation.MenuUi;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Location;
using Veltrane.Scripts.Infrastructure.Database.Repositories;
using Veltrane.Scripts.Infrastructure.Factory.Location;
using Veltrane.Scripts.Presentation.View.Intros;
using Veltrane.Scripts.Presentation.View.Location;
using Veltrane.Scripts.Utils;

namespace Veltrane.Tests.Game.Infrastructure.Location;

public sealed class PreparationTests
{
    /// <summary>
    /// Levels count from 1 here, and the rows come from the shipped content, so a new level is
    /// tested without a change.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, GameContent.Shipped.Locations.GetAllConfigs().Length)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void After_an_early_press_on_play_the_waves_wait_for_the_intro_and_the_defended_unit(int level)
    {
        using var game = TestGame.Start(Battles.Short);
        game.SkipCardTutorial();
        // The message takes an index from 0, hence the subtraction: level 1 is sent as 0.
        game.Publish(new ChooseLocationDTO(level - 1));
        game.Step(3);
        Assert.False(IsDefendedUnitShown(game));

        game.PrepareBattle();
        game.PressPlay();
        // Preparation and start are requested again on top of the pressed button. The repeats must
        // not start the waves twice.
        game.Publish(new PrepareLevelDTO());
        game.Publish(new StartGameDTO());
        game.RunUntil(() => game.Enemies.Count > 0, seconds: 12f);

        Assert.True(IsDefendedUnitShown(game));
        // The setup sends two soldiers, and the wait ended at the first. One more second lets the
        // second arrive and would also reveal extra ones from a doubled start.
        game.Run(1f);
        Assert.Equal(2, game.Enemies.Count);
    }

    [Fact]
    public void Without_an_intro_the_defended_unit_shows_once_the_battle_is_ready()
    {
        using var game = TestGame.Start(Battles.Short.WithIntros(_ => new() { Kind = IntroKind.None }));
        game.SkipCardTutorial();
        game.Step(3);
        Assert.Null(game.Location.IntroScenario);
        Assert.False(IsDefendedUnitShown(game));

        game.PrepareBattle();
        // With no intro to reveal the unit, the end of preparation does it; just before, it was
        // still hidden.
        game.RunUntil(() => game.Get<LocationFactory>().IsPrepared);
        Assert.True(IsDefendedUnitShown(game));

        game.PressPlay();
        game.WinBattle();
        Assert.Equal(EndGameReason.Win, game.BattleResult?.Reason);
    }

    [Fact]
    public void A_fixed_delay_lets_the_enemies_in_while_the_intro_still_plays()
    {
        using var game = TestGame.Start(Battles.Short.WithIntros(intro => intro with { FixedDelay = 0.5f }));
        game.SkipCardTutorial();
        // The level is looked up by its kind of intro, so the test holds when shipped levels are
        // reordered. A taxi intro is needed because the distance rolled shows how far it has
        // played.
        game.PrepareBattle(Battles.LevelWith(IntroKind.Taxi));
        game.PressPlay();
        var intro = Assert.IsType<AirplaneTakeoffIntroScenario>(game.Location.IntroScenario);
        var stand = intro.Waypoints[0].Position;

        game.RunUntil(() => game.Enemies.Count > 0, seconds: 3f);

        // Without the delay the enemies wait for the intro's two seconds, by which the aircraft has rolled 12 m.
        Assert.InRange(Vector3.Distance(stand, game.DefendedUnit.Position), 0f, 5f);
        // The intro must not be cut short by the enemies: the aircraft still has to roll to its
        // battle spot, within a centimetre.
        game.RunUntil(() => Vector3.Distance(intro.BattleSpot!.Position, game.DefendedUnit.Position) < 0.01f, seconds: 10f);
    }

    [Fact]
    public void Choosing_another_level_ends_the_preparation_and_choosing_the_same_changes_nothing()
    {
        using var game = TestGame.Start();
        var first = game.Location;
        game.PrepareBattle();
        // Index 0 is the level already loaded, so the location must stay the same instance and its
        // preparation goes on.
        game.Publish(new ChooseLocationDTO(0));
        Assert.Same(first, game.Location);

        game.Publish(new ChooseLocationDTO(1));
        // Ten seconds are ample for the old preparation to finish if it were still running, which
        // would set IsPrepared or show the unit.
        game.Run(10f);

        Assert.True(first.IsDestroyed);
        Assert.False(game.Get<LocationFactory>().IsPrepared);
        Assert.False(IsDefendedUnitShown(game));
        // The single green unit belongs to the new level; one left over from the destroyed
        // location would make two.
        Assert.Single(game.Get<UnitsTeamsPool>().GetGreenTeam());
    }

    [Fact]
    public void A_failed_warm_up_is_reported_and_the_battle_goes_on()
    {
        using var game = TestGame.Start(Battles.Short);
        var holder = game.Get<WarmUpHolder>().Node;
        game.PrepareBattle();
        // An active first child shows that the holder is in the middle of its walk. Adding a node
        // earlier would not disturb it.
        game.RunUntil(() => holder.Children[0].Active);

        // Changing the children while the holder walks them makes it throw.
        holder.Add(new Node());
        game.WinBattle();

        // Exactly one error is expected, so the failure is neither swallowed nor repeated, and the
        // win above shows that play continued.
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void Without_a_defended_unit_the_player_is_taken_back_to_the_menu()
    {
        var units = GameContent.Shipped.Units;
        // A new database is built from the shipped one without its DefenseUnit entries, because
        // the shipped content is shared with other tests and must stay as it is.
        var broken = new UnitsDatabase
        {
            ConfigsTeamRed = units.ConfigsTeamRed,
            ConfigsTeamGreen = [.. units.ConfigsTeamGreen.Where(unit => unit.Type != UnitsType.DefenseUnit)],
        };
        using var game = TestGame.Start(new() { Content = GameContent.Shipped with { Units = broken } });
        var scene = game.World.Scenes.Current;

        game.PrepareBattle();
        game.Publish(new StartGameDTO());
        // A different scene object is the sign of the return to the menu, which is why the current
        // one was kept before preparing.
        game.RunUntil(() => game.World.Scenes.Current != scene);

        Assert.False(game.Get<IGameStateService>().IsInBattle);
        // The block on the interface must be lifted on this path too, or the player would be stuck
        // in the menu.
        Assert.False(game.Get<IAdService>().IsUiBlocking);
        Assert.Contains(game.TakeErrors(), error => error.Message.Contains("defended unit"));
    }

    /// <summary>
    /// The first mesh renderer found stands for the whole unit. A unit without one fails with a
    /// null reference instead of counting as hidden.
    /// </summary>
    private static bool IsDefendedUnitShown(TestGame game) =>
        game.DefendedUnit.UnitObject.GetInChildren<MeshRenderer>()!.IsRunning;
}
