namespace Veltrane.Scripts.Contracts.Outside.Analytics;

/// <summary>The event log behind the "firebase" provider.</summary>
public interface IFirebaseAnalyticsSdk
{
    /// <summary>Logs an event whose values are each a long, a double or a string.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);
}
