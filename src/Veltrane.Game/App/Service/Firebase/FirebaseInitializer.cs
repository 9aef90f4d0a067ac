/*
 * Runs the dependency check from Initialize and lets other services wait for its end. IsCompleted
 * tells that the check is over and IsReady what it found, so IsReady means something only after
 * WaitForReady returns. Initialize has to be called, or those waiting poll for ever.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.App.Service.Analytics.Trackers;
using Veltrane.Scripts.Contracts.Outside.Backend;

namespace Veltrane.Scripts.App.Service.Firebase;

/// <summary>Checks once at launch whether the platform under remote values and crash reports can be used.</summary>
public sealed class FirebaseInitializer(IFirebaseSdk sdk, TechnicalAnalyticsTracker technical) : IInitializable
{
    private const float PollSeconds = 0.1f;
    private const string Source = "firebase_initializer.initialize_async";

    public bool IsReady { get; private set; }

    public bool IsCompleted { get; private set; }

    public void Initialize() => InitializeAsync().Forget();

    /// <summary>Ends when the check is over, whatever it found.</summary>
    public async Task WaitForReady()
    {
        while (!IsCompleted)
            await Wait.Seconds(PollSeconds).AcrossScenes();
    }

    private async Task InitializeAsync()
    {
        try
        {
            IsReady = await sdk.CheckAndFixDependenciesAsync();
            technical.TrackStep(IsReady ? "02_firebase_dependencies_ready" : "02_firebase_dependencies_failed", Source);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // IsReady keeps its initial false here, so to those waiting a check that threw looks
            // like one that failed.
            technical.TrackStep("02_firebase_dependencies_exception", Source);
        }
        finally
        {
            // Set in finally so that a cancelled check, which the catch lets through, ends the
            // wait too.
            IsCompleted = true;
        }
    }
}
