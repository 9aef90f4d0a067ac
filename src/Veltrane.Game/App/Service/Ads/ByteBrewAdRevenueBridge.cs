/*
 * Converts an ad's payment from micros to whole currency units and sends it to ByteBrew, unless
 * the value is missing or the provider is off. AdService calls it once per paid attempt at most.
 */
using Veltrane.Scripts.App.Service.Analytics.Core;
using Veltrane.Scripts.App.Service.Analytics.Utils;
using Veltrane.Scripts.Contracts.Outside.Ads;
using Veltrane.Scripts.Contracts.Outside.Analytics;

namespace Veltrane.Scripts.App.Service.Ads;

/// <summary>Reports what an ad paid to analytics. A failure never reaches the reward.</summary>
public sealed class ByteBrewAdRevenueBridge(AnalyticsProviderSettings settings, IByteBrewSdk sdk)
{
    public const string AdProvider = "Google AdMob";

    public bool IsEnabled => settings.ByteBrewEnabled;

    public void TrackAdRevenue(AdValue? adValue, string? placement, string? adUnitId)
    {
        if (adValue is null || !IsEnabled)
            return;

        // Payments are handled inside Tick's queue loop, where an escaping exception would hold up
        // the callbacks behind it, perhaps the closing that pays the reward.
        try
        {
            sdk.TrackAdEvent(
                "Reward",
                AdProvider,
                adUnitId.UnlessBlank() ?? "unknown",
                placement.UnlessBlank() ?? "unknown",
                adValue.Value / AdValue.MicrosPerUnit);
        }
        catch (Exception exception)
        {
            Log.Warning($"[Analytics] Ad revenue was not reported: {exception.Message}");
        }
    }
}
