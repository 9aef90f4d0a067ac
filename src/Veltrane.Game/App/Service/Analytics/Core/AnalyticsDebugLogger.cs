using Veltrane.Scripts.Infrastructure.Database.Config.Settings;

namespace Veltrane.Scripts.App.Service.Analytics.Core;

/// <summary>Writes what became of each event to the log, in development builds.</summary>
public sealed class AnalyticsDebugLogger(BuildSettings build) : IAnalyticsDebugLogger
{
    public void LogDispatch(AnalyticsEvent analyticsEvent, IReadOnlyList<string> acceptedBy)
    {
        if (build.IsDevelopmentBuild)
            Log.Info($"[Analytics] {analyticsEvent.Name} from {analyticsEvent.Source} to {string.Join(", ", acceptedBy)}");
    }

    // Only a warning: an error would be tracked as an event, by the provider that has just failed.
    public void LogProviderError(string provider, string eventName, string message)
    {
        if (build.IsDevelopmentBuild)
            Log.Warning($"[Analytics] {provider} failed on {eventName}: {message}");
    }
}
