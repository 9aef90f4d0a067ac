namespace Veltrane.Scripts.Contracts.Analytics;

/// <summary>The one way by which trackers send events.</summary>
public interface IAnalyticsService
{
    /// <summary>Sends an event; <paramref name="source"/> names the call site. A provider's failure never comes back.</summary>
    void Track(string eventName, IReadOnlyDictionary<string, object?>? parameters = null, string? source = null);
}
