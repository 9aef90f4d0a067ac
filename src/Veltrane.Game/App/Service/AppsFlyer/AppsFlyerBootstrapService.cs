/*
 * Brings up the attribution SDK from Initialize if the build has a key that is not blank. Each use
 * of the SDK passes through CallSdk, which does nothing unless an SDK and an enabled config are
 * present, and turns an exception into a warning. Start hands over consent before it initialises
 * the SDK, and the player id before it starts it. From then until Dispose, a change of the consent
 * record sends both again.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.Outside.Analytics;
using Veltrane.Scripts.Contracts.Outside.Consent;
using Veltrane.Scripts.Infrastructure.Database.Config.Services;
using Veltrane.Scripts.Infrastructure.Database.Config.Settings;

namespace Veltrane.Scripts.App.Service.AppsFlyer;

/// <summary>Starts attribution, when the build has a key for it, and tells it no more than the player has allowed.</summary>
public sealed class AppsFlyerBootstrapService(
    BuildSettings build,
    ISettingsService settings,
    IConsentSdk consent,
    AppsFlyerConfig? config = null,
    IAppsFlyerSdk? sdk = null) : IInitializable, IDisposable
{
    private bool _isStarted;

    public void Initialize()
    {
        if (!_isStarted && !string.IsNullOrWhiteSpace(build.AttributionKey))
            CallSdk(Start);
    }

    public void Dispose()
    {
        consent.OnRecordChanged -= OnConsentChanged;
        CallSdk((sdk, _) => sdk.OnDeepLinkReceived -= IgnoreDeepLink);
    }

    private void Start(IAppsFlyerSdk sdk, AppsFlyerConfig config)
    {
        sdk.SetIsDebug(false);
        SendConsent(sdk, config);
        if (config.AttTimeoutSeconds > 0)
            sdk.WaitForTrackingAuthorization(config.AttTimeoutSeconds);
        sdk.Initialize(build.AttributionKey, build.AttributionAppId);
        SendPlayerId(sdk, config);
        if (config.ListenDeepLinks)
            sdk.OnDeepLinkReceived += IgnoreDeepLink;
        sdk.Start();
        // Reached only if every SDK call above succeeded. After a failure the flag stays false and
        // consent changes are not listened to, so another Initialize would try again.
        _isStarted = true;
        consent.OnRecordChanged += OnConsentChanged;
        sdk.GetAppsFlyerId();
    }

    private void OnConsentChanged()
    {
        // Two guarded calls rather than one, so that a failure to send consent does not hold back
        // the player id.
        CallSdk(SendConsent);
        CallSdk(SendPlayerId);
    }

    private void SendConsent(IAppsFlyerSdk sdk, AppsFlyerConfig config)
    {
        if (config.SetConsentData)
            sdk.SetConsentData(consent.Record);
    }

    private void SendPlayerId(IAppsFlyerSdk sdk, AppsFlyerConfig config)
    {
        // Nothing short of an explicit true lets the id out.
        var isAllowed = config.SetCustomerUserId && consent.Record.HasConsentForDataUsage == true;
        if (isAllowed && !string.IsNullOrWhiteSpace(settings.PlayerId))
            sdk.SetCustomerUserId(settings.PlayerId);
    }

    // The game runs on without attribution. The message is left out of the log, since it might quote the key.
    private void CallSdk(Action<IAppsFlyerSdk, AppsFlyerConfig> call)
    {
        if (sdk is null || config is not { IsEnabled: true })
            return;

        try
        {
            call(sdk, config);
        }
        catch (Exception exception)
        {
            Log.Warning($"[Attribution] The SDK failed with {exception.GetType().Name}.");
        }
    }

    private static void IgnoreDeepLink(string link)
    {
    }
}
