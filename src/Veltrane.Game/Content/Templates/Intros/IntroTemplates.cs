using Veltrane.Scripts.Content.Templates.Units;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Infrastructure.Database.Config.Location;
using Veltrane.Scripts.Presentation.View.Intros;

namespace Veltrane.Scripts.Content.Templates.Intros;

/// <summary>Stages a level's intro on its map's route.</summary>
public static class IntroTemplates
{
    /// <summary>The cover of the level transition has lifted by then.</summary>
    private const float StartDelay = 0.4f;

    private const float LongestDrive = 6f;
    private const float SlowestConvoy = 7f;
    private const float SalvoInterval = 0.3f;

    /// <summary>Adds the intro, and the nodes it needs, to a location's top node.</summary>
    /// <param name="gunner">Where the battle camera starts.</param>
    /// <returns>Null for a level that opens without one.</returns>
    public static LevelIntroScenario? Add(
        Node root, IntroPlan plan, IReadOnlyList<Vector3> route, Vector3 gunner, IUnitsDatabase units)
    {
        LevelIntroScenario? intro = plan.Kind switch
        {
            IntroKind.None => null,
            IntroKind.Taxi or IntroKind.Takeoff => Aircraft(root, plan, route),
            IntroKind.Convoy or IntroKind.SingleTarget => Strike(root, plan, route, gunner, units),
            _ => new DefaultIntroScenario { FixedDelay = plan.FixedDelay },
        };
        return intro is null ? null : root.Add(intro);
    }

    private static AirplaneTakeoffIntroScenario Aircraft(Node root, IntroPlan plan, IReadOnlyList<Vector3> route) => new()
    {
        AirplanePrefab = UnitTemplates.Get("Transport"),
        Waypoints = Mark(root, "Waypoint", route),
        ModelRotationOffset = Vector3.Zero,
        StartDelay = StartDelay,
        FixedDelay = plan.FixedDelay,
    };

    /// <summary>A burning vehicle drives on, so the salvo lands just as the column reaches the end of its road.</summary>
    private static ConvoyStrikeIntroScenario Strike(
        Node root, IntroPlan plan, IReadOnlyList<Vector3> route, Vector3 gunner, IUnitsDatabase units)
    {
        var length = route.Zip(route.Skip(1), Vector3.Distance).Sum();
        var speed = MathF.Max(SlowestConvoy, length / LongestDrive);
        var projectiles = plan.Vehicles.Count + 2;
        var waypoints = Mark(root, "Waypoint", route);
        return new()
        {
            StrikeMode = plan.Kind == IntroKind.Convoy ? StrikeMode.Convoy : StrikeMode.SingleTarget,
            ConvoyUnits = [.. plan.Vehicles.Select(type => UnitTemplates.Get(units.GetConfigByTypeRed(type)?.ViewPrefab ?? ""))],
            Waypoints = waypoints,
            ConvoySpeed = speed,
            UnitSpacing = 11f,
            DeadUnitPrefab = StrikeTemplates.Wreckage,
            StartDelay = StartDelay,
            ParticlesToWarm = [root.Add(StrikeTemplates.Explosion())],

            StrikeProjectileType = plan.Drones ? StrikeProjectileType.Drone : StrikeProjectileType.Rocket,
            RocketPrefab = StrikeTemplates.Rocket,
            DroneStrikePrefab = StrikeTemplates.Drone,
            RocketOrigins = Mark(root, "LaunchPoint", LaunchPoints(gunner)),
            StrikeTarget = waypoints[^1],
            RocketFlightSpeed = plan.Drones ? 32f : 60f,
            RocketStrikeDelay = length / speed - SalvoInterval * projectiles / 2f,
            RocketCount = projectiles,
            RocketInterval = SalvoInterval,
            GuaranteedDroneHitCount = plan.Vehicles.Count,
            AreaHitRadius = 5f,
        };
    }

    /// <summary>To either side of the gunner and below, so that the strike sweeps into view.</summary>
    private static Vector3[] LaunchPoints(Vector3 gunner)
    {
        var side = Vector3.Cross(Vector3.Up, gunner.Flat.Normalized) * 16f;
        var below = gunner + Vector3.Down * 10f;
        return [below + side, below - side];
    }

    private static Node[] Mark(Node root, string name, IEnumerable<Vector3> points)
    {
        Node[] marks = [.. points.Select(point => new Node(name) { LocalPosition = point })];
        root.Add(marks.AsSpan());
        return marks;
    }
}
