/*
 * Answers each load request at once with a new LocalAd, or with the failure set in Outages.
 */
using Veltrane.Scripts.Contracts.Outside.Ads;

namespace Veltrane.Scripts.Infrastructure.LocalServices.Ads;

/// <summary>An ad network that always has a placeholder to give.</summary>
public sealed class LocalAdNetwork(Outages outages) : IAdSdk
{
    public void Initialize(Action onInitialized) => onInitialized();

    public void Load(string format, string adUnitId, Action<IRewardedAd?, AdError?> onLoaded)
    {
        // Any format other than Rewarded follows the rewarded interstitial's outage. Refusal
        // reports NoFill and Error reports Network, while under Silence onLoaded is never called.
        var outage = format == AdFormat.Rewarded ? outages.RewardedLoad : outages.RewardedInterstitialLoad;
        var errorCode = outage == Outage.Refusal ? AdError.NoFill : AdError.Network;
        if (outage.Passes(message => onLoaded(null, new AdError(errorCode, message))))
            onLoaded(new LocalAd(outages), null);
    }
}
