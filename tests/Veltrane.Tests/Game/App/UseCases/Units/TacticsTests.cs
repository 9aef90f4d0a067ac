/*
 * Checks how units behave in battle: driving, stuns, magazines, aiming, line of sight, cover and
 * choice of target. Each test sets up a small scene on the road, lets the game run, and reads the
 * result from positions or from the shots that FieldTest records. Several first show that a unit
 * holds back, then remove the cause and expect it to act soon, which rules out that it was idle
 * for another reason.
 */
using Veltrane.Engine.Physics;
using Veltrane.Scripts.App.UseCases.Units.Ground;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Presentation.View.Units.Cover;

namespace Veltrane.Tests.Game.App.UseCases.Units;

public sealed class TacticsTests : FieldTest
{
    [Theory]
    [InlineData(UnitsType.MLRS)]
    [InlineData(UnitsType.FuelKamikadze)]
    [InlineData(UnitsType.Tank)]
    public void A_stunned_vehicle_stands_still_and_drives_on_afterwards(UnitsType kind)
    {
        var enemy = Game.SpawnEnemy(kind, Gate);
        Game.Run(1.5f);
        if (enemy is UnitMoveUseCase brain)
        {
            // The view times the stun, but the use case has its own stunned state, so the test
            // links the end of one to the other. Units driven by another class get only the view's
            // effect.
            enemy.View.OnStunEnded += brain.CancelEMPEffect;
            brain.ApplyEMPEffect();
        }

        enemy.View.ApplyEmpEffect(3f, 1f);
        // Gives the vehicle a second to come to rest before its position is noted. The next 1.9
        // seconds end at 2.9, just inside the 3-second stun.
        Game.Run(1f);
        var stalled = enemy.Position;
        Game.Run(1.9f);
        Assert.True(Vector3.Distance(stalled, enemy.Position) < 0.1f);

        Game.Run(3f);
        Assert.True(Vector3.Distance(stalled, enemy.Position) > 3f);
    }

    [Fact]
    public void A_gun_empties_its_magazine_at_its_pace_then_reloads_and_a_stun_silences_it()
    {
        var jeep = Enemy(UnitsType.Jeep);
        var brain = (UnitMoveUseCase)Game.SpawnEnemy(UnitsType.Jeep, Road(16f));
        List<float> times = [];
        // Collects one shot more than the magazine holds, so the last gap spans the reload. A
        // magazine of 3 would give 4 times and 3 gaps.
        while (times.Count <= jeep.DefaultAmmoCount)
        {
            Game.RunUntil(() => ShotsOf(jeep) > times.Count);
            times.Add(Time.Now);
        }

        // The normal pace, a tenth of ShootDuration, is taken off every gap. What remains is near
        // zero within the magazine and near ReloadTime for the last gap.
        var gaps = times.Zip(times.Skip(1), (before, after) => after - before - jeep.ShootDuration / 10f).ToList();
        // The lower bound allows for float rounding, the upper one for a shot that waits for the
        // next tick.
        Assert.All(gaps.SkipLast(1), gap => Assert.InRange(gap, -0.001f, 0.15f));
        Assert.InRange(gaps[^1] - jeep.ReloadTime, -0.001f, 0.3f);

        brain.ApplyEMPEffect();
        Game.Run(3f);
        Assert.Equal(times.Count, ShotsOf(jeep));
    }

    [Theory]
    [InlineData(UnitsType.Jeep)]
    [InlineData(UnitsType.MiniTank)]
    [InlineData(UnitsType.Tank)]
    public void A_turret_points_at_its_target_however_the_hull_has_turned(UnitsType kind)
    {
        var muzzle = Game.SpawnEnemy(kind, Gate).View.BulletSpawnPoint;

        Game.RunUntil(() => ShotsOf(Enemy(kind)) > 0, 60f);

        // A dot product of 0.98 allows an error of about 11 degrees. It is read at the first shot,
        // when the aim has to be right.
        Assert.True(Vector3.Dot(muzzle.Forward, (Defended.Position - muzzle.Position).Normalized) > 0.98f);
    }

    [Fact]
    public void An_enemy_soldier_holds_fire_behind_a_wall()
    {
        // A sphere around the defended unit blocks the view from any side, so the soldier cannot
        // walk round it.
        var wall = Game.Add(new Node { new SphereCollider(6f, Defended.Position) });
        Game.SpawnEnemy(UnitsType.Soldier, Road(12f));

        Game.Run(3f);
        Assert.Equal(0, ShotsOf(Enemy(UnitsType.Soldier)));

        wall.Destroy();
        // The short limit shows that only the wall held back the fire.
        Game.RunUntil(() => ShotsOf(Enemy(UnitsType.Soldier)) > 0, 1f);
    }

    [Fact]
    public void An_allied_soldier_takes_cover_keeps_it_and_frees_it_in_death()
    {
        // With a single slot, the reservation attempt below can tell whether the soldier holds it.
        var cover = new FriendlyInfantryCoverNode { Capacity = 1 };
        Game.Add(new Node { cover }).Position = Road(10f);
        var soldier = Game.SpawnAlly(UnitsType.Soldier, Road(10f) + Vector3.Right);
        Game.Run(6f);
        // An enemy in the distance must not draw the soldier out of cover.
        Game.SpawnEnemy(UnitsType.TutorialSoldier, Gate);
        Game.Run(6f);

        Assert.True(Vector3.Distance(cover.GetSlotPosition(0), soldier.Position) < 0.8f);
        Assert.False(cover.TryReserveSlot(0));

        Kill(soldier);
        // Succeeds only if death released the slot, as the failed attempt above took nothing.
        Assert.True(cover.TryReserveSlot(0));
    }

    [Fact]
    public void A_jet_prefers_a_vehicle_to_a_nearer_soldier()
    {
        Game.SpawnEnemy(UnitsType.Soldier, Road(10f));
        var tank = Game.SpawnEnemy(UnitsType.Tank, Road(35f));
        Game.SpawnAlly(UnitsType.FighterJet, Vector3.Up * 20f);

        Game.RunUntil(() => ShotsOf(Ally(UnitsType.FighterJet)) > 0);

        // Other units' shots are recorded too, so the jet's own must be picked out. The two
        // enemies stand 25 metres apart, so a distance under 1 metre identifies the tank.
        var shot = Shots.First(shot => shot.UnitConfig.Type == UnitsType.FighterJet);
        Assert.True(Vector3.Distance(tank.CenterPosition, shot.TargetPosition) < 1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_enemy_helicopter_fights_on_its_way_in(bool isEnemy)
    {
        var config = isEnemy ? Enemy(UnitsType.EnemyHelicopter) : Ally(UnitsType.Helicopter);
        var above = Gate + Vector3.Up * config.FlightHeight;
        // The side of each unit depends on the case, so both are published directly. The jeep
        // gives the helicopter a target right where it starts.
        Game.Publish(new UnitCreateDTO(UnitsType.Jeep, Gate, Vector3.Zero, IsRedTeam: !isEnemy));
        Game.Publish(new UnitCreateDTO(config.Type, above, Vector3.Zero, IsRedTeam: isEnemy));

        Game.RunUntil(() => ShotsOf(config) > 0, 30f);

        var muzzle = Shots.First(shot => shot.UnitConfig == config).StartPosition;
        var fromDefence = Vector2.Distance(muzzle.XZ, Defended.Position.XZ);
        // Height is left out of the distance. The enemy must fire from beyond its patrol circle
        // plus 5 metres, the ally only once inside that limit.
        Assert.Equal(isEnemy, fromDefence > config.PatrolRadius + 5f);
    }

    [Fact]
    public void A_launcher_holds_fire_while_a_helicopter_is_its_nearest_enemy()
    {
        // About 20 metres from the launcher, far nearer than the defended unit at 55, so it is the
        // nearest enemy.
        var helicopter = Game.SpawnAlly(UnitsType.Helicopter, Road(58f) + Vector3.Up * 20f);
        Game.SpawnEnemy(UnitsType.MLRS, Road(55f));

        Game.Run(4f);
        Assert.Equal(0, ShotsOf(Enemy(UnitsType.MLRS)));

        Kill(helicopter);
        Game.RunUntil(() => ShotsOf(Enemy(UnitsType.MLRS)) > 0, 1f);
    }
}
