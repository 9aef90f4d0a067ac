/*
 * Sets how often projectile work is repeated, in properties that clamp when read instead of
 * rejecting bad content. A negative value reads as 0, and one left out keeps its default.
 */
namespace Veltrane.Scripts.Infrastructure.Database.Config.Performance;

public sealed partial class PerformanceTickConfig
{
    public float DefaultBulletVelocityRefreshInterval { get => Math.Max(0f, field); init; } = 0.05f;
    public float RocketMovementTickInterval { get => Math.Max(0f, field); init; } = 0.033f;
    public float MachinegunBezierTickInterval { get => Math.Max(0f, field); init; } = 0.033f;
    public float MlrsRocketMovementTickInterval { get => Math.Max(0f, field); init; } = 0.033f;

    public float MegaRocketBallisticTickInterval { get => Math.Max(0f, field); init; } = 0.033f;
    public float MegaRocketGuidanceTickInterval { get => Math.Max(0f, field); init; } = 0.033f;
    public float MegaRocketLaserUpdateInterval { get => Math.Max(0f, field); init; } = 0.033f;
    /// <summary>
    /// Unlike its neighbours, this has MinInterval as its floor, so a setting of 0 does not read as
    /// 0.
    /// </summary>
    public float MegaRocketRaycastInterval { get => Math.Max(MinInterval, field); init; } = 0.08f;
}
