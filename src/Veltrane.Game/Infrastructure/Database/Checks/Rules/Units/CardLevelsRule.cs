/*
 * Finds card upgrades that change a stat for which the card's kind has no use. Check gathers the
 * upgrades of all levels of an ally, and IsIdle compares each with the unit's base value.
 * Depending on the direction of the change, it then looks the stat up in Raisable or Lowerable.
 * These tables restate by hand what the battle code uses, so they must be kept in step with it.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;
using static Veltrane.Scripts.Infrastructure.Database.Config.Cards.StatType;

namespace Veltrane.Scripts.Infrastructure.Database.Checks.Rules.Units;

/// <summary>The player pays for card levels, so whatever a level changes must be felt in battle.</summary>
public sealed class CardLevelsRule : IContentRule
{
    /// <summary>
    /// Shared starting lists for Raisable, which adds the stats particular to a kind. Missile has
    /// no Health, so raising the health of a Drone is reported.
    /// </summary>
    private static readonly StatType[] Shooter = [Health, MoveSpeed, UnitSpawnCount, DefaultAmmoCount, DamageDistance];
    private static readonly StatType[] Missile = [MoveSpeed, UnitSpawnCount, Damage, DamageDistance];

    public void Check(GameContent content, ContentReport report)
    {
        foreach (var unit in content.Units.ConfigsTeamGreen)
        {
            var idle = unit.ProgressionLevels.SelectMany(level => level.Upgrades).Where(upgrade => IsIdle(unit, upgrade));
            // Distinct gives one fault per stat, however many levels repeat it.
            foreach (var stat in idle.Select(upgrade => upgrade.Type).Distinct())
                report.Add(unit, $"A level's {stat} does nothing for this card in battle.", nameof(unit.ProgressionLevels));
        }
    }

    private static bool IsIdle(UnitConfig unit, StatUpgrade upgrade)
    {
        // An upgrade holds the new value, not an increase, and is compared with the base, not with
        // the level before. With a base ManaCost of 5, a level with 4 gives -1, which Lowerable
        // allows. A level with 6 gives +1, which Raisable does not list, so it is reported. A
        // value equal to the base is ignored.
        var change = upgrade.Value - unit.GetBaseStatValue(upgrade.Type);
        return change != 0f && !(change > 0f ? Raisable(unit.Type) : Lowerable(unit.Type)).Contains(upgrade.Type);
    }

    /// <summary>A shooter's damage is not here: its projectiles take theirs from the record.</summary>
    private static StatType[] Raisable(UnitsType kind) => kind switch
    {
        UnitsType.Helicopter => [.. Shooter, RetreatDelay, PatrolRadius],
        UnitsType.FighterJet => [.. Shooter, RetreatDelay, PatrolRadius, AttackDistance],
        UnitsType.RepairDrone => [Health, MoveSpeed, Damage, RetreatDelay, PatrolRadius],
        UnitsType.Drone => Missile,
        UnitsType.ClusterRocket => [.. Missile, AttackDistance],
        UnitsType.Mine => [UnitSpawnCount, Damage, MineDamageRadius, MineScatterRadius, DistanceBetweenMines],
        UnitsType.ShieldBarrier => [ShieldDuration, ShieldRadius, ReflectedDamagePercent],
        UnitsType.EMP => [EmpStunDuration, EmpDamageMultiplier, EmpFieldLifetime],
        UnitsType.AddDefaultAmmo or UnitsType.AddRocketAmmo or UnitsType.AddMegaRocketAmmo => [UnitSpawnCount],
        _ => [.. Shooter, AttackDistance, MoveDistanceStart, MoveDistanceEnd],
    };

    /// <summary>
    /// A lower ManaCost helps any card. EMP adds its two stun delays, so for it a shorter delay
    /// also counts as a change that is felt.
    /// </summary>
    private static StatType[] Lowerable(UnitsType kind) =>
        kind == UnitsType.EMP ? [ManaCost, EmpFieldMinStunDelay, EmpFieldMaxStunDelay] : [ManaCost];
}
