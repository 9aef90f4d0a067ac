using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Weapons;
using Veltrane.Scripts.Presentation.View.Intros;

namespace Veltrane.Scripts.Infrastructure.Factory.Location;

public sealed partial class LocationFactory
{
    /// <summary>How long the preparation waits for an intro that need not be waited out.</summary>
    private const float IntroScenarioPrepareBudgetSec = 2f;

    private const float KillPictureSpacing = 1f;

    private bool _isPreparing;
    private bool _isSpawningStarted;

    /// <summary>Enemies may come as soon as the player starts the battle.</summary>
    public bool IsPrepared { get; private set; }

    /// <summary>Where the defended unit will fight; an aircraft gets there only at the end of its intro.</summary>
    private Node BattleSpot =>
        (Location.IntroScenario as AirplaneTakeoffIntroScenario)?.BattleSpot ?? Location.DefenseTagetPosition;

    private async Task PrepareBeforeStart()
    {
        if (_isPreparing || IsPrepared || _levelEnded)
            return;

        var ct = _levelCts.Token;
        _isPreparing = true;
        try
        {
            PrepareCamera();
            await WarmUpBattleAsync(ct);
            cardFactory.CreateDeck();
            await PrepareDefenceUnit(createHidden: Location.IntroScenario is not null, ct);
            if (Location.IntroScenario is { } intro)
                await PlayIntroAsync(intro, ct);
            else
                revealDefenceUnit.Publish(new());
            IsPrepared = true;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // This battle can never start, so the player is taken back to the menu.
            Log.Exception(error);
            Time.Scale = 1f;
            world.Scenes.Reload();
        }
        finally
        {
            _isPreparing = false;
        }
    }

    /// <summary>The player may press Play before the preparation is over: they can look and fire, and the waves wait.</summary>
    private async Task StartSpawning()
    {
        if (_isSpawningStarted || _levelEnded)
            return;

        var ct = _levelCts.Token;
        _isSpawningStarted = true;
        stageAnalyticsTracker.ResetLevel();
        cameraMessageBus.Publish(new CameraMoveActiveDTO(Active: true));
        requestManaSyncPub.Publish(new());
        questService.InitializeLocation(_selectedLocation);
        questService.SetCurrentLocation(_selectedLocation);
        cameraView.CameraInput.Enabled = true;

        await Wait.Until(() => IsPrepared, ct);
        waveController.StartWaves(Location.Phases, BattleSpot.Position, ct);
        PreloadKillPicturesAsync(ct).Forget();
    }

    /// <summary>
    /// The result shows a picture of each kind of enemy, each taking a frame's time or more to render the first time:
    /// better one at a time while the battle runs than all at once as the result comes up.
    /// </summary>
    private async Task PreloadKillPicturesAsync(CancellationToken ct)
    {
        var kinds = Location.Phases.SelectMany(phase => phase.UnitsData).Select(group => group.Units).Distinct();
        foreach (var enemy in kinds.Select(unitsDb.GetConfigByTypeRed).OfType<IUnitConfig>().ToArray())
        {
            await Wait.Seconds(KillPictureSpacing, ct);
            if (enemy.Icon is { Length: > 0 } picture)
                world.Ui.Pictures.Preload(picture);
        }
    }

    private void PrepareCamera()
    {
        cameraView.PrepareBattleCamera(Location.Spline, BattleSpot, Location.CameraSplineSpeed);
        cameraView.SwitchToGameMode();
    }

    private async Task PlayIntroAsync(LevelIntroScenario intro, CancellationToken ct)
    {
        intro.Initialize(_selectedLocation, playerProfile);
        (intro as AirplaneTakeoffIntroScenario)?.SetDefenseMove(unitFactory.DefenseUnitMove);
        await TryWarmUp(intro.WarmUpParticlesAsync(ct));
        await YieldPrepareFrames(ct);

        if (intro.UsesDefenseUnitAsIntroActor)
            revealDefenceUnit.Publish(new());
        if (intro is { FixedDelay: > 0f, RequiresFullAwait: false })
            UnlockEnemySpawnAfterDelay(intro.FixedDelay, ct).Forget();

        var run = RunIntroScenarioSafeAsync(intro, ct);
        var budgetEnd = Time.Now + IntroScenarioPrepareBudgetSec;
        if (!run.IsCompleted)
            await Wait.Until(() => run.IsCompleted || (!intro.RequiresFullAwait && Time.Now >= budgetEnd), ct);
        await YieldPrepareFrames(ct);

        if (!intro.UsesDefenseUnitAsIntroActor)
            RevealDefenceAfterIntroAsync(run, ct).Forget();
    }

    private async Task UnlockEnemySpawnAfterDelay(float delay, CancellationToken ct)
    {
        await Wait.Seconds(delay, ct);
        IsPrepared = true;
    }

    /// <summary>An intro that fails or is cancelled counts as over.</summary>
    private static async Task RunIntroScenarioSafeAsync(LevelIntroScenario intro, CancellationToken ct)
    {
        try
        {
            await intro.RunAsync(ct);
        }
        catch (Exception error)
        {
            if (error is not OperationCanceledException)
                Log.Warning($"The intro was cut short: {error}");
        }
    }

    private async Task RevealDefenceAfterIntroAsync(Task introRun, CancellationToken ct)
    {
        await introRun;
        if (!ct.IsCancellationRequested)
            revealDefenceUnit.Publish(new());
    }

    /// <summary>Lets the engine finish one heavy piece of work before the next begins.</summary>
    private static Wait YieldPrepareFrames(CancellationToken ct) => Wait.EndOfStep(ct);
}
