using Veltrane.Engine.Rendering;
using Veltrane.Scripts.Content.Scenery.Land;

namespace Veltrane.Scripts.Content.Scenery.Drawing;

/// <summary>The pictures of the levels.</summary>
public static class Postcards
{
    // As large as the level menu draws them in a 1920 x 1080 window.
    private const int Width = 216;
    private const int Height = 160;
    private const float Distance = 95f;
    private const float Pitch = 28f;

    /// <summary>A map's best side. Only what the picture can show is built.</summary>
    public static Photo Of(Map map)
    {
        var (bearing, x, z) = map.Postcard;
        var seen = new Rect(new Vector2(x, z) + Plane2D.Heading(bearing) * 40f, Vector2.Zero).Expand(105f);
        var meshes = new SceneryMeshes(map, seen);
        var subject = new Node();
        foreach (var (mesh, material, castsShadow) in meshes.Layers)
            subject.Add(new MeshRenderer(mesh) { Material = material, CastsShadow = castsShadow });
        foreach (var (placed, rotor) in meshes.Rotors)
        {
            var blades = new Node { new MeshRenderer(rotor.Blades.MeshIn(map.Setting)) };
            blades.SetPose(placed.ToWorld(rotor.Pivot), rotor.RotationAt(placed, 0f));
            subject.Add(blades);
        }

        var rotation = Quaternion.Euler(Pitch, bearing, 0f);
        return new(subject, Width, Height)
        {
            Atmosphere = map.Setting.Atmosphere,
            Eye = new Vector3(x, 0f, z) + rotation * Vector3.Back * Distance,
            Rotation = rotation,
            FieldOfView = 30f,
        };
    }
}
