/*
 * Checks how a battle ends and what is reported about it. The tests drive a whole game through
 * TestGame: they start a battle, wait for an enemy, publish the messages that end it, and compare
 * the recorded EndGameDTO and the stage_finish event. Recording has to begin before the ending
 * message is published, or the result would be missed. A defeat can be held back by the kill
 * camera, so some tests also measure or use that delay.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Contracts.DTO.Presentation.MenuUi;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Contracts.DTO.Weapons;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Tests.Game.Outside;
using static Veltrane.Tests.Game.Infrastructure.Location.Battles;

namespace Veltrane.Tests.Game.Infrastructure.Location;

public sealed class BattleEndTests
{
    /// <summary>
    /// Twenty soldiers arriving with a delay keep the wave unfinished, so a test can end the battle
    /// while more enemies are still due.
    /// </summary>
    private static GameSetup Trickle => Of(Phase(Soldiers(20) with { SpawnDelay = 1 }));

    [Fact]
    public void Running_out_of_all_ammunition_loses_the_battle_and_stops_the_waves()
    {
        using var game = TestGame.Start(Trickle);
        var results = game.Record<EndGameDTO>();
        // Sent before the battle starts, this must end nothing. The later message with 3 must not
        // either; only 0 during the battle counts.
        game.Publish(new AmmoEmptyDTO(0, default));
        StartAndMeetAnEnemy(game);
        game.KillEnemies();
        game.Publish(new AmmoEmptyDTO(3, default));
        Assert.Empty(results);

        game.Publish(new AmmoEmptyDTO(0, default));
        // This death comes after the end, so the result still holds 1 kill, the enemy killed
        // above.
        game.Publish(new UnitDeathDTO(UnitsType.Soldier));
        // Three more seconds give the wave time to send further soldiers if it had not been
        // stopped.
        game.Run(3f);

        var result = Assert.Single(results);
        Assert.Equal((EndGameReason.OutOfAmmo, 1), (result.Reason, result.KilledUnits[UnitsType.Soldier]));
        Assert.Equal(["out_of_ammo"], game.Values("stage_finish", "fail_reason"));
        Assert.Empty(game.Enemies);
        Assert.False(game.Get<IGameStateService>().IsInBattle);
    }

    [Theory]
    [InlineData(false, false, 0f)]
    [InlineData(true, false, 1.8f)]
    [InlineData(true, true, 0f)]
    public void A_defeat_first_shows_the_last_enemy_to_fire_unless_it_is_gone(bool hasFired, bool isGone, float seconds)
    {
        using var game = TestGame.Start(Trickle);
        var results = game.Record<EndGameDTO>();
        StartAndMeetAnEnemy(game);
        // The view is kept now because a killed enemy can no longer be found through the list of
        // enemies.
        var enemy = game.Enemies[0].View;
        if (hasFired)
            game.Get<ILastAttackerService>().RegisterAttack(enemy.BulletSpawnPoint);
        if (isGone)
        {
            game.KillEnemies();
            // A killed enemy may stay in the scene for a while. The case needs its view destroyed,
            // so that nothing is left to show.
            game.RunUntil(() => enemy.IsDestroyed);
        }

        var start = Time.Now;

        game.LoseBattle();

        Assert.Equal(seconds, Time.Now - start, tolerance: 0.05f);
        Assert.Equal(EndGameReason.DefenseUnitKilled, Assert.Single(results).Reason);
        Assert.Equal(["player_destroyed"], game.Values("stage_finish", "fail_reason"));
    }

    [Fact]
    public void An_end_during_the_kill_camera_is_the_only_one()
    {
        using var game = TestGame.Start(Trickle);
        var results = game.Record<EndGameDTO>();
        StartAndMeetAnEnemy(game);
        game.Get<ILastAttackerService>().RegisterAttack(game.Enemies[0].View.BulletSpawnPoint);
        game.Publish(new DefenceUnitKilledDTO());
        // One second falls within the 1.8 seconds of the kill camera, so the defeat is still
        // pending when the ammunition runs out. The 3 seconds after that outlast the remaining
        // 0.8, and a second result would show up.
        game.Run(1f);

        game.Publish(new AmmoEmptyDTO(0, default));
        game.Run(3f);

        Assert.Equal(EndGameReason.OutOfAmmo, Assert.Single(results).Reason);
    }

    [Fact]
    public void Losing_focus_pauses_only_a_running_battle()
    {
        using var game = TestGame.Start(Trickle);
        var requests = game.Record<OnPauseClickDTO>();
        LoseFocus(game);
        Assert.Empty(requests);

        game.StartBattle();
        LoseFocus(game);
        // The number of requests is left open; what matters is that there were none before the
        // battle.
        Assert.NotEmpty(requests);

        game.ReloadScene();
        Assert.False(game.Get<IGameStateService>().IsInBattle);
    }

    private static void LoseFocus(TestGame game)
    {
        game.World.HasFocus = false;
        game.World.HasFocus = true;
    }

    /// <summary>
    /// The tests that read the first enemy need this wait, since the list is empty right after the
    /// start.
    /// </summary>
    private static void StartAndMeetAnEnemy(TestGame game)
    {
        game.StartBattle();
        game.RunUntil(() => game.Enemies.Count > 0);
    }
}
