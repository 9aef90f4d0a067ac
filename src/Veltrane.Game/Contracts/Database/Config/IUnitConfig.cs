using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Contracts.Database.Config;

/// <summary>One kind of unit of one team and, for the player's units, the card that deploys it.</summary>
public interface IUnitConfig : ICombat
{
    UnitsType Type { get; }

    /// <summary>The picture in lists of enemies.</summary>
    string? Icon { get; }

    /// <summary>The name of the body's template; null for a kind that has no body.</summary>
    string? ViewPrefab { get; }

    int Health { get; }

    /// <summary>Bucks paid for killing this enemy.</summary>
    float Reward { get; }

    bool IsMovable { get; }
    float MoveSpeed { get; }
    float AttackDistance { get; }

    /// <summary>With <see cref="MoveDistanceEnd"/>, the range from which the unit draws how far to advance.</summary>
    float MoveDistanceStart { get; }

    float MoveDistanceEnd { get; }
    float NavMeshAgentRadius { get; }

    /// <summary>The mass of the rigid body.</summary>
    float rBMass { get; }

    /// <summary>Units made by one spawn or one use of the card.</summary>
    int UnitSpawnCount { get; }

    /// <summary>Seconds that a deployed unit stays.</summary>
    float RetreatDelay { get; }

    float PatrolRadius { get; }
    float FlightHeight { get; }

    float ShieldDuration { get; }
    float ShieldRadius { get; }
    float ReflectedDamagePercent { get; }

    float EmpStunDuration { get; }
    float EmpDamageMultiplier { get; }
    string? EmpFieldPrefab { get; }
    float EmpFieldLifetime { get; }
    float EmpFieldMinStunDelay { get; }
    float EmpFieldMaxStunDelay { get; }

    float MlrsAccuracy { get; }
    float MlrsScatterRadius { get; }
    float MlrsArcHeight { get; }
    float MlrsLaunchForwardDistance { get; }
    float MlrsLeadDistance { get; }

    float MineScatterRadius { get; }
    float MineDamageRadius { get; }
    float DistanceBetweenMines { get; }

    /// <summary>The card that deploys this unit, or none.</summary>
    CardType RelatedCardType { get; }

    CardCategory Category { get; }
    RarityType Rarity { get; }

    /// <summary>The card's own weight in chest draws.</summary>
    float RarityBaseWeight { get; }

    int ManaCost { get; }

    /// <summary>Seconds that the card takes to recharge.</summary>
    float CastDelay { get; }

    /// <summary>The name of the object that the card throws at its target.</summary>
    string? BarrelPrefab { get; }

    string? CardIcon { get; }

    /// <summary>The card's picture in the collection.</summary>
    string? CardProgressionIcon { get; }

    string? TypeIcon { get; }

    /// <summary>The one short word on the card in battle.</summary>
    string CardCaption { get; }

    string CardDescription { get; }

    /// <summary>The statistics that the card's window lists.</summary>
    IReadOnlyList<StatType> VisibleStats { get; }

    /// <summary>One entry for each card level, from level 1.</summary>
    IReadOnlyList<CardLevelStats> ProgressionLevels { get; }

    /// <summary>A statistic before any card level is applied; 0 for one that is unknown.</summary>
    float GetBaseStatValue(StatType stat);
}
