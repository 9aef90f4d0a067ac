/*
 * Builds each level's map in a headless world and asks its navigation for a path from each phase's
 * spawn point to the origin, reporting the phase unless the path is complete. Levels without a map
 * and phases whose approach the map lacks are passed over.
 */
using Veltrane.Engine.Navigation;
using Veltrane.Engine.Platform;
using Veltrane.Scripts.Content.Scenery;
using Veltrane.Scripts.Content.Templates.Locations;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Checks;

namespace Veltrane.Playtest.Checks;

/// <summary>Every spawn point has a complete path to the defended unit.</summary>
public sealed class SpawnPathsRule : IContentRule
{
    public void Check(GameContent content, ContentReport report)
    {
        using var host = new HeadlessHost();
        var path = new NavPath();
        foreach (var (name, plan) in content.BattlePlans.Where(level => MapCatalog.Contains(level.Key)))
        {
            var map = MapCatalog.Get(name);
            var scenery = host.Add(MapNodes.Build(map));
            foreach (var phase in plan.Phases.Where(phase => map.Approaches.ContainsKey(phase.From)))
            {
                host.World.Navigation.TryFindPath(map.SpawnPoint(phase.From, phase.Distance), Vector3.Zero, path);
                report.Require(path.Status == PathStatus.Complete, phase, "No path leads from here to the defended unit.");
            }

            // Removed at once, so that the next map's paths are not searched among this one's
            // scenery.
            scenery.DestroyNow();
        }
    }
}
