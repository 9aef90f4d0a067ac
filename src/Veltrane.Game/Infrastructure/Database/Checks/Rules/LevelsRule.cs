/*
 * Checks each level's battle plan against the map it is fought on. Check finds the map by the
 * level's LocationPrefab and hands the pair to CheckPlan, which goes through the intro, its
 * vehicles, the phases and their groups. RequireEnemy is shared by vehicles and groups, and Suits
 * compares the map's route with the kind of intro. The two local functions use the content and
 * report of the running Check.
 */
using Veltrane.Scripts.Content.Scenery;
using Veltrane.Scripts.Content.Templates.Units;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Infrastructure.Database.Config.Location;

namespace Veltrane.Scripts.Infrastructure.Database.Checks.Rules;

/// <summary>Every level has a map, enemies that can be made, ways in for them, and a route that suits its intro.</summary>
public sealed class LevelsRule : IContentRule
{
    public void Check(GameContent content, ContentReport report)
    {
        foreach (var level in content.Locations.LocationConfigs)
        {
            var name = level.LocationPrefab;
            // The plan is fetched only once the map is known, so a level with an unknown map gets
            // that one fault and its plan is not looked at.
            if (MapCatalog.Contains(name))
                CheckPlan(content.BattlePlans[name], MapCatalog.Get(name));
            else
                report.Add(level, $"There is no map {name}.", nameof(level.LocationPrefab));
        }

        void CheckPlan(BattlePlan plan, Map map)
        {
            report.Require(plan.Phases.Count > 0, plan, "A level needs a phase.");
            // A defense unit is optional, so null passes.
            if (plan.DefenseUnitPrefab is { } body)
                report.Require(UnitTemplates.Contains(body), plan, $"There is no template {body}.", "DefenseUnitPrefab");
            report.Require(Suits(plan.Intro, map.Route), plan, $"The map has no route for a {plan.Intro.Kind} intro.", "Intro");
            if (plan.Intro.Kind is IntroKind.Convoy or IntroKind.SingleTarget)
                report.Require(plan.Intro.Vehicles.Count > 0, plan.Intro, "A strike needs a vehicle.");
            // Taxi and Takeoff intros may have a fixed delay. For the kinds listed here it must be
            // 0 or less.
            if (plan.Intro.Kind is IntroKind.Convoy or IntroKind.SingleTarget or IntroKind.None)
                report.Require(plan.Intro.FixedDelay <= 0f, plan.Intro, $"A {plan.Intro.Kind} intro has no fixed delay.", "FixedDelay");
            foreach (var vehicle in plan.Intro.Vehicles)
                RequireEnemy(vehicle, plan.Intro);

            foreach (var phase in plan.Phases)
            {
                var known = string.Join(", ", map.Approaches.Keys);
                // The approaches are the map's own, so a value of From that is right on one map
                // can be a fault on another.
                report.Require(map.Approaches.ContainsKey(phase.From), phase, $"The map's approaches are {known}.", "From");
                report.Require(phase.Groups.Count > 0, phase, "A phase needs a group.");
                foreach (var group in phase.Groups)
                {
                    report.Require(group.UnitsCount > 0, group, "A group needs an enemy.");
                    RequireEnemy(group.Units, group);
                }
            }
        }

        // A missing enemy record, a record without a body and a body without a template all fail
        // this one test.
        void RequireEnemy(UnitsType kind, object record) => report.Require(
            content.Units.GetConfigByTypeRed(kind)?.ViewPrefab is { } body && UnitTemplates.Contains(body),
            record, $"There is no enemy {kind} with a template.");
    }

    /// <summary>
    /// Taxi needs at least three points, with the last but one at X 0 and Z 0. Takeoff needs
    /// exactly two and ends there. Height is ignored for both. A strike needs two or more points
    /// and none equal to Vector3.Zero, which does compare height. A route of (40, 0, 0), (0, 0, 0),
    /// (0, 0, 30) therefore suits Taxi but neither Takeoff nor Convoy.
    /// </summary>
    private static bool Suits(IntroPlan intro, IReadOnlyList<Vector3> route) => intro.Kind switch
    {
        IntroKind.Taxi => route is [_, .., { X: 0f, Z: 0f }, _],
        IntroKind.Takeoff => route is [_, { X: 0f, Z: 0f }],
        IntroKind.Convoy or IntroKind.SingleTarget => route.Count > 1 && !route.Contains(Vector3.Zero),
        _ => true,
    };
}
