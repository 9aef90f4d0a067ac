using Veltrane.Engine.Physics;

namespace Veltrane.Scripts.App.Service.Hud;

/// <summary>Where on the ground to aim at something that moves.</summary>
public static class TutorialLeadTargetHelper
{
    public const float PositionSampleInterval = 0.08f;

    private const float GroundOffset = 0.08f;
    private const float VelocityLerp = 0.4f;

    private static readonly LayerMask GroundMask = LayerMask.Of(Layers.Ground, Layers.Default, Layers.BulletDeadZone);

    public static Vector3 SmoothFlatVelocity(Vector3 currentVelocity, Vector3 measuredVelocity) =>
        Vector3.Lerp(currentVelocity, measuredVelocity, VelocityLerp).Flat;

    public static Vector3 GetLeadGroundPosition(Vector3 position, Vector3 velocity, float leadSeconds) =>
        GetGroundPosition(position + velocity.Flat * leadSeconds);

    /// <summary>Just above the ground under the point, or above the point itself where there is none.</summary>
    public static Vector3 GetGroundPosition(Vector3 position)
    {
        var ray = new Ray(position + Vector3.Up * 50f, Vector3.Down);
        var ground = World.Current.Physics.Raycast(ray, 100f, out var hit, GroundMask) ? hit.Point : position;
        return ground + Vector3.Up * GroundOffset;
    }
}
