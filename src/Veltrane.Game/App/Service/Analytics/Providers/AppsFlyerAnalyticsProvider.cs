/*
 * Passes an event on only if the setting is on, an SDK was supplied and the name starts with af_.
 * AnalyticsText makes the values into text first, so numbers read the same in every culture.
 */
using Veltrane.Scripts.App.Service.Analytics.Core;
using Veltrane.Scripts.App.Service.Analytics.Utils;
using Veltrane.Scripts.Contracts.Outside.Analytics;

namespace Veltrane.Scripts.App.Service.Analytics.Providers;

/// <summary>Forwards the attribution events, with every value as text. Disabled in a build without the SDK.</summary>
public sealed class AppsFlyerAnalyticsProvider(AnalyticsProviderSettings settings, IAppsFlyerSdk? sdk = null)
    : IAnalyticsProvider
{
    public string Name => "appsflyer";

    public bool IsEnabled => settings.AppsFlyerEnabled && sdk is not null;

    /// <summary>
    /// Ordinal and case-sensitive: af_level passes, AF_level does not. ByteBrewAnalyticsProvider
    /// skips events by this same test.
    /// </summary>
    public static bool IsAttributionEvent(string name) => name.StartsWith("af_", StringComparison.Ordinal);

    public void Track(AnalyticsEvent analyticsEvent)
    {
        if (!IsEnabled || !IsAttributionEvent(analyticsEvent.Name))
            return;

        var parameters = analyticsEvent.Parameters.ToDictionary(entry => entry.Key, entry => AnalyticsText.Of(entry.Value));
        sdk?.SendEvent(analyticsEvent.Name, parameters);
    }
}
