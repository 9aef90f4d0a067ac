using Veltrane.Scripts.Content.Scenery.Props;

namespace Veltrane.Scripts.Content.Scenery;

/// <summary>A prop on a map.</summary>
/// <param name="Shade">Multiplies its colours, so that no two neighbours look quite alike.</param>
public sealed record Placement(Prop Prop, Vector3 Position, float Yaw, float Scale, float Shade)
{
    public Quaternion Rotation => Quaternion.Euler(0f, Yaw, 0f);

    public Vector3 ToWorld(Vector3 local) => Position + Rotation * (local * Scale);
}
