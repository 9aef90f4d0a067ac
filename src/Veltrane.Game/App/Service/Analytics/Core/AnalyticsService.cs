/*
 * Sends each event through one path: merge, sanitise, dispatch, log. Providers are called in turn
 * on the caller's thread, and one that throws is logged without stopping the rest.
 */
using Veltrane.Scripts.App.Service.Analytics.Providers;
using Veltrane.Scripts.Contracts.Analytics;

namespace Veltrane.Scripts.App.Service.Analytics.Core;

/// <summary>Adds the global context to an event, sanitises it and offers it to each provider in turn.</summary>
public sealed class AnalyticsService(
    IEnumerable<IAnalyticsProvider> providers,
    IAnalyticsParameterSanitizer sanitizer,
    IAnalyticsDebugLogger logger,
    AnalyticsContextProvider context) : IAnalyticsService
{
    public void Track(string eventName, IReadOnlyDictionary<string, object?>? parameters = null, string? source = null)
    {
        // The event's parameters go over a copy of the global ones, so they win on the same key,
        // and a null there removes the global value from this event.
        var analyticsEvent = sanitizer.Sanitize(eventName, context.GetGlobalContextSnapshot().With(parameters), source);
        // Checked after sanitising, since a name can turn out empty only then.
        if (analyticsEvent.Name.Length == 0)
            return;

        var acceptedBy = new List<string>();
        foreach (var provider in providers.Where(provider => provider.IsEnabled))
        {
            try
            {
                provider.Track(analyticsEvent);
                acceptedBy.Add(provider.Name);
            }
            catch (Exception exception)
            {
                logger.LogProviderError(provider.Name, analyticsEvent.Name, exception.Message);
            }
        }

        logger.LogDispatch(analyticsEvent, acceptedBy);
    }
}
