namespace Veltrane.Scripts.App.Service.Analytics.Core;

/// <summary>Hears what became of each event.</summary>
public interface IAnalyticsDebugLogger
{
    void LogDispatch(AnalyticsEvent analyticsEvent, IReadOnlyList<string> acceptedBy);

    void LogProviderError(string provider, string eventName, string message);
}
