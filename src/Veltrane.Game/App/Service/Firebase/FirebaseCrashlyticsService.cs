/*
 * Waits for the FirebaseInitializer check and, if the platform is ready, turns on collection,
 * subscribes to the engine's error log and fills _readySdk. Until then, or for good when the check
 * fails, Log, LogException and SetKey do nothing, and what they are given is dropped rather than
 * queued. Dispose takes the handler off the log.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.App.Service.Analytics.Trackers;
using Veltrane.Scripts.Contracts.Analytics;
using Veltrane.Scripts.Contracts.Outside.Backend;

namespace Veltrane.Scripts.App.Service.Firebase;

/// <summary>Turns every logged error into a crash report, from the moment its platform is ready.</summary>
public sealed class FirebaseCrashlyticsService(
    ICrashlyticsSdk sdk,
    FirebaseInitializer initializer,
    TechnicalAnalyticsTracker technical) : ICrashlyticsService, IInitializable, IDisposable
{
    private const string Source = "firebase_crashlytics_service.initialize_async";

    private ICrashlyticsSdk? _readySdk;

    public void Initialize() => InitializeAsync().Forget();

    public void Log(string message) => _readySdk?.Log(message);

    public void LogException(Exception exception) => _readySdk?.LogException(exception);

    public void SetKey(string key, string value) => _readySdk?.SetCustomKey(key, value);

    public void Dispose() => Engine.Diagnostics.Log.OnError -= OnError;

    private async Task InitializeAsync()
    {
        await initializer.WaitForReady();
        if (initializer.IsReady)
        {
            sdk.IsCollectionEnabled = true;
            Engine.Diagnostics.Log.OnError += OnError;
            _readySdk = sdk;
        }

        technical.TrackStep(initializer.IsReady ? "06_crashlytics_enabled" : "06_crashlytics_unavailable", Source);
    }

    private void OnError(ErrorReport report)
    {
        // A report without an exception leaves a log line first. The stack trace goes into the new
        // exception's text because an exception that is never thrown has none of its own.
        if (report.Exception is null)
            Log($"[Error] {report.Message}");
        LogException(new Exception($"{report.Message}\n{report.StackTrace}"));
    }
}
