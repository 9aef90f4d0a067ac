using Veltrane.Engine.Meshes;
using Veltrane.Engine.Navigation;
using Veltrane.Engine.Physics;
using Veltrane.Engine.Rendering;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Location;
using Veltrane.Scripts.Presentation.View.Location;

namespace Veltrane.Scripts.Content.Templates.Locations;

/// <summary>The levels' templates: each joins a map to the battle plan of the same name.</summary>
public sealed class LocationTemplates(GameContent content)
{
    private const string DeadZoneTag = "BulletDeadZone";

    private static readonly Mesh Sand = Mesh.Build(m => m.Box(Color.Hex(0xD8B77E), new(0, -0.6f, 0), new(1600, 1, 1600)));

    /// <summary>The name of a level's picture.</summary>
    public static string PictureOf(string name) => $"levels/{name}";

    /// <exception cref="KeyNotFoundException">There is no such level.</exception>
    public Template<LocationView> Get(string name) => new(name, () => Build(content.BattlePlans[name]));

    private static Node Build(BattlePlan plan)
    {
        var spot = new Node("DefendedSpot");
        LocationPhase[] phases = [.. plan.Phases.Select(phase => new LocationPhase { StartDelay = phase.StartDelay, UnitsData = phase.Groups })];
        var walls = new Node("DeadZone") { Layer = Layers.BulletDeadZone, Tag = DeadZoneTag };
        walls.Add(BoxCollider.Enclosing(new(new(-500, -30, -500), new(500, 300, 500))));
        var ground = new Node("Ground") { Layer = Layers.Ground, Tag = DeadZoneTag };
        ground.Add(new GroundCollider());
        ground.Add(new MeshRenderer(Sand) { Material = Material.Ground });
        var root = new Node
        {
            spot, walls, ground,
            new NavSurface(Footprint.Circle(Vector2.Zero, 160f)),
            new LocationView
            {
                Phases = phases,
                DefenseTagetPosition = spot,
                DefenseUnitHealthOverride = plan.DefenseUnitHealth,
                Spline = new(Enumerable.Range(0, 12).Select(i => Quaternion.Euler(0, i * 30, 0) * new Vector3(0, 48, -58))),
                CameraSplineSpeed = plan.CameraSpeed ?? LocationView.DefaultCameraSplineSpeed,
            },
        };
        foreach (var (phase, source) in phases.Zip(plan.Phases))
        {
            var node = new Node("Phase") { phase };
            node.LocalPosition = (source.From == "north" ? Vector3.Forward : Vector3.Right) * source.Distance;
            root.Add(node);
        }

        return root;
    }
}
