/*
 * Gets consent first and starts the ad SDK only once ads may be requested. StartConsentFlow asks
 * for an update, whose answer tries to start the SDK and then shows the form if one is required.
 * The form's answer, a failed update or the timeout tries again through CompleteConsentFlow.
 * TryStartSdk lets one start through, and OnSdkInitialized then loads both formats.
 */
namespace Veltrane.Scripts.App.Service.Ads;

public sealed partial class AdService
{
    private const float ConsentFlowTimeoutSeconds = 8f;

    // Null once the flow has completed or timed out.
    private float? _consentDeadline;
    private bool _isConsentFormDue;
    private bool _canRequestAds;
    private bool _isSdkStartRequested;
    private bool _isSdkInitialized;

    public void RequestConsentFormIfNeeded()
    {
        if (!_isConsentFormDue)
            return;

        // Cleared before the call, so each successful update leads to one request for the form,
        // whoever calls first.
        _isConsentFormDue = false;
        consent.ShowFormIfRequired(
            OnMainThread<string?>(error => CompleteConsentFlow(error is null ? "form_completed" : "form_failed")));
    }

    private void StartConsentFlow()
    {
        _consentDeadline = Time.RealNow + ConsentFlowTimeoutSeconds;
        consent.UpdateInformation(isUnderAgeOfConsent: false, OnMainThread<string?>(OnConsentUpdated));
    }

    private void OnConsentUpdated(string? error)
    {
        if (error is not null)
        {
            CompleteConsentFlow("update_failed");
            return;
        }

        _isConsentFormDue = true;
        // Consent may already allow ads before the form is answered, in which case the SDK needn't
        // wait for it.
        TryStartSdk("update_completed");
        RequestConsentFormIfNeeded();
    }

    private void CheckConsentTimeout()
    {
        // With the deadline at null the comparison is false, so the timeout fires once at most.
        // The deadline keeps running while the form is open.
        if (!_isSdkStartRequested && Time.RealNow >= _consentDeadline)
            CompleteConsentFlow("consent_timeout");
    }

    private void CompleteConsentFlow(string source)
    {
        _consentDeadline = null;
        TryStartSdk(source);
    }

    private void TryStartSdk(string source)
    {
        // Read again on every call, even after the SDK has started, because the form's answer can
        // change it and MayLoad depends on it.
        _canRequestAds = consent.CanRequestAds;
        if (!_canRequestAds || build.IsDevelopmentBuild || _isSdkStartRequested)
            return;

        _isSdkStartRequested = true;
        technical.TrackStep("04_ads_sdk_initialize", $"ad_service.initialize_{source}");
        sdk.Initialize(OnMainThread(OnSdkInitialized));
    }

    private void OnSdkInitialized()
    {
        _isSdkInitialized = true;
        Load(_rewarded);
        Load(_rewardedInterstitial);
    }
}
