/*
 * Fires bullets without a gunner and checks their hits, splash, reflection and return to the pool.
 * Shoot publishes a CreateUnitBulletDTO and returns the one bullet that is then active; a bullet
 * that goes inactive is free for the next shot of its weapon. Comparing the instances of two shots
 * therefore shows whether the first was reused. The sky test fires through the gunner instead, and
 * the last test fills the pools through BulletFactory.
 */
using Veltrane.Engine.Composition;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.App.Service.Bullets;
using Veltrane.Scripts.Content.Templates.Bullets;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Bullets;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Factory.Bullets;
using Veltrane.Scripts.Presentation.View.Bullets;

namespace Veltrane.Tests.Game.Gunnery;

/// <summary>Fired over the level behind the menu, where nothing else shoots.</summary>
public sealed class ProjectileTests : IDisposable
{
    private static readonly Vector3 Muzzle = new(10f, 12f, -20f);
    private static readonly Vector3 Spot = new(10f, 0f, 0f);

    private readonly TestGame _game = TestGame.Start();

    /// <summary>
    /// One case for each unit config that has a bullet prefab, so a new shooting unit is covered
    /// without a change here.
    /// </summary>
    public static TheoryData<WeaponType> Shooters =>
        [.. GameContent.Shipped.Units.GetAllConfigs().Where(unit => unit.BulletPrefab is not null).Select(unit => unit.WeaponId)];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Shooters))]
    public void A_units_shot_hurts_what_it_is_aimed_at_once_and_is_used_again(WeaponType weapon)
    {
        var target = _game.SpawnTarget(UnitsType.Tank, Spot);
        var hits = 0;
        target.View.OnDamage += (_, _, _) => hits++;

        var first = Shoot(weapon, target.CenterPosition, targetIsRed: true);
        _game.RunUntil(() => !first.Node.Active, 10f);
        // Leaves time for a second hit, which would raise the count above 1.
        _game.Run(0.5f);

        Assert.Equal(1, hits);
        Assert.Same(first, Shoot(weapon, Spot, targetIsRed: true));
    }

    /// <summary>
    /// The radius is 4. At the centre 10 damage becomes 13, halfway 8 and at the rim 3; a weak
    /// blast still deals 1 at the rim, and a target 12 away gets nothing.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 13)]
    [InlineData(10f, 2f, 8)]
    [InlineData(10f, 4f, 3)]
    [InlineData(1f, 4f, 1)]
    [InlineData(10f, 12f, 0)]
    public void Splash_falls_off_with_distance(float damage, float distance, int expected)
    {
        var target = _game.SpawnTarget(UnitsType.Tank, Spot);
        var dealt = 0;
        target.View.OnDamage += (amount, _, _) => dealt += amount;
        var burst = target.CenterPosition + Vector3.Up * distance;
        var bullet = BulletTemplates.Get("PlayerRocket").Instantiate(burst, Quaternion.Identity);
        // This bullet is instantiated straight from its template rather than requested by message,
        // so the test injects its services before using it.
        _game.Get<Container>().Inject(bullet.Node);

        bullet.Initialize(damage, distance: 4f, impulseForce: 0f, targetIsRedTeam: true, isPlayerBullet: true, WeaponType.Rocket);
        bullet.ForceGroundExplosion();
        // The second explosion must add nothing, or the damage dealt would be double.
        bullet.ForceGroundExplosion();

        Assert.Equal(expected, dealt);
    }

    [Theory]
    [InlineData(WeaponType.EnemySoldierWeapon)]
    [InlineData(WeaponType.EnemyRPGWeapon)]
    [InlineData(WeaponType.EnemyMLRSWeapon)]
    public void A_reflected_shot_flies_off_straight_and_its_next_flight_is_an_ordinary_one(WeaponType weapon)
    {
        var bullet = Shoot(weapon, Spot);
        _game.Step(4);
        var turnedAt = bullet.Node.Position;

        bullet.Reflect(Vector3.Up, damageMultiplier: 1f);
        // A bullet already reflected ignores this second call: it ends up 40 units above the
        // turning point, not off to the left.
        bullet.Reflect(Vector3.Left, damageMultiplier: 1f);
        _game.Run(1f);
        Near.Equal(turnedAt + Vector3.Up * 40f, bullet.Node.Position, 0.1f);
        _game.RunUntil(() => !bullet.Node.Active, 14.1f);

        // Aimed at thin air, so that a round has to fall.
        Assert.Same(bullet, Shoot(weapon, Spot + Vector3.Up * 2f));
        // The reused bullet has to come down within 10 s. If it still flew as a reflected one, it
        // would go straight on instead of falling.
        _game.RunUntil(() => !bullet.Node.Active, 10f);
    }

    [Theory]
    [InlineData(WeaponType.Default)]
    [InlineData(WeaponType.Rocket)]
    [InlineData(WeaponType.MegaRocket)]
    public void A_shot_into_the_sky_comes_back_to_the_pool(WeaponType weapon)
    {
        _game.UnlockRockets();
        _game.StartBattle(1);
        _game.AimAt(_game.Camera.Camera.Node.Position + new Vector3(0f, 100f, 100f));
        _game.Fire(weapon);
        // Read after the shot, when its bullet has already left the pool, so a higher count later
        // means that a bullet has come back.
        var idle = _game.Get<BulletPoolService>().GetPooledCount(weapon);

        _game.RunUntil(() => _game.Get<BulletPoolService>().GetPooledCount(weapon) > idle, 15f);
    }

    [Fact]
    public void Prewarming_tops_the_pools_up_and_a_map_of_counts_decides_alone()
    {
        var (factory, pool) = (_game.Get<BulletFactory>(), _game.Get<BulletPoolService>());
        // EnemyTankWeapon is listed twice on purpose: it must still get 20 bullets, not 40. Mine
        // gets none.
        IUnitConfig[] units = [Record(WeaponType.EnemyTankWeapon), Record(WeaponType.EnemyTankWeapon), Record(WeaponType.Mine)];
        WeaponType[] weapons = [WeaponType.EnemyTankWeapon, WeaponType.Mine, WeaponType.Default, WeaponType.Rocket];

        // The menu warms a few of its own first.
        _game.Run(5f);
        // The menu may already have pooled more than 2 rockets, and prewarming does not remove
        // any.
        var rockets = Math.Max(2, pool.GetPooledCount(WeaponType.Rocket));
        Assert.Equal([20, 0, 20, rockets], Prewarm(20, null));
        // With a map, the general count of 30 is ignored. EnemyTankWeapon rises to its 25, Default
        // keeps its 20 although the map asks for 1, and Rocket, which the map leaves out, stays as
        // it was.
        Assert.Equal([25, 0, 20, rockets], Prewarm(30, new() { [WeaponType.EnemyTankWeapon] = 25, [WeaponType.Default] = 1 }));

        IEnumerable<int> Prewarm(int each, Dictionary<WeaponType, int>? counts)
        {
            var prewarm = factory.PrewarmBulletsAsync(units, each, Vector3.Zero, CancellationToken.None, counts);
            _game.RunUntil(() => prewarm.IsCompletedSuccessfully);
            // Select is lazy: the pools are counted when Assert.Equal goes through the result,
            // which is before the next Prewarm.
            return weapons.Select(pool.GetPooledCount);
        }
    }

    /// <summary>
    /// Single throws unless exactly one config has this weapon.
    /// </summary>
    private static IUnitConfig Record(WeaponType weapon) =>
        GameContent.Shipped.Units.GetAllConfigs().Single(unit => unit.WeaponId == weapon);

    private BulletView Shoot(WeaponType weapon, Vector3 target, bool targetIsRed = false)
    {
        _game.Publish(new CreateUnitBulletDTO(target, Record(weapon), Muzzle, targetIsRed));
        // Single also demands that no other bullet is in flight, so an earlier shot must have
        // ended before the next call.
        return _game.World.Scenes.Current.Root.GetAllInChildren<BulletView>().Single(view => view.Node.Active);
    }
}
