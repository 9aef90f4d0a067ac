namespace Veltrane.Scripts.App.Service.Analytics.Core;

/// <summary>An event's parameters in the order given. Absent and blank values are dropped when the event is sent.</summary>
public sealed class AnalyticsParameters : OrderedDictionary<string, object?>
{
    /// <summary>Writes the other entries over these; a key that is already here keeps its place.</summary>
    public AnalyticsParameters With(IEnumerable<KeyValuePair<string, object?>>? others)
    {
        foreach (var (key, value) in others ?? [])
            this[key] = value;
        return this;
    }

    public AnalyticsParameters With(string key, object? value)
    {
        this[key] = value;
        return this;
    }
}
