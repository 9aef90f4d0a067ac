/*
 * Checks what units and devices do when something touches them: bombs that report victims, mines
 * hit by shots, and the shield that turns bullets. Each test builds its own Yard, places the
 * bodies so that they already overlap or nearly so, and steps the world until the contacts are
 * seen.
 */
using Veltrane.Engine.Physics;
using Veltrane.Scripts.Contracts.Bullets;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Presentation.View.Units.Devices;

namespace Veltrane.Tests.Game.Presentation.View.Units;

public sealed class ContactTests
{
    [Theory]
    [InlineData("Mine", "EnemyTank", true, true)]
    [InlineData("Mine", "EnemyTank", false, false)]
    [InlineData("Mine", "Soldier", true, false)]
    [InlineData("Drone", "EnemySoldier", true, true)]
    [InlineData("Drone", "Jeep", true, false)]
    [InlineData("EnemyFuelTruck", "CommandTruck", true, true)]
    [InlineData("EnemyFuelTruck", "CommandTruck", false, false)]
    [InlineData("EnemyFuelTruck", "EnemyJeep", true, false)]
    public void A_unit_that_sets_itself_off_reports_only_living_foes(string bomb, string visitor, bool isAlive, bool isReported)
    {
        using var yard = new Yard();
        var victims = new List<IUnitView>();
        yard.Spawn(bomb).OnRangeCollision += (victim, _) => victims.Add(victim);
        var unit = yard.Spawn(visitor, Vector3.Forward);
        // Disposing the unit before the first step means the bomb meets it only as a dead body.
        if (!isAlive)
            unit.Dispose();

        yard.Step(5);

        // The list must hold the unit exactly once, so five steps of lasting contact may not
        // report it again.
        Assert.Equal(isReported ? [unit] : [], victims);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_players_shot_wastes_a_mine(bool isPlayers)
    {
        using var yard = new Yard();
        var mine = yard.Spawn("Mine");
        // Throws if the mine ever takes a bullet for a unit, whichever side fired it.
        mine.OnRangeCollision += (_, _) => Assert.Fail("A shot is no victim.");

        Shoot(yard, isPlayers, Vector3.Up);
        yard.Run(4f);

        Assert.Equal(isPlayers, mine.IsDestroyed);
    }

    [Fact]
    public void The_shield_turns_enemy_shots_outwards_until_it_starts_to_fade()
    {
        using var yard = new Yard();
        var shield = yard.Spawn<ShieldBarrierView>("ShieldBarrier");
        shield.Setup(radius: 10f, reflectDamagePercent: 50f);
        // Lies 4 m to the side and 2.2 m up, yet the expected normal is purely Vector3.Right:
        // height is left out of the direction. The multiplier 0.5 is the 50 percent given to
        // Setup. This shot, about 4.6 m from the centre, is turned while the one at 6 m is not.
        var enemys = Shoot(yard, false, new(4f, 2.2f, 0f));
        var players = Shoot(yard, true, Vector3.Up);
        var outside = Shoot(yard, false, new(6f, 0f, 0f));
        yard.Step();
        shield.FadeOut(1.5f);
        var late = Shoot(yard, false, Vector3.Up);
        yard.Run(1f);

        Assert.Equal((Vector3.Right, 0.5f), enemys.Turn);
        Assert.All([players, outside, late], shot => Assert.Null(shot.Turn));
        // One second into a fade of 1.5 the barrier still exists but no longer turned the late
        // shot.
        Assert.False(shield.IsDestroyed);
        yard.RunUntil(() => shield.IsDestroyed);
    }

    private static Shot Shoot(Yard yard, bool isPlayers, Vector3 position)
    {
        var node = yard.Add(new Node { LocalPosition = position, Layer = Layers.Projectile });
        node.Add(new SphereCollider(0.1f));
        return node.Add(new Shot(isPlayers));
    }

    private sealed class Shot(bool isPlayers) : Component, IReflectableBullet
    {
        public bool IsPlayerBullet => isPlayers;

        /// <summary>
        /// Stays null until the shield calls Reflect, which is how the tests recognise an untouched
        /// shot.
        /// </summary>
        public (Vector3, float)? Turn { get; private set; }

        public void Reflect(Vector3 outwardNormal, float damageMultiplier) => Turn = (outwardNormal, damageMultiplier);
    }
}
