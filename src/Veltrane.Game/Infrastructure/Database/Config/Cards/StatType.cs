/*
 * Identifies the statistic that a StatUpgrade replaces. The numbers are explicit and do not follow
 * the grouping by meaning: MoveDistanceStart is 3 but MoveDistanceEnd is 20. Inserting a member
 * therefore leaves the others' numbers alone, provided it takes an unused one.
 */
namespace Veltrane.Scripts.Infrastructure.Database.Config.Cards;

/// <summary>A statistic of a card, which its levels may raise.</summary>
public enum StatType
{
    Health = 0,
    MoveSpeed = 1,
    AttackDistance = 2,
    MoveDistanceStart = 3,
    UnitSpawnCount = 4,
    RetreatDelay = 5,
    PatrolRadius = 6,
    ShootDuration = 7,
    Damage = 8,
    DefaultAmmoCount = 9,
    ReloadTime = 10,
    MineScatterRadius = 11,
    MineDamageRadius = 12,
    DistanceBetweenMines = 13,
    ManaCost = 14,
    DamageDistance = 15,
    ShieldDuration = 16,
    ShieldRadius = 17,
    EmpStunDuration = 18,
    EmpDamageMultiplier = 19,
    MoveDistanceEnd = 20,
    EmpFieldLifetime = 21,
    EmpFieldMinStunDelay = 22,
    EmpFieldMaxStunDelay = 23,
    ReflectedDamagePercent = 24,
}
