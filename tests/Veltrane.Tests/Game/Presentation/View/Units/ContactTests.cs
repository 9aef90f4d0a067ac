using Veltrane.Engine.Physics;
using Veltrane.Scripts.Contracts.Bullets;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Presentation.View.Units.Devices;

namespace Veltrane.Tests.Game.Presentation.View.Units;

public sealed class ContactTests : IDisposable
{
    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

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
        var victims = new List<IUnitView>();
        _yard.Spawn(bomb).OnRangeCollision += (victim, _) => victims.Add(victim);
        var unit = _yard.Spawn(visitor, Vector3.Forward);
        if (!isAlive)
            unit.Dispose();

        _yard.Step(5);

        Assert.Equal(isReported ? [unit] : [], victims);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_players_shot_wastes_a_mine(bool isPlayers)
    {
        var mine = _yard.Spawn("Mine");
        mine.OnRangeCollision += (_, _) => Assert.Fail("A shot is no victim.");

        Shoot(isPlayers, Vector3.Up);
        _yard.Run(4f);

        Assert.Equal(isPlayers, mine.IsDestroyed);
    }

    [Fact]
    public void The_shield_turns_enemy_shots_outwards_until_it_starts_to_fade()
    {
        var shield = _yard.Spawn<ShieldBarrierView>("ShieldBarrier");
        shield.Setup(radius: 10f, reflectDamagePercent: 50f);
        var (enemys, players, outside) = (Shoot(false, new(4f, 0f, 0f)), Shoot(true, Vector3.Up), Shoot(false, new(6f, 0f, 0f)));
        _yard.Step();
        shield.FadeOut(1.5f);
        var late = Shoot(false, Vector3.Up);
        _yard.Run(1f);

        Assert.Equal((Vector3.Right, 0.5f), enemys.Turn);
        Assert.All([players, outside, late], shot => Assert.Null(shot.Turn));
        Assert.False(shield.IsDestroyed);
        _yard.RunUntil(() => shield.IsDestroyed);
    }

    private Shot Shoot(bool isPlayers, Vector3 position)
    {
        var node = _yard.Add(new Node { LocalPosition = position, Layer = Layers.Projectile });
        node.Add(new SphereCollider(0.1f));
        return node.Add(new Shot(isPlayers));
    }

    private sealed class Shot(bool isPlayers) : Component, IReflectableBullet
    {
        public bool IsPlayerBullet => isPlayers;

        public (Vector3, float)? Turn { get; private set; }

        public void Reflect(Vector3 outwardNormal, float damageMultiplier) => Turn = (outwardNormal, damageMultiplier);
    }
}
