/*
 * Spreads the costly first-time work of a level over the time the player spends in the menu.
 * RunMenuPrewarmAsync turns the spawn points, prepares navigation agents and fills the pools;
 * WarmUpBattleAsync later waits for that run, then repeats the parts whose flags say they did not
 * finish. TryWarmUp wraps the work, so a failure costs smoothness and not the battle.
 */
namespace Veltrane.Scripts.Infrastructure.Factory.Location;

// The location behind the menu is made ready a little every step; the preparation catches up on whatever is missing.
public sealed partial class LocationFactory
{
    private const int SpawnPointAlignBatchSize = 5;
    private const float WarmUpHiddenYOffset = 5000f;

    /// <summary>
    /// This flag and the next are set only at the end of their work, so an interrupted run counts
    /// as not done.
    /// </summary>
    private bool _spawnPointsAligned;
    private bool _menuPrewarmDone;
    private bool _deferredAudioWarmupStarted;

    /// <summary>The loaded location's warm-up in the menu. It never fails.</summary>
    public Task MenuPrewarmTask { get; private set; } = Task.CompletedTask;

    /// <summary>A warm-up only spares the battle a hitch, so its failure is reported and stops nothing.</summary>
    private static async Task TryWarmUp(Task warmUp)
    {
        try
        {
            await warmUp;
        }
        catch (Exception error)
        {
            // Cancellation is the normal result of leaving a level and is not logged.
            if (error is not OperationCanceledException)
                Log.Exception(error);
        }
    }

    private async Task WarmUpShadersOnMenuStartAsync(CancellationToken ct)
    {
        await Wait.EndOfStep(ct);
        world.Graphics.WarmUpShaders();
    }

    private async Task RunMenuPrewarmAsync(CancellationToken ct)
    {
        await AlignEnemySpawnPointsAsync(ct);
        await PrewarmNavMeshAgentsAsync(ct);
        await PrewarmBattleObjectsAsync(ct);
    }

    private async Task WarmUpBattleAsync(CancellationToken ct)
    {
        // Waiting here first settles the flags read below and keeps the menu's run from
        // overlapping with a second one.
        await Finish(MenuPrewarmTask);
        if (!_deferredAudioWarmupStarted)
        {
            _deferredAudioWarmupStarted = true;
            PrewarmDeferredBattleAudioAsync(ct).Forget();
        }

        if (!_spawnPointsAligned)
            await Finish(AlignEnemySpawnPointsAsync(ct));
        await Finish(WarmUpSceneObjects(ct));
        if (!_menuPrewarmDone)
        {
            await Finish(PrewarmBattleObjectsAsync(ct));
            await YieldPrepareFrames(ct);
        }

        async Task Finish(Task warmUp)
        {
            await TryWarmUp(warmUp);
            // TryWarmUp swallows cancellation, so it is raised again here; otherwise the
            // preparation would carry on for a level that has ended or been replaced.
            ct.ThrowIfCancellationRequested();
        }
    }

    private async Task AlignEnemySpawnPointsAsync(CancellationToken ct)
    {
        var target = BattleSpot.Position;
        foreach (var (index, phase) in Location.Phases.Index())
        {
            AlignSpawnPointToTarget(phase.Node, target);
            // Gives up the step after each fifth phase: with 12 phases it waits after indexes 4
            // and 9.
            if ((index + 1) % SpawnPointAlignBatchSize == 0)
                await Wait.NextStep(ct);
        }

        _spawnPointsAligned = true;
    }

    private static void AlignSpawnPointToTarget(Node spawnPoint, Vector3 targetPosition)
    {
        var heading = (targetPosition - spawnPoint.Position).Flat.Normalized;
        // A spawn point with no heading to the target has no direction to face and keeps its
        // rotation.
        if (heading != Vector3.Zero)
            spawnPoint.Rotation = Quaternion.LookRotation(heading);
    }

    /// <summary>
    /// Has no flag of its own: the preparation does not repeat it if the menu's run was cut short.
    /// </summary>
    private async Task PrewarmNavMeshAgentsAsync(CancellationToken ct)
    {
        var target = BattleSpot.Position;
        foreach (var phase in Location.Phases)
        {
            unitFactory.PrewarmNavMeshAgent(phase.Node.Position, target);
            await Wait.NextStep(ct);
        }
    }

    private async Task WarmUpSceneObjects(CancellationToken ct)
    {
        // Moved far below the defence first, so that the objects are out of the player's sight
        // while they warm up.
        warmUpHolder.Node.Position = Location.DefenseTagetPosition.Position + Vector3.Down * WarmUpHiddenYOffset;
        await warmUpHolder.WarmUpAsync(ct);
    }
}
