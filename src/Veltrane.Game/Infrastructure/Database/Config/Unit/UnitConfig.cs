/*
 * Holds a unit's battle figures: identity and prefabs, health and movement, then the shield, EMP,
 * Mlrs and mine settings. The other half of the class adds the card data, and its GetBaseStatValue
 * exposes many of these properties by StatType. The special settings have defaults whatever the
 * unit's type, so a non-zero ShieldDuration does not show that a unit has a shield.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Unit;

/// <summary>One unit of content/units/.</summary>
public sealed partial class UnitConfig : CombatConfig, IUnitConfig
{
    public UnitsType Type { get; init; }
    public string? Icon { get; init; }
    public string? ViewPrefab { get; init; }
    /// <summary>
    /// Stays 0 unless given, like the other numbers here without an initialiser.
    /// </summary>
    public int Health { get; init; }
    public float Reward { get; init; }
    public bool IsMovable { get; init; }
    public float MoveSpeed { get; init; }
    public float AttackDistance { get; init; }
    public float MoveDistanceStart { get; init; }
    public float MoveDistanceEnd { get; init; }
    public float NavMeshAgentRadius { get; init; } = 0.5f;
    public float rBMass { get; init; }
    public int UnitSpawnCount { get; init; }
    public float RetreatDelay { get; init; } = 50f;
    public float PatrolRadius { get; init; } = 20f;
    public float FlightHeight { get; init; } = 25f;

    public float ShieldDuration { get; init; } = 15f;
    public float ShieldRadius { get; init; } = 20f;
    /// <summary>
    /// A percentage, unlike EmpDamageMultiplier, which is a plain factor.
    /// </summary>
    public float ReflectedDamagePercent { get; init; } = 100f;

    public float EmpStunDuration { get; init; } = 3f;
    public float EmpDamageMultiplier { get; init; } = 2f;
    public string? EmpFieldPrefab { get; init; }
    public float EmpFieldLifetime { get; init; } = 8f;
    public float EmpFieldMinStunDelay { get; init; } = 1f;
    public float EmpFieldMaxStunDelay { get; init; } = 3f;

    public float MlrsAccuracy { get; init; } = 0.8f;
    public float MlrsScatterRadius { get; init; } = 5f;
    public float MlrsArcHeight { get; init; } = 25f;
    public float MlrsLaunchForwardDistance { get; init; } = 3f;
    public float MlrsLeadDistance { get; init; } = 5f;

    public float MineScatterRadius { get; init; } = 3f;
    public float MineDamageRadius { get; init; } = 3f;
    /// <summary>
    /// At the defaults, the damage circles of neighbouring mines overlap: a point midway is 0.75
    /// from both, well within the radius of 3.
    /// </summary>
    public float DistanceBetweenMines { get; init; } = 1.5f;
}
