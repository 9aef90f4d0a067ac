/*
 * Follows units from spawn to removal: enemies, allies, visiting aircraft and the fuel truck, and
 * checks how damage by the player is told apart. Theories run the same story for many kinds and
 * take ranges and magazine sizes from the shipped configs. Recorded shots do no harm, so a unit
 * lives until the test kills it, its time runs out or it rams its target. Deaths, team lists and
 * the destroyed view together show that nothing is left behind.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Presentation.View.Player;

namespace Veltrane.Tests.Game.App.UseCases.Units;

public sealed class UnitLifeTests : FieldTest
{
    [Theory]
    [InlineData(UnitsType.Soldier)]
    [InlineData(UnitsType.RPGSoldier)]
    [InlineData(UnitsType.Jeep)]
    [InlineData(UnitsType.BTR)]
    [InlineData(UnitsType.Tank)]
    [InlineData(UnitsType.MiniTank)]
    [InlineData(UnitsType.MLRS)]
    [InlineData(UnitsType.EnemyHelicopter)]
    [InlineData(UnitsType.TutorialSoldier)]
    [InlineData(UnitsType.TutorialJeep)]
    public void An_enemy_advances_shoots_at_the_defended_unit_and_dies_once(UnitsType kind)
    {
        var enemy = Game.SpawnEnemy(kind, Gate);

        // One shot more than the magazine holds means that the unit has also reloaded.
        Game.RunUntil(() => ShotsOf(Enemy(kind)) > Enemy(kind).DefaultAmmoCount, 90f);
        // The defended unit's own shots are in the same list, and those aim at red.
        var shot = Shots.First(shot => !shot.TargetIsRed);
        // Measured to the nearest point of the defended unit and not to its centre, which would
        // make the range look longer.
        var range = Vector3.Distance(shot.StartPosition, Defended.GetClosestPoint(shot.StartPosition));
        Assert.InRange(range, 10f, Enemy(kind).AttackDistance + 3f);
        Assert.InRange(Vector3.Distance(shot.TargetPosition, Defended.CenterPosition), 0f, 7f);
        var lastAttacker = Game.Get<ILastAttackerService>().LastAttackerTransform;
        // The launcher is the exception: its shots leave no last attacker.
        Assert.Equal(kind == UnitsType.MLRS ? null : enemy.View.BulletSpawnPoint, lastAttacker);

        Kill(enemy);
        // A hit on a dead unit must not report a second death.
        Hit(enemy, 1);
        Shots.Clear();
        Game.RunUntil(() => enemy.View.IsDestroyed);

        Assert.Equal([new(kind)], Deaths);
        Assert.Empty(Game.Teams.GetRedTeam());
        Assert.Empty(Shots);
    }

    [Theory]
    [InlineData(UnitsType.Soldier)]
    [InlineData(UnitsType.RPGSoldier)]
    [InlineData(UnitsType.Jeep)]
    [InlineData(UnitsType.BTR)]
    [InlineData(UnitsType.Tank)]
    [InlineData(UnitsType.Helicopter)]
    [InlineData(UnitsType.FighterJet)]
    public void An_ally_moves_shoots_at_the_enemy_and_dies_without_counting_as_a_kill(UnitsType kind)
    {
        var arrows = Game.Record<UnitIndicatorRemoveDTO>();
        var start = kind is UnitsType.Helicopter or UnitsType.FighterJet ? AirEntry() : Road(8f);
        var ally = Game.SpawnAlly(kind, start);
        Game.SpawnEnemy(UnitsType.Jeep, Gate);

        Game.RunUntil(() => ShotsOf(Ally(kind)) > Ally(kind).DefaultAmmoCount, 45f);
        // Shots of both sides are recorded here, and each must aim at the other side.
        Assert.All(Shots, shot => Assert.NotEqual(shot.UnitConfig.IsRedTeam, shot.TargetIsRed));
        Assert.True(Vector3.Distance(start, ally.Position) > 1f);

        Kill(ally);
        Game.RunUntil(() => ally.View.IsDestroyed);

        // Deaths counts kills for the player, so a lost ally is absent from it. Its indicator must
        // still be removed, exactly once.
        Assert.Empty(Deaths);
        Assert.Equal([new(ally)], arrows);
        Assert.Equal([Defended], Game.Teams.GetGreenTeam());
    }

    [Theory]
    [InlineData(UnitsType.Helicopter)]
    [InlineData(UnitsType.FighterJet)]
    [InlineData(UnitsType.RepairDrone)]
    public void A_support_aircraft_stays_its_time_and_then_leaves_unseen(UnitsType kind)
    {
        var aircraft = Game.SpawnAlly(kind, kind == UnitsType.RepairDrone ? Defended.Position : AirEntry());

        Game.Run(Ally(kind).RetreatDelay - 1f);
        Assert.True(aircraft.IsLiving());
        // Aircraft enter at a height of 25 and the repair drone starts at the defended unit, so
        // this band shows that each has reached its working height.
        Assert.InRange(aircraft.Position.Y, 13f, 23f);

        Game.RunUntil(() => !aircraft.IsLiving(), 30f);
        // Hidden as soon as it stops living, before the view itself is destroyed.
        Assert.False(aircraft.View.UnitObject.Active);
        Assert.Equal([Defended], Game.Teams.GetGreenTeam());
        Game.RunUntil(() => aircraft.View.IsDestroyed);
    }

    [Fact]
    public void A_fuel_truck_rams_the_defended_unit_once_and_counts_as_a_kill()
    {
        var truck = Game.SpawnEnemy(UnitsType.FuelKamikadze, Gate);

        Game.RunUntil(() => truck.View.IsDestroyed, 60f);

        // A single health message proves a single impact, and its loss is the full Damage of the
        // truck.
        var health = Assert.Single(DefenceHealth);
        Assert.Equal(Enemy(UnitsType.FuelKamikadze).Damage, health.MaxHp - health.CurrentHp);
        Assert.Equal([new(UnitsType.FuelKamikadze)], Deaths);
    }

    [Fact]
    public void A_fuel_truck_stops_once_there_is_nothing_left_to_ram()
    {
        var truck = Game.SpawnEnemy(UnitsType.FuelKamikadze, Gate);
        Game.Run(2f);

        Kill(Defended);
        // Time to roll to a stop before the position is noted.
        Game.Run(1.5f);
        var stopped = truck.Position;
        Game.Run(1f);

        Assert.True(Vector3.Distance(stopped, truck.Position) < 0.1f);
    }

    [Fact]
    public void The_players_hits_flash_the_crosshair_on_enemies_and_pass_through_allies()
    {
        var flashes = Game.Record<AimMarkFlashDTO>();
        var enemy = Game.SpawnEnemy(UnitsType.Tank, Gate);

        // The unit is green but the hit is meant for red, so it is ignored, however large.
        Defended.View.Damage(100_000, isRedTarget: true, isPlayerDamage: true);
        // This hit is not the player's, so the one flash below comes from the hit that follows.
        Hit(enemy, 1);
        enemy.View.Damage(100_000, isRedTarget: true, isPlayerDamage: true);

        Assert.Empty(DefenceHealth);
        Assert.Equal([new(UnitsType.Tank)], flashes);
    }

    /// <summary>Where the cards call aircraft in.</summary>
    private Vector3 AirEntry()
    {
        // The camera's forward is flattened first, so its tilt does not shorten the 20 metres
        // back. The point is also 30 metres to the right and at a fixed height of 25.
        var camera = Game.Get<CameraView>().BaseCamera.Node;
        return (camera.Position - camera.Forward.Flat.Normalized * 20f + camera.Right * 30f) with { Y = 25f };
    }
}
