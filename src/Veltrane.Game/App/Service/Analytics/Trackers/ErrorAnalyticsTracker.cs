/*
 * Listens to logged errors from Initialize to Dispose and sends each as an errors event. Only the
 * last one sent is remembered, so two errors that alternate are both reported each time.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.App.Service.Analytics.Core;
using Veltrane.Scripts.App.Service.Analytics.Utils;
using Veltrane.Scripts.Contracts.Analytics;

namespace Veltrane.Scripts.App.Service.Analytics.Trackers;

/// <summary>Reports logged errors; one that keeps coming is reported every two seconds.</summary>
public sealed class ErrorAnalyticsTracker(IAnalyticsService analytics) : IInitializable, IDisposable
{
    private const float RepeatSeconds = 2f;
    private const int MaxNameLength = 120;

    private (string Type, string Message) _lastFingerprint;
    private float _lastSentAt;

    public void Initialize() => Log.OnError += OnError;

    public void Dispose() => Log.OnError -= OnError;

    private void OnError(ErrorReport report)
    {
        var type = report.Exception is null ? "error" : "exception";
        // A suppressed repeat leaves the time alone, so an error logged every half second is still
        // reported every two seconds.
        if (_lastFingerprint == (type, report.Message) && Time.RealNow - _lastSentAt < RepeatSeconds)
            return;

        // Stored before Track, so the same error logged during that call is held back. The full
        // message is compared; only the sent name is cut to 120 characters.
        _lastFingerprint = (type, report.Message);
        _lastSentAt = Time.RealNow;
        var name = report.Message.UnlessBlank() ?? "unknown";
        var parameters = new AnalyticsParameters
        {
            ["type"] = type,
            ["place"] = "runtime",
            ["error_name"] = name[..Math.Min(name.Length, MaxNameLength)],
        };
        analytics.Track("errors", parameters, "error_analytics_tracker.on_log_message_received");
    }
}
