/*
 * Turns raw parameters into an event that the providers can take, cleaning each name and value and
 * leaving out those that end up empty.
 */
using Veltrane.Scripts.App.Service.Analytics.Utils;

namespace Veltrane.Scripts.App.Service.Analytics.Core;

/// <summary>Puts names in snake case and drops the parameters that say nothing.</summary>
public sealed class AnalyticsParameterSanitizer : IAnalyticsParameterSanitizer
{
    public AnalyticsEvent Sanitize(string eventName, IReadOnlyDictionary<string, object?>? parameters, string? source)
    {
        var kept = new OrderedDictionary<string, object>();
        foreach (var (key, value) in parameters ?? new AnalyticsParameters())
        {
            // Keys that become the same name share one entry, and the later value wins. False and
            // 0 are kept, as only null and blank text count as empty.
            if (AnalyticsNaming.ToSnakeLower(key) is { Length: > 0 } name && Clean(value) is { } clean)
                kept[name] = clean;
        }

        return new AnalyticsEvent(AnalyticsNaming.ToSnakeLower(eventName), kept, source ?? "");
    }

    /// <summary>
    /// Text is trimmed, so " gold " becomes "gold" and "  " is dropped. Decimals become doubles,
    /// and other types are sent as text.
    /// </summary>
    private static object? Clean(object? value) => value switch
    {
        null or bool or int or long or float or double => value,
        decimal number => (double)number,
        string text => text.Trim().UnlessBlank(),
        _ => AnalyticsText.Of(value).UnlessBlank(),
    };
}
