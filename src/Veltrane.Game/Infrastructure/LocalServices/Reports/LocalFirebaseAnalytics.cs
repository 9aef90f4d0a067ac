/*
 * Writes each event as one line, unless an outage drops it or throws.
 */
using Veltrane.Engine.Platform;
using Veltrane.Scripts.Contracts.Outside.Analytics;

namespace Veltrane.Scripts.Infrastructure.LocalServices.Reports;

/// <summary>Writes the "firebase" provider's events to a file.</summary>
public sealed class LocalFirebaseAnalytics(IPlatform platform, Outages outages) : IFirebaseAnalyticsSdk
{
    private readonly JsonLinesFile _file = new(platform, "analytics/firebase.jsonl");

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        // The pairs become a dictionary so that they are written as one JSON object. Parameter
        // names must be unique, because ToDictionary throws on a repeat.
        if (outages.Analytics.Passes())
            _file.Append(new { Event = name, Parameters = parameters.ToDictionary() });
    }
}
