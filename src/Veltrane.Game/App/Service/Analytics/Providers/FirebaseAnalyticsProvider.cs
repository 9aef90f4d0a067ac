/*
 * Lets through only the events named in AllowedEvents, and only if the setting is on and an SDK
 * was supplied. Widen brings each parameter to a long, a double or text before the SDK gets it.
 */
using Veltrane.Scripts.App.Service.Analytics.Core;
using Veltrane.Scripts.App.Service.Analytics.Utils;
using Veltrane.Scripts.Contracts.Outside.Analytics;

namespace Veltrane.Scripts.App.Service.Analytics.Providers;

/// <summary>Forwards the events of a fixed list. Disabled in a build without the SDK.</summary>
public sealed class FirebaseAnalyticsProvider(AnalyticsProviderSettings settings, IFirebaseAnalyticsSdk? sdk = null)
    : IAnalyticsProvider
{
    /// <summary>
    /// Names must match exactly, case included, so a new event reaches this service only once it is
    /// added here.
    /// </summary>
    private static readonly HashSet<string> AllowedEvents =
    [
        "level_start", "level_finish", "stage_start", "stage_finish",
        "video_ads_available", "video_ads_started", "video_ads_success",
        "tutorial", "tutorial_onboarding", "rate_us", "level_up", "card_unlock", "ab_group",
    ];

    public string Name => "firebase";

    public bool IsEnabled => settings.FirebaseEnabled && sdk is not null;

    public void Track(AnalyticsEvent analyticsEvent)
    {
        if (IsEnabled && AllowedEvents.Contains(analyticsEvent.Name))
            sdk?.LogEvent(analyticsEvent.Name, [.. analyticsEvent.Parameters.Select(Widen)]);
    }

    /// <summary>
    /// The ints 3 and true become the longs 3 and 1, and 0.5f becomes the double 0.5. A type not
    /// listed, such as short, is sent as text.
    /// </summary>
    private static KeyValuePair<string, object> Widen(KeyValuePair<string, object> entry) => new(entry.Key, entry.Value switch
    {
        int or long or bool => Convert.ToInt64(entry.Value),
        float or double or decimal => Convert.ToDouble(entry.Value),
        _ => AnalyticsText.Of(entry.Value),
    });
}
