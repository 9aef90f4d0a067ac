/*
 * Stages the whole strike. After the start delay, RunAsync either jumps to the wrecks or resets,
 * runs one of two modes, waits for the projectiles and counts the run. A mode spawns its vehicles
 * through SpawnColumn, sets them driving and tries to start the salvo. The steps share
 * _spawnedUnits, kept in column order, and the fields that ResetRuntimeState clears, so a reset
 * has to come before each spawn.
 */
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Presentation.View.Units;

namespace Veltrane.Scripts.Presentation.View.Intros;

/// <summary>An enemy column is struck from the air and left burning. It is scenery, and no part of the battle.</summary>
public sealed partial class ConvoyStrikeIntroScenario : LevelIntroScenario
{
    private readonly List<IUnitView> _spawnedUnits = [];
    private Node? _deadUnit;
    private float _scenarioStartTime;

    public StrikeMode StrikeMode { get; init; }

    /// <summary>The vehicles, leader first.</summary>
    public required IReadOnlyList<Template<IUnitView>> ConvoyUnits { get; init; }

    public required IReadOnlyList<Node> Waypoints { get; init; }

    /// <summary>The full runs after which a level's battles begin with the wrecks.</summary>
    public int FullAnimationPlayCount { get; init; } = 1;

    /// <summary>Placed at the last waypoint, in the final state only.</summary>
    public Template<Node>? DeadUnitPrefab { get; init; }

    public override bool RequiresFullAwait => true;

    public override async Task RunAsync(CancellationToken ct)
    {
        await WaitStartDelay(ct);
        if (ConvoyUnits.Count == 0 || Waypoints.Count == 0)
            return;

        // Takes the plain count, not GetFullAnimationPlayCount, so low graphics at 30 fps bring
        // the wrecks forward in the menu but do not shorten this run.
        if (ShouldSkipToFinalState(FullAnimationPlayCount))
        {
            SpawnFinalState();
            return;
        }

        ResetRuntimeState();
        await (StrikeMode == StrikeMode.Convoy ? RunConvoyMode(ct) : RunSingleTargetMode(ct));
        await WaitForRockets(ct);
        foreach (var unit in _spawnedUnits)
            ShowMarker(unit, false);
        // Comes last, so a run broken off by an exception is not counted.
        IncrementPlayCount();
    }

    /// <summary>
    /// Zero plays are enough to reach a count of 0, so at low graphics and 30 fps the menu shows
    /// the wrecks from the start.
    /// </summary>
    protected override int GetFullAnimationPlayCount() => IsLowGraphicsAnd30Fps() ? 0 : FullAnimationPlayCount;

    protected override void ApplyFinalStateImmediate() => SpawnFinalState();

    private static void ShowMarker(IUnitView unit, bool isShown)
    {
        IntroActor.ShowMarker(unit, isShown);
        (unit as UnitView)?.SetTargetUiAlwaysVisible(isShown);
    }

    private static void BurnConvoyUnit(IUnitView unit)
    {
        unit.OnLowHealth();
        (unit as UnitView)?.Enabled = false;
    }

    private async Task RunConvoyMode(CancellationToken ct)
    {
        if (Waypoints.Count < 2)
            return;

        SpawnColumn(ConvoyUnits, Waypoints[0].Position, HeadingOfLeg(0), showMarkers: true);
        // Followers are not awaited: the mode ends with the leader's arrival, even while they are
        // still braking.
        for (var i = 1; i < _spawnedUnits.Count; i++)
            MoveUnitAlongWaypoints(i, isLeader: false, ct).Forget();
        await MoveUnitAlongWaypoints(0, isLeader: true, ct);
        // Covers a route on which the window did not open before the leader arrived; if the salvo
        // is already under way, this does nothing.
        TryStartSalvo(ct);
    }

    /// <summary>The one vehicle drives as a follower, so it neither stops the run nor brakes.</summary>
    private async Task RunSingleTargetMode(CancellationToken ct)
    {
        SpawnColumn([ConvoyUnits[0]], Waypoints[0].Position, HeadingOfLeg(0), showMarkers: true);
        if (Waypoints.Count >= 2)
            MoveUnitAlongWaypoints(0, isLeader: false, ct).Forget();
        await WaitForFirstImpactWindow(_spawnedUnits[0], ct);
        TryStartSalvo(ct);
    }

    private void SpawnFinalState()
    {
        if (Waypoints.Count == 0)
            return;

        ResetRuntimeState();
        var end = Waypoints[^1].Position;
        // With a single waypoint the leg is -1, which HeadingOfLeg never uses as an index.
        SpawnColumn(ConvoyUnits, end, HeadingOfLeg(Waypoints.Count - 2), showMarkers: false);
        _spawnedUnits.ForEach(BurnConvoyUnit);
        _deadUnit = DeadUnitPrefab?.Instantiate(end, Quaternion.Identity, Node);
    }

    /// <summary>Also clears away the wrecks that the menu showed.</summary>
    private void ResetRuntimeState()
    {
        _spawnedUnits.ForEach(unit => unit.UnitObject.Destroy());
        _spawnedUnits.Clear();
        _lastKnownPositions.Clear();
        _lastPositionUpdateTime = -1f;
        _deadUnit?.Destroy();
        _deadUnit = null;
        _activeRockets = 0;
        _convoyMovementStopped = _salvoStarted = false;
        // RocketStrikeDelay is measured from here. In a run the reset follows WaitStartDelay, so
        // the start delay is not part of it.
        _scenarioStartTime = Time.Now;
    }

    /// <summary>Zero on a route of one waypoint.</summary>
    private Vector3 HeadingOfLeg(int leg) =>
        Waypoints.Count < 2 ? Vector3.Zero : (Waypoints[leg + 1].Position - Waypoints[leg].Position).Flat.Normalized;

    private void SpawnColumn(IEnumerable<Template<IUnitView>> vehicles, Vector3 head, Vector3 heading, bool showMarkers)
    {
        var rotation = heading == Vector3.Zero ? Quaternion.Identity : Quaternion.LookRotation(heading);
        foreach (var vehicle in vehicles)
        {
            // The count grows with each vehicle added: at a spacing of 5, they stand 0, 5 and 10 m
            // behind the head. With a zero heading they share one point.
            var position = head - heading * MathF.Max(0f, UnitSpacing) * _spawnedUnits.Count;
            var unit = IntroActor.SpawnScenery(vehicle, position, rotation, Node);
            ShowMarker(unit, showMarkers);
            _spawnedUnits.Add(unit);
        }
    }
}
