/*
 * Ties consent, loading and showing together around one queue and one tick. Initialize starts the
 * consent flow, and from then on SDK callbacks only add work to _sdkCallbacks. Tick runs that
 * work, then checks the consent timeout and maintains the loaded ads. The fields of the service
 * and of both format states have no locks, so a new SDK callback must go through the queue too.
 */
using System.Collections.Concurrent;
using Veltrane.Engine.Composition;
using Veltrane.Scripts.App.Service.Analytics.Trackers;
using Veltrane.Scripts.App.Service.AppsFlyer;
using Veltrane.Scripts.Contracts.Ads;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Outside.Ads;
using Veltrane.Scripts.Contracts.Outside.Consent;
using Veltrane.Scripts.Contracts.Outside.Network;
using Veltrane.Scripts.Infrastructure.Database.Config.Settings;

namespace Veltrane.Scripts.App.Service.Ads;

/// <summary>Asks for consent, keeps an ad of each format loaded, and shows one when a screen asks.</summary>
public sealed partial class AdService(
    IAdSdk sdk,
    IConsentSdk consent,
    IInternetProbe internet,
    BuildSettings build,
    IGameStateService gameState,
    AdAnalyticsTracker adAnalytics,
    TechnicalAnalyticsTracker technical,
    AppsFlyerAdRevenueBridge appsFlyerRevenue,
    ByteBrewAdRevenueBridge byteBrewRevenue,
    Template<DevAdOverlayView>? overlayTemplate = null) : IAdService, IInitializable, ITickable
{
    private readonly AdFormatState _rewarded = new(AdFormat.Rewarded, build.RewardedAdUnitId);
    private readonly AdFormatState _rewardedInterstitial = new(AdFormat.RewardedInterstitial, build.RewardedInterstitialAdUnitId);
    /// <summary>
    /// Concurrent because the SDK may call back on a thread other than the one that ticks.
    /// </summary>
    private readonly ConcurrentQueue<Action> _sdkCallbacks = [];

    /// <summary>
    /// True from the start of an attempt to its end, which includes the development overlay.
    /// </summary>
    public bool IsAdShowing { get; private set; }

    public bool IsUiBlocking { get; set; }

    public void Initialize() => StartConsentFlow();

    public void Tick()
    {
        // Runs before the timeout check, so a consent answer that is already waiting counts first.
        // Work queued by a callback during the loop still runs in this tick.
        while (_sdkCallbacks.TryDequeue(out var callback))
            callback();

        CheckConsentTimeout();
        Maintain();
    }

    /// <summary>Wraps a handler so that it runs in the next tick, in the order of the SDK's calls.</summary>
    private Action OnMainThread(Action handler) => () => _sdkCallbacks.Enqueue(handler);

    /// <summary>
    /// The value is captured when the SDK calls, and the handler sees it when the queue is drained.
    /// </summary>
    private Action<T> OnMainThread<T>(Action<T> handler) => value => _sdkCallbacks.Enqueue(() => handler(value));
}
