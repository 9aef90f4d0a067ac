/*
 * Turns both kinds of event into one JSON line each through Write, which needs CreateInstance to
 * have been called.
 */
using Veltrane.Engine.Platform;
using Veltrane.Scripts.Contracts.Outside.Analytics;

namespace Veltrane.Scripts.Infrastructure.LocalServices.Reports;

/// <summary>Writes the "bytebrew" provider's events to a file.</summary>
public sealed class LocalByteBrew(IPlatform platform, Outages outages) : IByteBrewSdk
{
    private JsonLinesFile? _file;

    public bool HasInstance => _file is not null;

    public bool IsInitialized { get; private set; }

    public void CreateInstance(string nodeName) => _file = new(platform, "analytics/bytebrew.jsonl");

    /// <summary>
    /// Under Error this throws and IsInitialized keeps its value; Refusal and Silence set it to
    /// false.
    /// </summary>
    public void Initialize() => IsInitialized = outages.Analytics.Passes();

    public void NewCustomEvent(string name, string? value = null) => Write(new { Event = name, value });

    public void TrackAdEvent(string adType, string adNetwork, string adUnit, string placement, double revenue) =>
        Write(new { Event = "ad_event", adType, adNetwork, adUnit, placement, revenue });

    private void Write(object entry)
    {
        // The outage is checked first, so Error throws even without a file. Before CreateInstance
        // an entry is dropped.
        if (outages.Analytics.Passes())
            _file?.Append(entry);
    }
}
