/*
 * Runs the start of the game from the loading screen to the revealed main scene. OnCreated claims
 * the shared loading flag, OnFirstStep starts the load, and OnDestroyed releases the flag. In
 * between, the scene is loaded but held back until the progress bar has caught up, then activated,
 * given a few steps to settle and uncovered.
 */
using Veltrane.Engine.Rendering;
using Veltrane.Scripts.Presentation.View.Overlays;

namespace Veltrane.Scripts.Infrastructure.Bootstrap;

/// <summary>Loads the main scene behind the loading screen, then removes the screen and itself.</summary>
public sealed class BootstrapSceneLoader(LoadingScreenView loadingScreen, string mainSceneName) : Component
{
    private const int LoadingUploadTimeSliceMs = 4;
    private const int LoadingUploadBufferMb = 16;
    private const int LoadingFrameRate = 60;
    private const float ProgressSmoothSpeed = 1.5f;
    private const float IntegrationEndProgress = 0.8f;
    private const float ActivationHoldProgress = SceneLoad.ReadyProgress;
    private const float HoldTolerance = 0.005f;
    private const int MainSceneWarmupFrames = 2;

    private float _displayedProgress;
    /// <summary>
    /// Stays false in a second loader, so removing that one does not clear the flag that the first
    /// still holds.
    /// </summary>
    private bool _isInCharge;

    protected override void OnCreated()
    {
        if (BootstrapLoadingState.IsActive)
        {
            Node.DestroyNow();
            return;
        }

        _isInCharge = true;
        BootstrapLoadingState.Begin();
        // The loader and its screen must both outlive the boot scene, because they are still at
        // work when the main scene replaces it.
        Node.KeepAcrossScenes();
        loadingScreen.Node.KeepAcrossScenes();
        loadingScreen.Show();
    }

    protected override void OnFirstStep() => LoadMainSceneAsync().Forget();

    protected override void OnDestroyed()
    {
        if (_isInCharge)
            BootstrapLoadingState.Finish();
    }

    private async Task LoadMainSceneAsync()
    {
        var graphics = World.Graphics;
        // Remembered so that the faster loading settings last only as long as the load.
        var usualSettings = graphics.Loading;
        RaiseLoadingSettings(graphics);
        await NextStep();

        var load = World.Scenes.Load(mainSceneName);
        if (load is not null)
            await LetInAsync(load);
        // Done before the result is examined, so the settings also return when the scene could not
        // be loaded.
        graphics.Loading = usualSettings;

        if (load is null)
            World.Fail($"[Bootstrap] The scene '{mainSceneName}' cannot be loaded.");
        else
            await RevealAsync();
        Node.Destroy();
    }

    private static void RaiseLoadingSettings(Graphics graphics)
    {
        graphics.Loading = new()
        {
            HighPriority = true,
            UploadTimeSliceMs = LoadingUploadTimeSliceMs,
            UploadBufferMb = LoadingUploadBufferMb,
        };
        graphics.VSyncCount = 0;
        graphics.TargetFrameRate = LoadingFrameRate;
    }

    private async Task LetInAsync(SceneLoad load)
    {
        // Holds the finished scene back; otherwise it could appear while the bar is still short of
        // its mark.
        load.AllowActivation = false;
        while (load.Progress < ActivationHoldProgress)
        {
            // Maps loading onto the first 0.8 of the bar: halfway to the ready mark aims at 0.4.
            MoveProgress(load.Progress / ActivationHoldProgress * IntegrationEndProgress);
            await NextStep();
        }

        // A fast load leaves the bar behind, so it is moved on step by step until it is within
        // 0.005 of the mark.
        while (_displayedProgress < ActivationHoldProgress - HoldTolerance)
        {
            MoveProgress(ActivationHoldProgress);
            await NextStep();
        }

        load.AllowActivation = true;
        await Wait.Until(() => load.IsDone, DestroyToken).AcrossScenes();
    }

    private async Task RevealAsync()
    {
        // The new scene runs its first steps while still covered by the screen.
        await Wait.Steps(MainSceneWarmupFrames, DestroyToken).AcrossScenes();
        SetProgress(1f);
        loadingScreen.Hide();
        // The screen is destroyed only after its fade has had time to finish.
        await Wait.RealSeconds(LoadingScreenView.FadeDuration, DestroyToken).AcrossScenes();
        loadingScreen.Node.Destroy();
    }

    private Wait NextStep() => Wait.NextStep(DestroyToken).AcrossScenes();

    /// <summary>
    /// Limits the bar to 1.5 per second of unscaled time, so a jump in loading shows as a smooth
    /// climb: a step of 0.02 seconds moves it by at most 0.03.
    /// </summary>
    private void MoveProgress(float target) =>
        SetProgress(Scalar.MoveTowards(_displayedProgress, target, Time.UnscaledDelta * ProgressSmoothSpeed));

    private void SetProgress(float value)
    {
        _displayedProgress = Scalar.Clamp01(value);
        loadingScreen.SetProgress(_displayedProgress);
    }
}
