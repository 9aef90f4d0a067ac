/*
 * Keeps both formats stocked outside battle. Tick calls Maintain, which once a second drops
 * expired ads and asks for new ones; closings and failed attempts call Load directly.
 * AdFormatState decides whether a load is due, and OnLoaded reports the outcome back to it. The
 * SDK's answers pass through _sdkCallbacks, so the states change only during a tick or a direct
 * call.
 */
using Veltrane.Scripts.Contracts.Outside.Ads;

namespace Veltrane.Scripts.App.Service.Ads;

public sealed partial class AdService
{
    private const float MaintenanceTickSeconds = 1f;

    private float _nextMaintenanceTickAt;

    private bool MayLoad => _isSdkInitialized && _canRequestAds && !gameState.IsInBattle;

    private void Maintain()
    {
        if (!MayLoad || Time.RealNow < _nextMaintenanceTickAt)
            return;

        _nextMaintenanceTickAt = Time.RealNow + MaintenanceTickSeconds;
        Maintain(_rewarded);
        Maintain(_rewardedInterstitial);
    }

    private void Maintain(AdFormatState state)
    {
        // An ad destroyed on screen might never report its closing, and its request would stay open for good.
        if (_activeAttempt?.State == state)
            return;

        state.DropIfExpired();
        Load(state);
    }

    private void Load(AdFormatState state)
    {
        // The order matters: TryBeginLoad marks the format as loading, and without a request to
        // follow nothing would clear that mark.
        if (MayLoad && state.TryBeginLoad())
            RequestAd(state);
    }

    private void RequestAd(AdFormatState state) =>
        sdk.Load(state.Format, state.AdUnitId, (ad, error) => _sdkCallbacks.Enqueue(() => OnLoaded(state, ad, error)));

    private void OnLoaded(AdFormatState state, IRewardedAd? ad, AdError? error)
    {
        if (error is not null)
            technical.TrackStep($"04_{state.Format}_load_failed", $"ad_service.load_{state.Format}");
        // No error and no ad also counts as a failure, so the format leaves its loading state and
        // backs off.
        if (error is not null || ad is null)
        {
            state.FailLoad(error);
            return;
        }

        state.Hold(ad);
        // Subscribed once per ad, before any attempt exists. The handlers therefore look up the
        // attempt when they run, and do nothing if the format has none.
        ad.OnOpened += OnMainThread(() => OnAdOpened(state));
        ad.OnClicked += OnMainThread(() => AttemptOf(state)?.Clicked = true);
        ad.OnPaid += OnMainThread<AdValue?>(value => OnAdPaid(state, ad, value));
        ad.OnClosed += OnMainThread(() =>
        {
            // Close empties the format first, as Load would refuse while the ad still counts as
            // ready.
            state.Close(ad);
            Load(state);
        });
    }
}
