using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;

namespace Veltrane.Scripts.Domain.Units;

/// <summary>One unit's statistics, health and ammunition. Disposing it ends the unit without harming it.</summary>
public sealed class UnitModel : IDisposable
{
    private const long LowHealthPercent = 30;

    private readonly CardLevelStats? _upgradedStats;
    private int _currentAmmo;
    private bool _isReloading;

    /// <summary>A positive <paramref name="healthOverride"/> replaces both the record's health and the card level's.</summary>
    public UnitModel(IUnitConfig unitConfig, CardLevelStats? upgradedStats, int healthOverride, RandomSource random)
    {
        UnitConfig = unitConfig;
        _upgradedStats = upgradedStats;

        MaxHealth = healthOverride > 0 ? healthOverride : (int)ResolveStat(StatType.Health);
        CurrentHealth = MaxHealth;
        Damage = ResolveStat(StatType.Damage);
        UnitSpawnCount = (int)ResolveStat(StatType.UnitSpawnCount);
        RetreatDelay = ResolveStat(StatType.RetreatDelay);
        PatrolRadius = ResolveStat(StatType.PatrolRadius);
        _currentAmmo = (int)ResolveStat(StatType.DefaultAmmoCount);
        Speed = ResolveStat(StatType.MoveSpeed);
        ShootDistance = ResolveStat(StatType.AttackDistance);
        ReloadTime = ResolveStat(StatType.ReloadTime);
        ShootDuration = (int)ResolveStat(StatType.ShootDuration);
        DamageDistance = ResolveStat(StatType.DamageDistance);
        MineDamageRadius = ResolveStat(StatType.MineDamageRadius);
        ShieldDuration = ResolveStat(StatType.ShieldDuration);
        ShieldRadius = ResolveStat(StatType.ShieldRadius);
        ReflectedDamagePercent = ResolveStat(StatType.ReflectedDamagePercent);

        var (start, end) = (ResolveStat(StatType.MoveDistanceStart), ResolveStat(StatType.MoveDistanceEnd));
        MoveDistance = start < end ? random.Range(start, end) : start;
    }

    /// <summary>Raised by every hit that leaves no health, so subscribers leave on the first.</summary>
    public event Action? OnDeath;

    public IUnitConfig UnitConfig { get; }

    public int MaxHealth { get; }

    public int CurrentHealth { get; private set; }

    /// <summary>Compared in whole numbers: a float product would count exactly 30 % as low.</summary>
    public bool IsLowHealth => CurrentHealth > 0 && CurrentHealth * 100L < MaxHealth * LowHealthPercent;

    public float Damage { get; }

    public float DamageDistance { get; }

    public int UnitSpawnCount { get; }

    public float RetreatDelay { get; }

    public float PatrolRadius { get; }

    public float FlightHeight => UnitConfig.FlightHeight;

    public float Speed { get; }

    public float ShootDistance { get; }

    /// <summary>How near to its target the unit advances.</summary>
    public float MoveDistance { get; }

    /// <summary>The interval between shots, in tenths of a second.</summary>
    public int ShootDuration { get; }

    public float SecondsBetweenShots => ShootDuration / 10f;

    public float ReloadTime { get; }

    public float MineDamageRadius { get; }

    public float ShieldDuration { get; }

    public float ShieldRadius { get; }

    public float ReflectedDamagePercent { get; }

    public void GetDamage(int damage)
    {
        CurrentHealth = Math.Max(0, CurrentHealth - damage);
        if (CurrentHealth == 0)
            OnDeath?.Invoke();
    }

    public void AddHealth(int amount) => CurrentHealth = Math.Min(CurrentHealth + amount, MaxHealth);

    public bool TrySpendAmmo()
    {
        if (_isReloading || _currentAmmo <= 0)
            return false;

        _currentAmmo--;
        return true;
    }

    public void StartReload() => _isReloading = true;

    public void FinishReload()
    {
        _currentAmmo = (int)ResolveStat(StatType.DefaultAmmoCount);
        _isReloading = false;
    }

    public void Dispose() => OnDeath?.Invoke();

    /// <summary>A card level can raise a statistic but never lower it.</summary>
    private float ResolveStat(StatType type)
    {
        var baseValue = UnitConfig.GetBaseStatValue(type);
        var upgrades = _upgradedStats?.Upgrades ?? [];
        for (var i = 0; i < upgrades.Count; i++)
        {
            if (upgrades[i].Type == type)
                return MathF.Max(baseValue, upgrades[i].Value);
        }

        return baseValue;
    }
}
