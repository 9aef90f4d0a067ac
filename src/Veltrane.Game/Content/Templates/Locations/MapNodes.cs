/*
 * Builds the scene nodes for a map: ground, a box around the playing space, props, poles, smoke
 * and navigation. Build makes the full tree for a level, while Ground makes just the navigation
 * part, which LocationTemplates bakes ahead of loading. Solid, Poles and Smoke each turn one kind
 * of map entry into nodes, and the first two place theirs through At. The obstacle and surface
 * come from the same map calls in both trees, and the two must stay alike for the early bake to
 * match.
 */
using Veltrane.Engine.Navigation;
using Veltrane.Engine.Physics;
using Veltrane.Scripts.Content.Effects;
using Veltrane.Scripts.Content.Scenery;
using Veltrane.Scripts.Content.Scenery.Drawing;
using Veltrane.Scripts.Content.Scenery.Props;
using Veltrane.Scripts.Presentation.View.Effects;
using Veltrane.Scripts.Presentation.View.Units.Cover;
using Veltrane.Scripts.Utils;
using Layers = Veltrane.Engine.Physics.Layers;

namespace Veltrane.Scripts.Content.Templates.Locations;

/// <summary>Turns a map into the nodes of a scene.</summary>
public static class MapNodes
{
    private const int SoldiersPerCover = 3;

    /// <summary>Rounds that leave this room are spent.</summary>
    private static readonly Bounds Airspace = new(new(-500f, -30f, -500f), new(500f, 300f, 500f));

    public static Node Build(Map map)
    {
        // The ground carries the dead zone's tag as well, but keeps its own layer, so code that
        // checks the tag treats both alike while layer masks can tell them apart.
        var ground = new Node("Ground") { Layer = Layers.Ground, Tag = Tags.BulletDeadZone };
        ground.Add(map.Terrain.CreateCollider());
        var deadZone = new Node("DeadZone") { Layer = Layers.BulletDeadZone, Tag = Tags.BulletDeadZone };
        deadZone.Add(BoxCollider.Enclosing(Airspace));

        // The spread runs the lazy Poles iterator to its end, once for each power line.
        Node[] props = [.. map.Solids.Select(Solid), .. map.PowerLines.SelectMany(Poles), .. map.SmokeSources.Select(Smoke)];
        return new("Scenery")
        {
            ground, deadZone, props.AsSpan(), new SceneryRenderer(map), map.CreateNavObstacle(), map.CreateNavSurface(),
        };
    }

    /// <summary>Only what the scenery's navigation is made of, placed as <see cref="Build"/> places it.</summary>
    public static NavSurface Ground(Map map)
    {
        var surface = map.CreateNavSurface();
        // The parent is not returned, but it is what puts the obstacle beside the surface, as in
        // Build.
        _ = new Node("Scenery") { map.CreateNavObstacle(), surface };
        return surface;
    }

    private static Node Solid(Placement placed)
    {
        var node = At(placed, placed.Prop.IsCover ? "Cover" : "Prop");
        node.Layer = Layers.Ground;
        // At sets no scale on the node, so size and centre are both multiplied here. With a scale
        // of 2, a box centred 1 above the ground moves to 2 and still rests on it.
        node.Add(placed.Prop.Solids.Select(solid => new BoxCollider(solid.Size * placed.Scale, solid.Center * placed.Scale)));
        if (placed.Prop.IsCover)
            node.Add(new FriendlyInfantryCoverNode { Capacity = SoldiersPerCover });
        return node;
    }

    /// <summary>The last pole's wire has been cut, and hangs to the ground.</summary>
    private static IEnumerable<Node> Poles(List<Placement> line)
    {
        // Walks the line backwards because a pole needs the node of the one after it. For A, B, C
        // it yields C with the loose end, then B joined to C, then A joined to B. A single pole
        // gets just the loose end, and an empty line yields nothing. Enumerable.Reverse is named
        // in full because the list's own Reverse would reorder the map's data in place.
        ElectricPoleWires? next = null;
        foreach (var placed in Enumerable.Reverse(line))
        {
            var pole = At(placed, "Pole");
            Node[] insulators = [.. Roadside.Insulators.Select(tip => new Node("Insulator") { LocalPosition = tip })];
            var looseEnd = next is null ? new Node("LooseEnd") { LocalPosition = new(-2f, 0.2f, 7f) } : null;
            pole.Add(insulators.AsSpan());
            pole.Add(looseEnd);
            next = pole.Add(new ElectricPoleWires(insulators) { OtherPole = next, HangingWireEnd = looseEnd });
            yield return pole;
        }
    }

    /// <summary>
    /// Here the scale goes on the node itself, unlike the props, whose colliders are resized
    /// instead.
    /// </summary>
    private static Node Smoke((Vector3 Position, float Scale) source)
    {
        var smoke = Burning.Smoke();
        smoke.PlaysOnEnable = true;
        (smoke.Node.LocalPosition, smoke.Node.LocalScale) = (source.Position, new(source.Scale));
        return smoke.Node;
    }

    /// <summary>
    /// Sets position and rotation but not scale, so a caller that needs the placement's scale has
    /// to apply it.
    /// </summary>
    private static Node At(Placement placed, string name) =>
        new(name) { LocalPosition = placed.Position, LocalRotation = placed.Rotation };
}
