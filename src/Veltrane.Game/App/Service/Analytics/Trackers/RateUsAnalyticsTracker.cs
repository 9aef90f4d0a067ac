/*
 * Sends one rate_us event per call and keeps no state, so repeated answers are each reported.
 */
using Veltrane.Scripts.App.Service.Analytics.Core;
using Veltrane.Scripts.App.Service.Analytics.Utils;
using Veltrane.Scripts.Contracts.Analytics;

namespace Veltrane.Scripts.App.Service.Analytics.Trackers;

/// <summary>Reports the player's answer to the rate-us prompt.</summary>
public sealed class RateUsAnalyticsTracker(IAnalyticsService analytics)
{
    public void TrackRateUs(string? showReason, int rateResult, string source)
    {
        // A null or blank reason is sent as new_player; the result goes out as given.
        var parameters = new AnalyticsParameters
        {
            ["show_reason"] = showReason.UnlessBlank() ?? "new_player",
            ["rate_result"] = rateResult,
        };
        analytics.Track("rate_us", parameters, source);
    }
}
