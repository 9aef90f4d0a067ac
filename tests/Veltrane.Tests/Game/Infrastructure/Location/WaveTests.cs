/*
 * Runs scripted battles through a started game and checks when enemies appear, when the battle
 * counts as won and what remains of the goal when a unit or a phase cannot be made. Each test
 * builds its battle from phases of soldier groups, starts it, then steps the game and reads
 * recorded messages, the battle result or analytics values. Errors that a test provokes are
 * collected with TakeErrors and counted.
 */
using Veltrane.Engine.Messaging;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Contracts.DTO.Presentation.MenuUi;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Infrastructure.Database.Config.Location;
using Veltrane.Tests.Game.Outside;
using static Veltrane.Tests.Game.Infrastructure.Location.Battles;

namespace Veltrane.Tests.Game.Infrastructure.Location;

public sealed class WaveTests
{
    [Fact]
    public void Phases_run_side_by_side_and_enemies_come_one_a_step()
    {
        // Delays run at 60 steps to a unit: the first group comes at 2, 122 and 242. Its last
        // spawn delay still runs out, so the next group comes 2 + 1 + 1 later, at 482. The other
        // two phases both start after a delay of 1, and their five units take turns from 61 to 65,
        // even those spawned as a batch.
        using var game = TestGame.Start(Of(
            Phase(Soldiers(3) with { SpawnDelay = 2, NextGroupDelay = 1f }, Soldiers(1) with { FirstUnitSpawnDelay = 1 }),
            Phase(Soldiers(3) with { SpawnDelay = 5, SpawnAsBatch = true }) with { StartDelay = 1f },
            Phase(Soldiers(2)) with { StartDelay = 1f }));
        game.StartBattle();
        var start = Time.StepCount;
        List<long> steps = [];
        // Steps are counted from the start of the battle, so the time that setup takes does not
        // shift the numbers.
        game.Get<ISubscriber<UnitCreateDTO>>().Subscribe(_ => steps.Add(Time.StepCount - start));

        game.Run(10f);

        Assert.Equal([2, 61, 62, 63, 64, 65, 122, 242, 482], steps);
    }

    [Fact]
    public void The_win_waits_for_the_last_phase_to_run_out()
    {
        using var game = TestGame.Start(Of(Phase(Soldiers(2) with { NextGroupDelay = 3f })));
        var results = game.Record<EndGameDTO>();
        game.StartBattle();
        game.RunUntil(() => game.Enemies.Count == 2);

        game.KillEnemies();
        // Nobody spawned this drone, so its death must change neither the total of 2 nor the list
        // of kills.
        game.Publish(new UnitDeathDTO(UnitsType.Drone));
        // Both enemies are dead, but the trailing delay of 3 has not run out after 2 seconds. The
        // next 2 seconds pass it.
        game.Run(2f);
        Assert.Empty(results);
        game.Run(2f);

        var result = Assert.Single(results);
        Assert.Equal((EndGameReason.Win, 2), (result.Reason, result.TotalUnitsCount));
        Assert.Equal([new(UnitsType.Soldier, 2)], result.KilledUnits);
        Assert.Equal(["stage_01"], game.Values("stage_start", "stage_name"));
        Assert.Equal(["win"], game.Values("stage_finish", "result"));
    }

    [Fact]
    public void Enemies_that_cannot_be_made_are_reported_and_left_out_of_the_goal()
    {
        using var game = TestGame.Start(Of(Phase(Soldiers(1), Soldiers(2) with { Units = UnitsType.EMP }, Soldiers(1))));

        game.WinBattle();

        // Four units were planned. The two that cannot be made leave the goal at 2 and give one
        // error each.
        Assert.Equal((EndGameReason.Win, 2), (game.BattleResult?.Reason, game.BattleResult?.TotalUnitsCount));
        Assert.Equal(2, game.TakeErrors().Count);
    }

    [Fact]
    public void A_phase_that_fails_is_reported_and_the_battle_is_won_without_the_rest_of_it()
    {
        LocationData[] groups = [Soldiers(1) with { NextGroupDelay = 1f }, Soldiers(5)];
        using var game = TestGame.Start(Of(Phase(groups), Phase(Soldiers(2))));
        game.StartBattle();
        // The phase must already be running on this same array. The delay of 1 after the first
        // group leaves time to break the second, so the total is 1 + 2 = 3 and the five soldiers
        // drop out.
        groups[1] = null!;

        game.WinBattle();

        Assert.Equal((EndGameReason.Win, 3), (game.BattleResult?.Reason, game.BattleResult?.TotalUnitsCount));
        Assert.Single(game.TakeErrors());
    }
}
