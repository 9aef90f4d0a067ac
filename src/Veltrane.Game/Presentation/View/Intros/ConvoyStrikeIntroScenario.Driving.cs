/*
 * Drives the vehicles along the waypoints, with one loop for each vehicle that advances it step by
 * step. The loops meet in _convoyMovementStopped: the leader sets it on arrival, and followers
 * still under way then drop the rest of the route and brake. The leader's loop also tests for the
 * moment to start the salvo, and the loops keep the position snapshots fresh for projectiles in
 * flight.
 */
namespace Veltrane.Scripts.Presentation.View.Intros;

public sealed partial class ConvoyStrikeIntroScenario
{
    /// <summary>
    /// Share of the remaining turn made per second: at 60 steps a second, 8 / 60 or about 0.13 of
    /// it each step.
    /// </summary>
    private const float TurnRate = 8f;

    private bool _convoyMovementStopped;

    public ConvoyMovementMode MovementMode { get; init; }

    public float ConvoySpeed { get; init; } = 5f;

    /// <summary>From one vehicle's centre to the next.</summary>
    public float UnitSpacing { get; init; } = 5f;

    public float WaypointArrivalThreshold { get; init; } = 0.5f;

    public float MinBrakeDuration { get; init; } = 0.3f;

    public float MaxBrakeDuration { get; init; } = 1.1f;

    /// <summary>When the leader arrives, the column stops: each follower brakes where it is.</summary>
    private async Task MoveUnitAlongWaypoints(int unitIndex, bool isLeader, CancellationToken ct)
    {
        while (true)
        {
            var passStart = Time.StepCount;
            foreach (var waypoint in Waypoints)
                await MoveToWaypoint(unitIndex, waypoint.Position, isLeader, ct);

            // A route that takes no time at all would loop without ever yielding.
            if (isLeader || _convoyMovementStopped || MovementMode != ConvoyMovementMode.Loop || Time.StepCount == passStart)
                break;
        }

        if (isLeader)
            _convoyMovementStopped = true;
        else if (_convoyMovementStopped)
            await DecelerateAsync(_spawnedUnits[unitIndex].UnitObject, ct);
    }

    private async Task MoveToWaypoint(int unitIndex, Vector3 target, bool isLeader, CancellationToken ct)
    {
        var vehicle = _spawnedUnits[unitIndex].UnitObject;
        while (!_convoyMovementStopped && Vector3.Distance(vehicle.Position, target) > WaypointArrivalThreshold)
        {
            if (isLeader && IsFirstImpactWindowReached(vehicle.Position))
                TryStartSalvo(ct);

            if (!IsBlockedByUnitAhead(unitIndex))
            {
                var heading = Quaternion.LookRotation((target - vehicle.Position).Normalized);
                vehicle.Position = Vector3.MoveTowards(vehicle.Position, target, ConvoySpeed * Time.Delta);
                vehicle.Rotation = Quaternion.SlerpClamped(vehicle.Rotation, heading, TurnRate * Time.Delta);
            }

            TryUpdateLastKnownPositions();
            await Wait.NextStep(ct);
        }
    }

    /// <summary>
    /// Index 0 has nobody ahead. A blocked vehicle skips its move but still waits a step, so its
    /// loop goes on yielding.
    /// </summary>
    private bool IsBlockedByUnitAhead(int unitIndex) =>
        unitIndex > 0 && Vector3.Distance(_spawnedUnits[unitIndex].Position, _spawnedUnits[unitIndex - 1].Position) < UnitSpacing;

    /// <summary>
    /// Speed falls evenly from ConvoySpeed to 0, so a vehicle rolls about half of speed times
    /// duration: at 5 and 1.1 s, some 2.75 m. A duration of 0 skips the loop, and with it the
    /// division.
    /// </summary>
    private async Task DecelerateAsync(Node vehicle, CancellationToken ct)
    {
        var duration = World.Random.Range(MinBrakeDuration, MaxBrakeDuration);
        var heading = vehicle.Forward;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            vehicle.Position += heading * ConvoySpeed * (1f - elapsed / duration) * Time.Delta;
            await Wait.NextStep(ct);
        }
    }
}
