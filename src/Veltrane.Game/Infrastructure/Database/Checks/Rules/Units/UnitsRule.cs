/*
 * Checks unit records for values that would break the battle's assumptions, and sends what it
 * finds to the report. The public Check first compares weapon ids over weapons and units together,
 * then passes each unit to the private overload along with the side its list stands for. That
 * overload holds the rules common to both teams, while the rule about drones applies to the red
 * list alone.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;

namespace Veltrane.Scripts.Infrastructure.Database.Checks.Rules.Units;

/// <summary>What the battle takes for granted about unit records.</summary>
public sealed class UnitsRule : IContentRule
{
    /// <summary>The rate, in radians a second, at which a jet flies round a point that it cannot reach.</summary>
    private const float JetTurnRate = 1.1f;

    public void Check(GameContent content, ContentReport report)
    {
        // Projectiles are pooled, and their flight is chosen, by this id alone.
        ICombat[] shooters = [.. content.Weapons.GetAllConfigs(), .. content.Units.GetAllConfigs()];
        // Weapons and units share one id space here, so a unit may not reuse a weapon's id either.
        report.RequireUnique(shooters, record => record.WeaponId, "weapon id");

        foreach (var ally in content.Units.ConfigsTeamGreen)
            Check(ally, isRed: false, report);

        foreach (var enemy in content.Units.ConfigsTeamRed)
        {
            Check(enemy, isRed: true, report);
            report.Require(enemy.Type != UnitsType.Drone, enemy, "Each of the player's drones would count as a kill.");
        }
    }

    private static void Check(UnitConfig unit, bool isRed, ContentReport report)
    {
        report.Require(
            unit.IsRedTeam == isRed, unit, isRed ? "An enemy must be red." : "An ally cannot be red.", nameof(unit.IsRedTeam));

        // Takes the farther end, whichever property holds it. Stops of 40 and 60 need an attack
        // distance above 60, as equality fails too; a farthest stop of 0 skips the test.
        var farthestStop = MathF.Max(unit.MoveDistanceStart, unit.MoveDistanceEnd);
        report.Require(
            farthestStop == 0f || farthestStop < unit.AttackDistance,
            unit,
            "The unit may stop beyond its attack distance.",
            nameof(unit.MoveDistanceEnd));
        report.Require(
            unit.Type != UnitsType.DefenseUnit || unit.MoveSpeed == 0f,
            unit,
            "The defended unit would drive off after the enemy.",
            nameof(unit.MoveSpeed));
        // Speed over turn rate is the radius of the tightest circle: at 33 it is 33 / 1.1 = 30, so
        // a patrol radius of 25 is reported and 30 passes.
        report.Require(
            unit.Type != UnitsType.FighterJet || unit.MoveSpeed / JetTurnRate <= unit.PatrolRadius,
            unit,
            "The jet is too fast to turn within its patrol radius.",
            nameof(unit.MoveSpeed));
    }
}
