namespace Veltrane.Scripts.Infrastructure.Database.Config.Performance;

/// <summary>How often the battle's recurring work runs, in seconds. A value below its floor reads as the floor.</summary>
public sealed partial class PerformanceTickConfig
{
    public const float MinInterval = 0.02f;

    public float GameplayMovementTickInterval { get => Math.Max(0f, field); init; } = 0.033f;
    public int GameplayMovementBucketCount { get => Math.Max(1, field); init; } = 1;
    public int GameplayMovementMinBucketCount { get => Math.Max(1, field); init; } = 3;
    public float GameplayCombatTickInterval { get => Math.Max(0f, field); init; } = 0.1f;
    public int GameplayCombatBucketCount { get => Math.Max(1, field); init; } = 5;
    public float GameplayTargetingTickInterval { get => Math.Max(0f, field); init; } = 0.5f;
    public int GameplayTargetingBucketCount { get => Math.Max(1, field); init; } = 5;
    public float GameplaySlowTickInterval { get => Math.Max(0f, field); init; } = 0.5f;
    public int GameplaySlowBucketCount { get => Math.Max(1, field); init; } = 5;

    public bool TargetingSpatialCacheEnabled { get; init; } = true;
    public float TargetingSpatialCellSize { get => Math.Max(1f, field); init; } = 25f;

    /// <summary>At 0 the grid is rebuilt at most once a step.</summary>
    public float TargetingSpatialRebuildInterval { get => Math.Max(0f, field); init; }

    /// <summary>The team size from which the grid replaces a scan of every unit.</summary>
    public int TargetingSpatialMinUnits { get => Math.Max(1, field); init; } = 20;

    public int TargetingSpatialMaxNearestSearchRings { get => Math.Max(1, field); init; } = 24;

    public float OffscreenIndicatorVisibilityCheckInterval { get => Math.Max(MinInterval, field); init; } = 0.05f;
    public float OffscreenIndicatorPositionUpdateInterval { get => Math.Max(MinInterval, field); init; } = 0.02f;
    public float UnitFocusFrameCheckInterval { get => Math.Max(MinInterval, field); init; } = 0.1f;
    public float UnitFocusFrameBillboardUpdateInterval { get => Math.Max(0f, field); init; }

    public bool DiagLogEnabled { get; init; } = true;
}
