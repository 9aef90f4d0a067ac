/*
 * Gives a unit its card side: type, rarity, cost, artwork, texts, visible stats and upgrade
 * levels. GetBaseStatValue lets code that holds only a StatType read the matching property,
 * whether it is declared here, in the battle half of the class or in the inherited CombatConfig.
 * It returns the base figure and does not consult ProgressionLevels.
 */
using Veltrane.Engine.Localisation;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Unit;

public sealed partial class UnitConfig
{
    public CardType RelatedCardType { get; init; }
    public CardCategory Category { get; init; }
    public RarityType Rarity { get; init; }
    public float RarityBaseWeight { get; init; } = 1f;
    public int ManaCost { get; init; }
    public float CastDelay { get; init; }
    public string? BarrelPrefab { get; init; }
    public string? CardIcon { get; init; }
    public string? CardProgressionIcon { get; init; }
    public string? TypeIcon { get; init; }

    [SourceText]
    public string CardCaption { get; init; } = "";

    [SourceText]
    public string CardDescription { get; init; } = "";

    /// <summary>
    /// Names stats rather than holding their values; GetBaseStatValue turns each into its base
    /// number.
    /// </summary>
    public IReadOnlyList<StatType> VisibleStats { get; init; } = [];
    public IReadOnlyList<CardLevelStats> ProgressionLevels { get; init; } = [];

    /// <summary>
    /// Whole-number stats such as Health widen to float, so a Health of 300 comes back as 300f.
    /// DamageDistance is the one stat read from a property of another name, Distance. A stat
    /// without a case gives 0 instead of an exception, which a caller cannot tell from a real 0, so
    /// a new StatType needs its own case here.
    /// </summary>
    public float GetBaseStatValue(StatType stat) => stat switch
    {
        StatType.Health => Health,
        StatType.MoveSpeed => MoveSpeed,
        StatType.AttackDistance => AttackDistance,
        StatType.MoveDistanceStart => MoveDistanceStart,
        StatType.UnitSpawnCount => UnitSpawnCount,
        StatType.RetreatDelay => RetreatDelay,
        StatType.PatrolRadius => PatrolRadius,
        StatType.ShootDuration => ShootDuration,
        StatType.Damage => Damage,
        StatType.DefaultAmmoCount => DefaultAmmoCount,
        StatType.ReloadTime => ReloadTime,
        StatType.MineScatterRadius => MineScatterRadius,
        StatType.MineDamageRadius => MineDamageRadius,
        StatType.DistanceBetweenMines => DistanceBetweenMines,
        StatType.ManaCost => ManaCost,
        StatType.DamageDistance => Distance,
        StatType.ShieldDuration => ShieldDuration,
        StatType.ShieldRadius => ShieldRadius,
        StatType.EmpStunDuration => EmpStunDuration,
        StatType.EmpDamageMultiplier => EmpDamageMultiplier,
        StatType.MoveDistanceEnd => MoveDistanceEnd,
        StatType.EmpFieldLifetime => EmpFieldLifetime,
        StatType.EmpFieldMinStunDelay => EmpFieldMinStunDelay,
        StatType.EmpFieldMaxStunDelay => EmpFieldMaxStunDelay,
        StatType.ReflectedDamagePercent => ReflectedDamagePercent,
        _ => 0f,
    };
}
