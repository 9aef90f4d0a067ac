/*
 * Checks the support units: mine, drone, cluster rocket, repair drone and shield. Those that join
 * no team are created through Deploy, which publishes the creation message and finds the view in
 * the scene, while the others come from the game's spawn helpers. FieldTest keeps recorded shots
 * from flying, so enemies die only by the support unit or by the test's own Kill.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Presentation.View.Units.Air;
using Veltrane.Scripts.Presentation.View.Units.Devices;

namespace Veltrane.Tests.Game.App.UseCases.Units;

public sealed class SupportTests : FieldTest
{
    [Fact]
    public void A_mine_spares_allies_and_kills_the_group_that_walks_into_it()
    {
        var mine = Deploy<MineUnitView>(UnitsType.Mine, Road(45f) + Vector3.Up * 0.5f);
        var ally = Game.SpawnAlly(UnitsType.Jeep, Road(45f));
        // A full second with an ally standing on the mine must not set it off.
        Game.Run(1f);
        Assert.True(mine.IsAlive);

        Game.SpawnEnemy(UnitsType.Soldier, Road(45f));
        // Three metres from the mine and inside its blast, while the soldier at 60 metres is
        // outside it.
        Game.SpawnEnemy(UnitsType.Soldier, Road(48f));
        var far = Game.SpawnEnemy(UnitsType.Soldier, Road(60f));
        Game.RunUntil(() => mine.IsDestroyed);

        Assert.Equal(2, Deaths.Count);
        Assert.True(far.IsLiving() && ally.IsLiving());
    }

    [Fact]
    public void A_drone_whose_target_dies_dives_on_the_next()
    {
        var first = Game.SpawnEnemy(UnitsType.Tank, Road(60f));
        Game.SpawnEnemy(UnitsType.Soldier, Gate);
        var drone = Deploy<DroneUnitView>(UnitsType.Drone, Defended.Position, first.View);
        Game.Run(1f);
        // Removes the target in mid-flight, which leaves the soldier at the gate as the only enemy
        // to turn to.
        Kill(first);

        Game.RunUntil(() => drone.IsDestroyed, 20f);

        // The drone reports its own death before that of the soldier it hits, so the order matters
        // here.
        Assert.Equal([UnitsType.Tank, UnitsType.Drone, UnitsType.Soldier], Deaths.Select(death => death.Type));
    }

    [Fact]
    public void A_cluster_rocket_bursts_on_the_ground_even_when_a_crowd_makes_its_ticks_long()
    {
        for (var i = 0; i < 20; i++)
            Game.SpawnEnemy(UnitsType.TutorialSoldier, Gate);

        // Four drops, from 60, 63, 66 and 69 metres, so that one lucky meeting of tick and ground
        // cannot pass the test.
        for (var height = 60f; height < 70f; height += 3f)
        {
            var victim = Game.SpawnEnemy(UnitsType.Soldier, Road(13f));
            var rocket = Deploy<ClusterRocketUnitView>(UnitsType.ClusterRocket, Road(13f) + Vector3.Up * height);
            Game.RunUntil(() => !rocket.IsAlive, 3f);

            // A long tick must carry the rocket neither below the ground nor let it burst more
            // than 0.3 metres above it.
            Assert.InRange(rocket.Position.Y - Road(13f).Y, 0f, 0.3f);
            Assert.False(victim.IsLiving());
            // Deploy expects a single running view of its type, so this rocket has to be gone
            // before the next one is made.
            Game.RunUntil(() => rocket.IsDestroyed);
        }
    }

    [Fact]
    public void A_repair_drone_mends_about_its_damage_in_all()
    {
        // The damage leaves room for healing and also writes the first DefenceHealth entry, the
        // baseline for the sum below.
        Hit(Defended, 900);
        var drone = Game.SpawnAlly(UnitsType.RepairDrone, Defended.Position);

        Game.RunUntil(() => !drone.IsLiving(), 60f);

        var mended = DefenceHealth[^1].CurrentHp - DefenceHealth[0].CurrentHp;
        // For this unit, Damage is the total it repairs. It may fall short by a fifth but never
        // exceed it.
        Assert.InRange(mended / (float)Ally(UnitsType.RepairDrone).Damage, 0.8f, 1f);
        Assert.All(DefenceHealth.Skip(1), change => Assert.True(change.IsHeal));
    }

    [Fact]
    public void A_shield_lasts_its_duration()
    {
        var shield = Deploy<ShieldBarrierView>(UnitsType.ShieldBarrier, Defended.Position);

        // Still up 0.6 seconds before its time. The next wait allows 2 seconds, so it must fall no
        // later than 1.4 seconds after it.
        Game.Run(Ally(UnitsType.ShieldBarrier).ShieldDuration - 0.6f);
        Assert.True(shield.IsAlive);

        Game.RunUntil(() => !shield.IsAlive, 2f);
        Game.RunUntil(() => shield.IsDestroyed);
    }

    private T Deploy<T>(UnitsType kind, Vector3 position, IUnitView? target = null)
        where T : Component, IUnitView
    {
        var groundBelow = position with { Y = Gate.Y };
        Game.Publish(new UnitCreateDTO(kind, position, groundBelow, IsRedTeam: false, target));
        // Single throws when there is no running view of the type or more than one, so a test can
        // have only one at a time.
        var view = Game.World.Scenes.Current.Root.GetAllInChildren<T>().Single(view => view.IsRunning);
        // These units belong to no team, so the test has to hold the view itself.
        Assert.Null(Game.Teams.GetByView(view));
        return view;
    }
}
