/*
 * Runs one phase of a battle: it waits out the delays, queues the enemies group by group, then
 * counts the phase as finished and checks for a win. Phases run at the same time and share the
 * spawn queue, KillsGoal and _version. A reset raises _version, which ends a phase at its next
 * wait.
 */
using Veltrane.Engine.Navigation;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Presentation.View.Location;

namespace Veltrane.Scripts.App.Service.Battle;

public sealed partial class BattleWaveController
{
    private const float SpawnPointSearchRadius = 5f;
    private const float TargetSearchRadius = 20f;

    /// <summary>
    /// Shared by all phases. That works because GetSpawnRotation fills and reads it without an
    /// await in between.
    /// </summary>
    private readonly NavPath _path = new();

    private async Task RunPhaseAsync(int stageIndex, LocationPhase phase, Vector3 defencePosition, CancellationToken ct)
    {
        var version = _version;
        var stageNumber = stageIndex + 1;
        var unsent = CountUnits(phase);
        try
        {
            await WaitSeconds(phase.StartDelay);
            stageAnalyticsTracker.OnStageStart(stageNumber, $"stage_{stageNumber:00}");
            onboardingAnalyticsTracker.TrackLevelStart();

            var spawnPoint = phase.Node;
            foreach (var group in phase.UnitsData)
            {
                await WaitSeconds(group.FirstUnitSpawnDelay);
                var rotation = GetSpawnRotation(group.Units, spawnPoint.Position, defencePosition, spawnPoint.Rotation);
                for (var i = 0; i < group.UnitsCount; i++)
                {
                    // From here the queue answers for this enemy, since Publish lowers KillsGoal
                    // itself if the unit fails to appear. Counting it as unsent as well would
                    // subtract it twice.
                    unsent--;
                    EnqueueSpawn(new(group.Units, spawnPoint.Position, defencePosition, rotation), ct);
                    // A delay below 1 is not waited for here; the queue alone then spaces the
                    // units, one a step.
                    if (group is { SpawnAsBatch: false, SpawnDelay: >= 1 })
                        await WaitSeconds(group.SpawnDelay);
                }

                if (group.NextGroupDelay > 0f)
                    await WaitSeconds(group.NextGroupDelay);
            }
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // The phase counts as finished without the rest of its enemies, or the battle could never be won.
            Log.Exception(error);
            // If an error stops a phase of 10 after 4 were queued, the goal drops by 6.
            KillsGoal -= unsent;
        }

        // The cancellation thrown by a wait is not caught above, so a phase stopped that way does
        // not count as finished.
        _finishedPhases++;
        stageAnalyticsTracker.OnStageFinish(stageNumber, "win", progressPercent: Progress);
        // The last kill can come before the phase's closing delay ends, so the win has to be
        // checked here too.
        CheckWinCondition();

        async Task WaitSeconds(float seconds)
        {
            await Wait.Seconds(seconds, ct);
            if (version != _version)
                throw new OperationCanceledException("The waves were reset.");
        }
    }

    /// <summary>The heading of the first leg of the way to the target.</summary>
    private Quaternion GetSpawnRotation(UnitsType type, Vector3 position, Vector3 targetPosition, Quaternion fallbackRotation)
    {
        if (unitsDb.GetConfigByTypeRed(type)?.ViewPrefab is null
            || !world.Navigation.TryGetNearestPoint(position, SpawnPointSearchRadius, out var from)
            || !world.Navigation.TryGetNearestPoint(targetPosition, TargetSearchRadius, out var to)
            || !world.Navigation.TryFindPath(from, to, _path))
            return fallbackRotation;

        var corners = _path.Corners;
        for (var i = 1; i < corners.Length; i++)
        {
            // A leg without flat length gives no direction to face, so the next leg is tried.
            var heading = (corners[i] - corners[i - 1]).Flat.Normalized;
            if (heading != Vector3.Zero)
                return Quaternion.LookRotation(heading);
        }

        return fallbackRotation;
    }
}
