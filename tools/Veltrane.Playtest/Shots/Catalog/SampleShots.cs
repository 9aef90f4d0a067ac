/*
 * Builds a hut on bare ground straight from meshes, without a game or any content.
 */
using Veltrane.Engine.Meshes;
using Veltrane.Engine.Rendering;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>A small scene that shows what the renderer can do.</summary>
internal sealed class SampleShots : IShotSource
{
    public IEnumerable<Shot> Shots => [new("sample", Arrange)];

    private static void Arrange(ShotStage stage)
    {
        // Centred one below the origin and two high, so its top lies at height zero, where the
        // hut's base also rests.
        var ground = Mesh.Build(mesh => mesh.Box(Color.Hex(0xC9A66B), Vector3.Down, new(1500f, 2f, 1500f)));
        var hut = Mesh.Build(mesh => mesh.Box(Color.Hex(0xD8CDB8), new(0f, 2f, 0f), new(8f, 4f, 6f), 0.3f));
        stage.Host.Add(new Node { new MeshRenderer(ground) { Material = Material.Ground }, new MeshRenderer(hut) });
        stage.AddCamera(new(20f, 12f, -30f), Vector3.Zero);
    }
}
