/*
 * Sets how often units repeat their work, and the distances and speeds that go with it. Each
 * numeric getter applies its own floor when read, so a bad value is raised silently and the stored
 * one stays as given. Searches, scans and checks mostly use MinInterval as the floor, while ticks
 * may go down to 0; keep that split when adding a property.
 */
namespace Veltrane.Scripts.Infrastructure.Database.Config.Performance;

public sealed partial class PerformanceTickConfig
{
    public float RegularUnitTargetRefreshInterval { get => Math.Max(MinInterval, field); init; } = 0.5f;
    public float RegularUnitMoveTargetUpdateDistance { get => Math.Max(0f, field); init; } = 0.25f;
    public float RegularUnitMoveSpeedEpsilon { get => Math.Max(0f, field); init; } = 0.01f;
    /// <summary>
    /// Has no initializer, so it reads 0 unless content sets it, whereas its high-load counterpart
    /// starts at 0.05.
    /// </summary>
    public float RegularUnitCombatTickInterval { get => Math.Max(0f, field); init; }
    public float RegularUnitRotationTickInterval { get => Math.Max(0f, field); init; } = 0.05f;
    public float RegularUnitTargetValidationInterval { get => Math.Max(0f, field); init; } = 0.3f;
    /// <summary>
    /// The floor of 1 keeps the count usable as a divisor. By default, 12 slots of 0.08 seconds
    /// span 0.96 seconds.
    /// </summary>
    public int RegularUnitInitialTargetSearchStaggerSlots { get => Math.Max(1, field); init; } = 12;
    public float RegularUnitInitialTargetSearchStaggerStep { get => Math.Max(0f, field); init; } = 0.08f;

    /// <summary>The live units of both teams at which enemies switch to the high-load values.</summary>
    public int RegularUnitHighLoadUnitCountThreshold { get => Math.Max(1, field); init; } = 6;

    /// <summary>
    /// By default each high-load value is larger than its regular one, which makes the work rarer:
    /// rotation goes from 0.05 to 0.12 and target refresh from 0.5 to 0.75. The pairs are clamped
    /// separately, so content has to keep that order itself.
    /// </summary>
    public float RegularUnitHighLoadCombatTickInterval { get => Math.Max(0f, field); init; } = 0.05f;
    public float RegularUnitHighLoadRotationTickInterval { get => Math.Max(0f, field); init; } = 0.12f;
    public float RegularUnitHighLoadTargetRefreshInterval { get => Math.Max(MinInterval, field); init; } = 0.75f;
    public float RegularUnitHighLoadMoveTargetUpdateDistance { get => Math.Max(0f, field); init; } = 0.6f;

    public float AllyTankTargetRefreshInterval { get => Math.Max(MinInterval, field); init; } = 0.5f;
    public float AllyTankCombatTickInterval { get => Math.Max(0f, field); init; } = 0.05f;
    /// <summary>
    /// A speed among intervals: here a larger value means faster turning, not rarer work.
    /// </summary>
    public float TankTurretRotationSpeed { get => Math.Max(0f, field); init; } = 12f;

    /// <summary>
    /// If the intervals are seconds, the defaults give 2 scans, 20 logic ticks, about 30 movement
    /// ticks and 10 shooting decisions a second. The jet's defaults below are the same, but are set
    /// independently.
    /// </summary>
    public float HelicopterTargetScanInterval { get => Math.Max(MinInterval, field); init; } = 0.5f;
    public float HelicopterLogicTickInterval { get => Math.Max(0f, field); init; } = 0.05f;
    public float HelicopterMovementTickInterval { get => Math.Max(0f, field); init; } = 0.033f;
    public float HelicopterShootingDecisionInterval { get => Math.Max(0f, field); init; } = 0.1f;

    public float FighterJetTargetScanInterval { get => Math.Max(MinInterval, field); init; } = 0.5f;
    public float FighterJetLogicTickInterval { get => Math.Max(0f, field); init; } = 0.05f;
    public float FighterJetMovementTickInterval { get => Math.Max(0f, field); init; } = 0.033f;
    public float FighterJetShootingDecisionInterval { get => Math.Max(0f, field); init; } = 0.1f;

    public float MlrsMoveTargetRefreshInterval { get => Math.Max(MinInterval, field); init; } = 0.5f;
    public float MlrsAttackTargetSearchInterval { get => Math.Max(MinInterval, field); init; } = 0.5f;

    /// <summary>
    /// The floor is MinInterval here but 0 for the drone's other three intervals, so only healing
    /// is barred from a setting of 0.
    /// </summary>
    public float RepairDroneHealInterval { get => Math.Max(MinInterval, field); init; } = 0.5f;
    public float RepairDroneLogicTickInterval { get => Math.Max(0f, field); init; } = 0.1f;
    public float RepairDroneMovementTickInterval { get => Math.Max(0f, field); init; } = 0.033f;
    public float RepairDroneLaserUpdateInterval { get => Math.Max(0f, field); init; } = 0.05f;

    public float DroneTargetSearchInterval { get => Math.Max(MinInterval, field); init; } = 0.5f;
    public float FuelKamikazeTargetRefreshInterval { get => Math.Max(MinInterval, field); init; } = 0.5f;
    public float ShieldLifetimeCheckInterval { get => Math.Max(MinInterval, field); init; } = 0.5f;
    /// <summary>
    /// The default of 0.1 is the shortest among the properties here that have MinInterval as their
    /// floor; raising MinInterval above it would lengthen this one first.
    /// </summary>
    public float ClusterRocketImpactCheckInterval { get => Math.Max(MinInterval, field); init; } = 0.1f;
}
