/*
 * Sends each event to the SDK as a name with a single text value. While the SDK is not
 * initialized, Track queues up to 100 events and drops the ones beyond that. Initialize starts the
 * SDK, then sends the queued events oldest first for as long as the SDK reports itself
 * initialized.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.App.Service.Analytics.Core;
using Veltrane.Scripts.App.Service.Analytics.Utils;
using Veltrane.Scripts.Contracts.Outside.Analytics;

namespace Veltrane.Scripts.App.Service.Analytics.Providers;

/// <summary>Forwards everything but the attribution events, holding events back until its SDK has started.</summary>
public sealed class ByteBrewAnalyticsProvider(AnalyticsProviderSettings settings, IByteBrewSdk sdk)
    : IAnalyticsProvider, IInitializable
{
    private const int MaxPendingEvents = 100;

    private readonly Queue<AnalyticsEvent> _pending = [];
    private bool _isInitializeRequested;

    public string Name => "bytebrew";

    public bool IsEnabled => settings.ByteBrewEnabled;

    public void Initialize()
    {
        if (_isInitializeRequested || !IsEnabled)
            return;

        try
        {
            if (!sdk.HasInstance)
                sdk.CreateInstance("ByteBrew");
            // Set before the SDK's own start, so a start that throws is not tried again, while a
            // failed CreateInstance leaves a later call free to retry.
            _isInitializeRequested = true;
            sdk.Initialize();
            while (sdk.IsInitialized && _pending.TryDequeue(out var oldest))
                Dispatch(oldest);
        }
        catch (Exception exception)
        {
            Log.Warning($"[Analytics] {Name} did not start: {exception.Message}");
        }
    }

    public void Track(AnalyticsEvent analyticsEvent)
    {
        if (!IsEnabled || AppsFlyerAnalyticsProvider.IsAttributionEvent(analyticsEvent.Name))
            return;

        if (sdk.IsInitialized)
            Dispatch(analyticsEvent);
        else if (_pending.Count < MaxPendingEvents)
            _pending.Enqueue(analyticsEvent);
    }

    private void Dispatch(AnalyticsEvent analyticsEvent)
    {
        // A step_name that is not blank becomes the whole value. Otherwise all parameters are
        // joined, so level 3 and result win give level=3;result=win;.
        var value = Clean(analyticsEvent.Parameters.GetValueOrDefault("step_name")).UnlessBlank()
            ?? string.Concat(analyticsEvent.Parameters.Select(entry => $"{entry.Key}={Clean(entry.Value)};"));
        sdk.NewCustomEvent(analyticsEvent.Name, value.UnlessBlank());
    }

    /// <summary>
    /// The joined text uses = and ; as delimiters, so a value such as a=b;c becomes a_b_c and
    /// cannot pass for another pair.
    /// </summary>
    private static string Clean(object? value) =>
        AnalyticsText.Of(value).Trim().Replace(' ', '_').Replace(':', '_').Replace(';', '_').Replace('=', '_');
}
