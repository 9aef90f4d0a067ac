using Veltrane.Scripts.Content.Scenery;
using Veltrane.Scripts.Content.Templates.Intros;
using Veltrane.Scripts.Content.Templates.Units;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Location;
using Veltrane.Scripts.Presentation.View.Location;

namespace Veltrane.Scripts.Content.Templates.Locations;

/// <summary>The levels' templates: each joins a map to the battle plan of the same name.</summary>
public sealed class LocationTemplates(GameContent content)
{
    /// <summary>The name of a level's picture.</summary>
    public static string PictureOf(string name) => $"levels/{name}";

    /// <summary>
    /// Starts baking the ground of a level and sampling its heights on worker threads, so that loading the level later finds
    /// both done.
    /// </summary>
    /// <remarks>Should either fail, the load does it again and reports the fault.</remarks>
    public static void BakeGroundAhead(string name)
    {
        var map = MapCatalog.Get(name);
        map.Terrain.Solid.SampleAhead();
        MapNodes.Ground(map).BakeAsync();
    }

    public Template<LocationView> Get(string name) => new(name, () => Build(MapCatalog.Get(name), content.BattlePlans[name]));

    private Node Build(Map map, BattlePlan plan)
    {
        var (spot, path) = (new Node("DefendedSpot"), map.CreateCameraPath());
        var root = new Node { spot, MapNodes.Build(map) };
        root.Add(new LocationView
        {
            Phases = [.. plan.Phases.Select(phase => AddPhase(root, map, phase))],
            DefenseTagetPosition = spot,
            DefenseUnitPrefab = plan.DefenseUnitPrefab is { } body ? UnitTemplates.Get(body) : null,
            DefenseUnitHealthOverride = plan.DefenseUnitHealth,
            Spline = path,
            CameraSplineSpeed = plan.CameraSpeed ?? LocationView.DefaultCameraSplineSpeed,
            IntroScenario = IntroTemplates.Add(root, plan.Intro, map.Route, path.PointAt(0f), content.Units),
        });
        return root;
    }

    private static LocationPhase AddPhase(Node root, Map map, PhasePlan plan)
    {
        var node = new Node("Phase") { LocalPosition = map.SpawnPoint(plan.From, plan.Distance) };
        root.Add(node);
        return node.Add(new LocationPhase { StartDelay = plan.StartDelay, UnitsData = plan.Groups });
    }
}
