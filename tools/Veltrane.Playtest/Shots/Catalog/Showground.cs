using Veltrane.Engine.Meshes;
using Veltrane.Engine.Rendering;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>Bare ground on which things are laid out in rows to be photographed.</summary>
internal static class Showground
{
    private static readonly Mesh Sand = Mesh.Build(m => m.Box(Color.Hex(0xC9A66B), Vector3.Down, new(1500, 2, 1500)));

    /// <summary>Centres the rows on the origin, the first one farthest from a camera on the -z side.</summary>
    public static void LayOut(this ShotStage stage, Vector2 cell, params Node[][] rows)
    {
        stage.Host.Add(new Node("Ground") { new MeshRenderer(Sand) { Material = Material.Ground } });
        foreach (var (depth, row) in rows.Index())
        {
            foreach (var (place, node) in row.Index())
            {
                var spot = new Vector2(place - (row.Length - 1) / 2f, (rows.Length - 1) / 2f - depth) * cell;
                stage.Host.Add(node).LocalPosition += spot.OnGround();
            }
        }
    }
}
