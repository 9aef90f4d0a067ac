/*
 * Builds a revenue record from the value of an ad and gives it to the SDK with the ad's details.
 * The overload that takes the ad reads its mediation adapter and passes it to the other, which
 * does the work. Without a value, an SDK or a configuration with both switches on, nothing is
 * sent.
 */
using Veltrane.Scripts.App.Service.Analytics.Utils;
using Veltrane.Scripts.Contracts.Outside.Ads;
using Veltrane.Scripts.Contracts.Outside.Analytics;
using Veltrane.Scripts.Infrastructure.Database.Config.Services;

namespace Veltrane.Scripts.App.Service.AppsFlyer;

/// <summary>Reports what an ad paid to attribution, started or not. A failure never reaches the reward.</summary>
public sealed class AppsFlyerAdRevenueBridge(AppsFlyerConfig? config = null, IAppsFlyerSdk? sdk = null)
{
    private const string MediationNetwork = "GoogleAdMob";

    public bool IsEnabled => config is { IsEnabled: true, AdRevenueEnabled: true } && sdk is not null;

    public void TrackAdRevenue(AdValue? adValue, string adType, string placement, string adUnitId, IRewardedAd ad) =>
        TrackAdRevenue(adValue, adType, placement, adUnitId, MediationAdapterOf(ad));

    public void TrackAdRevenue(AdValue? adValue, string adType, string placement, string adUnitId, string? mediationAdapter)
    {
        if (adValue is null || !IsEnabled)
            return;

        // The configuration tells whether the value is in micros or already in whole units.
        // IsEnabled has ruled out a null configuration by now.
        var amount = config!.AdValueInMicros ? adValue.Value / AdValue.MicrosPerUnit : adValue.Value;
        var currency = adValue.CurrencyCode.UnlessBlank() ?? "USD";
        var revenue = new AdRevenue(config.MonetizationNetwork, MediationNetwork, currency, amount);
        (string Key, string Value)[] details =
            [("ad_type", adType), ("placement", placement), ("ad_unit", adUnitId), ("mediation_adapter", mediationAdapter ?? "")];
        try
        {
            // Blank details are left out, so an unknown adapter adds no entry.
            sdk!.LogAdRevenue(revenue, details.Where(detail => !string.IsNullOrWhiteSpace(detail.Value)).ToDictionary());
        }
        catch (Exception exception)
        {
            Log.Warning($"[Attribution] Ad revenue was not reported: {exception.Message}");
        }
    }

    private static string? MediationAdapterOf(IRewardedAd ad)
    {
        // This runs before the try block of the reporting method is entered, so it needs its own.
        // A failed read gives null and the revenue is still reported.
        try
        {
            return ad.MediationAdapter;
        }
        catch (Exception)
        {
            return null;
        }
    }
}
