using Veltrane.Engine.Meshes;
using Veltrane.Engine.Rendering;
using Veltrane.Engine.Rendering.Drawing;
using Veltrane.Scripts.Content.Scenery.Land;

namespace Veltrane.Scripts.Content.Scenery.Drawing;

/// <summary>Draws a map under its setting's sky. Meshes are built when first drawn, so a headless run has none.</summary>
public sealed class SceneryRenderer(Map map) : Renderer
{
    private static readonly Rect Everywhere = new Rect(Vector2.Zero, Vector2.Zero).Expand(Terrain.Reach);
    private static readonly Color ShadowTint = Color.Hex(0x1C2448, 0.27f);

    // Only the last map's are kept: it is the one that comes back after a battle.
    private static (Map Map, SceneryMeshes Meshes, Lazy<Mesh> Shadows)? _last;

    public override void Draw(DrawList list)
    {
        if (_last?.Map != map)
            _last = Build(map);

        var (_, meshes, shadows) = _last.Value;
        foreach (var (mesh, material, castsShadow) in meshes.Layers)
            list.AddMesh(mesh, Matrix4x4.Identity, material, Color.White, default, castsShadow);
        foreach (var (placed, rotor) in meshes.Rotors)
        {
            var pose = Matrix4x4.CreateScale(placed.Scale) * Matrix4x4.CreateFromQuaternion(rotor.RotationAt(placed, Time.Now));
            pose.Translation = placed.ToWorld(rotor.Pivot);
            list.AddMesh(rotor.Blades.MeshIn(map.Setting), pose, Material.Lit, Color.White);
        }

        if (list.Sun is null)
            list.AddMesh(shadows.Value, Matrix4x4.Identity, Material.Transparent, ShadowTint);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        World.Graphics.Atmosphere = map.Setting.Atmosphere;
    }

    private static (Map, SceneryMeshes, Lazy<Mesh>) Build(Map map) =>
        (map, new(map, Everywhere), new(() => SceneryMeshes.BuildShadows(map)));
}
