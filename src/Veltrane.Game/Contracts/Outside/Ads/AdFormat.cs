namespace Veltrane.Scripts.Contracts.Outside.Ads;

/// <summary>The kinds of ad, by the names that analytics knows them by.</summary>
public static class AdFormat
{
    public const string Rewarded = "rewarded";
    public const string RewardedInterstitial = "rewarded_interstitial";
}
