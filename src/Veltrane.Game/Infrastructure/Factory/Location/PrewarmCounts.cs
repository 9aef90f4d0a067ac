/*
 * Works out, entirely in the constructor, how many enemy views, allied views and bullets to build
 * before a battle. Enemy groups are totalled first, because the bullet estimate for each enemy
 * kind reads its total. Player weapons, enemies and then the unlocked cards of the deck feed the
 * same bullet table, where the largest estimate for a weapon wins. The results are plain
 * dictionaries and a list for the caller to read; nothing is instantiated here.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.Location;

namespace Veltrane.Scripts.Infrastructure.Factory.Location;

/// <summary>How many bodies and projectiles to have ready for a battle with these enemies and this deck.</summary>
public sealed class PrewarmCounts
{
    private const int EnemyPrewarmSpawnsPerType = 3;
    private const int MinBattleBulletPrewarmPerWeapon = 1;
    private const int MaxBattleBulletPrewarmPerWeapon = 8;
    private const float BulletPrewarmSafetyMultiplier = 1.5f;
    private const float MinBulletLifeTime = 0.1f;
    private const float BulletLifeTimeBuffer = 0.15f;
    private const float MinBulletSpeed = 0.01f;

    public PrewarmCounts(
        IEnumerable<LocationData> groups, IEnumerable<SlotData> deck, IUnitsDatabase units, IWeaponDatabase weapons)
    {
        // Groups of one kind add up but stop at three: groups of 2 and 4 give 2, then min(3, 2 +
        // 4) = 3.
        foreach (var group in groups)
            Enemies[group.Units] = Math.Min(EnemyPrewarmSpawnsPerType, Enemies.GetValueOrDefault(group.Units) + group.UnitsCount);

        foreach (var weapon in weapons.GetAllPlayerConfigs())
            AddBullets(weapon, shooterCount: 1);

        // OfType drops kinds without an enemy config, though their entry stays in Enemies. A
        // config's Type must equal the key it was found by, or the indexer throws.
        foreach (var enemy in Enemies.Keys.Select(units.GetConfigByTypeRed).OfType<IUnitConfig>())
            AddShooter(enemy, Enemies[enemy.Type]);

        foreach (var slot in deck)
        {
            if (!slot.IsLocked && UnitOf(slot.AssignedCard) is { } type && units.GetConfigByTypeGreen(type) is { } ally)
                AddAlly(ally);
        }

        // Without any ally that has a body, one soldier view is still asked for; this adds no
        // bullets.
        if (Allies.Count == 0)
            Allies[UnitsType.Soldier] = 1;
    }

    public Dictionary<UnitsType, int> Enemies { get; } = [];

    public Dictionary<UnitsType, int> Allies { get; } = [];

    public Dictionary<WeaponType, int> Bullets { get; } = [];

    /// <summary>The units whose projectiles are made: one record a kind, the enemy's before the player's.</summary>
    public List<IUnitConfig> UnitConfigs { get; } = [];

    /// <summary>The projectiles of one weapon that can be in the air at once, with some to spare.</summary>
    public static int CalculateBulletPrewarmCount(ICombat config, int shooterCount)
    {
        // A unit with distance 30, speed 20 and ShootDuration 5 gives 1.65 s / 0.5 s = 3.3, so 4
        // in flight. One shooter then needs 4 * 1.5 = 6; three need 18, which is clamped to 8.
        var inFlight = MathF.Ceiling(EstimateBulletLifeTime(config) / EstimateShootInterval(config));
        // The magazine limits what one shooter can have in flight. An infinite or NaN estimate
        // counts as one bullet.
        var perShooter = float.IsFinite(inFlight) ? MathF.Min(inFlight, Math.Max(1, config.DefaultAmmoCount)) : 1f;
        var count = Scalar.CeilToInt(perShooter * Math.Max(1, shooterCount) * BulletPrewarmSafetyMultiplier);
        return Math.Clamp(count, MinBattleBulletPrewarmPerWeapon, MaxBattleBulletPrewarmPerWeapon);
    }

    private static float EstimateBulletLifeTime(ICombat config)
    {
        var distance = config is IUnitConfig unit ? unit.AttackDistance : config.Distance;
        // The speed floor keeps a zero speed from dividing by zero.
        return MathF.Max(MinBulletLifeTime, distance / MathF.Max(config.BulletSpeed, MinBulletSpeed) + BulletLifeTimeBuffer);
    }

    /// <summary>
    /// ShootDuration counts tenths of a second for units and milliseconds for other weapons. The
    /// floor of 1 keeps the interval above zero.
    /// </summary>
    private static float EstimateShootInterval(ICombat config) =>
        Math.Max(1, config.ShootDuration) / (config is IUnitConfig ? 10f : 1000f);

    private static UnitsType? UnitOf(CardType card) => card switch
    {
        CardType.Soldier => UnitsType.Soldier,
        CardType.Mine => UnitsType.Mine,
        CardType.BTR => UnitsType.BTR,
        CardType.Jeeps => UnitsType.Jeep,
        CardType.DroneSwarm => UnitsType.Drone,
        CardType.HelicopterSupport => UnitsType.Helicopter,
        CardType.RepairDrone => UnitsType.RepairDrone,
        CardType.RPGSoldier => UnitsType.RPGSoldier,
        CardType.ClusterRocket => UnitsType.ClusterRocket,
        CardType.ShieldBarrier => UnitsType.ShieldBarrier,
        CardType.EMP => UnitsType.EMP,
        CardType.FighterJet => UnitsType.FighterJet,
        CardType.Tank => UnitsType.Tank,
        _ => null,
    };

    private void AddAlly(IUnitConfig ally)
    {
        var count = ally.UnitSpawnCount > 1 ? 2 : 1;
        AddShooter(ally, count);
        // An ally without a body has already had its bullets counted, but gets no view.
        if (ally.ViewPrefab is not null)
            Allies[ally.Type] = count;
    }

    private void AddShooter(IUnitConfig unit, int count)
    {
        AddBullets(unit, count);
        if (!UnitConfigs.Exists(known => known.Type == unit.Type))
            UnitConfigs.Add(unit);
    }

    private void AddBullets(ICombat config, int shooterCount)
    {
        if (config.BulletPrefab is null)
            return;

        var count = CalculateBulletPrewarmCount(config, shooterCount);
        // Kinds that share a weapon take the larger count, not the sum: 3 and 6 give 6.
        Bullets[config.WeaponId] = Math.Max(Bullets.GetValueOrDefault(config.WeaponId), count);
    }
}
