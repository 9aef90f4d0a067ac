/*
 * Checks the shield against real projectiles. It starts a TestGame itself instead of deriving from
 * FieldTest, which disposes the bullet bus and so keeps shots from flying.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.DTO.Bullets;
using Veltrane.Scripts.Contracts.DTO.Units;

namespace Veltrane.Tests.Game.App.UseCases.Units;

/// <summary>Units whose shots really fly.</summary>
public sealed class LiveFireTests
{
    [Theory]
    [InlineData(UnitsType.RPGSoldier)]
    [InlineData(UnitsType.Tank)]
    public void A_shield_spares_the_defended_unit_and_sends_the_shots_back_at_the_shooter(UnitsType kind)
    {
        using var game = TestGame.Start();
        var home = game.OpenField().Position;
        var wounds = game.Record<DefenceUnitDamagedDTO>();
        var enemy = game.SpawnEnemy(kind, game.Location.Phases[0].Node.Position);
        // Waits for a first wound, which proves that the enemy is in range and can hurt the unit
        // before the shield goes up.
        game.RunUntil(() => wounds.Count > 0, 60f);

        game.Publish(new UnitCreateDTO(UnitsType.ShieldBarrier, home, home, IsRedTeam: false));
        // Half a second for the shield to appear and for earlier hits to land. Wounds from that
        // time are then cleared.
        game.Run(0.5f);
        wounds.Clear();
        var shots = game.Record<CreateUnitBulletDTO>();
        var hits = 0;
        enemy.View.OnDamage += (_, _, _) => hits++;
        game.Run(7f);

        Assert.Empty(wounds);
        // Recorded shots aimed at red are the defended unit's own. Hits beyond that number must
        // come from rounds the shield returned.
        Assert.True(hits > shots.Count(shot => shot.TargetIsRed), "Only the defended unit's own gun has hurt the enemy.");
    }
}
