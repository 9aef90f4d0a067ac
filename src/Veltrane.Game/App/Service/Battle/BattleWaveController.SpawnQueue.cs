namespace Veltrane.Scripts.App.Service.Battle;

// Making a unit is costly, so all phases share one queue that lets out one enemy a step.
public sealed partial class BattleWaveController
{
    private static readonly ProfilerMarker EnqueueMarker = new("VT/Location/SpawnUnit.Enqueue");
    private static readonly ProfilerMarker PublishMarker = new("VT/Location/SpawnUnit.Publish");

    private readonly Queue<PendingUnitSpawn> _unitSpawnQueue = [];
    private bool _isUnitSpawnQueueRunning;

    private void EnqueueSpawn(PendingUnitSpawn spawn, CancellationToken ct)
    {
        using (EnqueueMarker.Measure())
            _unitSpawnQueue.Enqueue(spawn);
        if (!_isUnitSpawnQueueRunning)
            DrainSpawnQueueAsync(_version, ct).Forget();
    }

    private async Task DrainSpawnQueueAsync(int queueVersion, CancellationToken ct)
    {
        _isUnitSpawnQueueRunning = true;
        try
        {
            while (queueVersion == _version && _unitSpawnQueue.TryDequeue(out var spawn))
            {
                Publish(spawn);

                // After the last one too: the rest of a batch is queued only once this call has returned.
                await Wait.NextStep(ct);
            }
        }
        finally
        {
            if (queueVersion == _version)
            {
                _isUnitSpawnQueueRunning = false;
                _unitSpawnQueue.Clear();
            }
        }
    }

    private void Publish(PendingUnitSpawn spawn)
    {
        var enemies = teams.GetRedTeam().Count;
        using (PublishMarker.Measure())
            createUnit.Publish(new(spawn.Type, spawn.Position, spawn.DefensePosition, IsRedTeam: true, Rotation: spawn.Rotation));

        // The broker reports a failed creation and keeps it from us; only the team shows whether there is anyone to kill.
        if (teams.GetRedTeam().Count > enemies)
            return;

        KillsGoal--;
        CheckWinCondition();
    }
}
