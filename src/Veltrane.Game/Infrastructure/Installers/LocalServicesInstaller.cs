/*
 * Binds the interfaces for network, consent, ads, backend, reports and review to the classes that
 * serve them in this build. Game code depends on the interfaces alone, so changing an
 * implementation touches one line here and none of its users.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.Contracts.Outside.Ads;
using Veltrane.Scripts.Contracts.Outside.Analytics;
using Veltrane.Scripts.Contracts.Outside.Backend;
using Veltrane.Scripts.Contracts.Outside.Consent;
using Veltrane.Scripts.Contracts.Outside.Network;
using Veltrane.Scripts.Contracts.Outside.Review;
using Veltrane.Scripts.Infrastructure.LocalServices;
using Veltrane.Scripts.Infrastructure.LocalServices.Ads;
using Veltrane.Scripts.Infrastructure.LocalServices.Backend;
using Veltrane.Scripts.Infrastructure.LocalServices.Consent;
using Veltrane.Scripts.Infrastructure.LocalServices.Reports;
using Veltrane.Scripts.Infrastructure.LocalServices.Review;
using Veltrane.Scripts.Infrastructure.Network;

namespace Veltrane.Scripts.Infrastructure.Installers;

/// <summary>The outside world. A real SDK takes a stand-in's place by being bound to its interface here.</summary>
public sealed class LocalServicesInstaller : IInstaller
{
    public void Install(Bindings bind)
    {
        // Bound as its own class, with no interface in between, so whoever needs it names Outages
        // directly.
        bind.Self<Outages>();
        bind.Contract<IInternetProbe, InternetProbe>();
        bind.Contract<IConsentSdk, LocalConsent>();
        bind.Contract<IAdSdk, LocalAdNetwork>();
        // Backend, remote config, crash reports and analytics have separate contracts, so each can
        // be exchanged without the others.
        bind.Contract<IFirebaseSdk, LocalBackend>();
        bind.Contract<IRemoteConfigSdk, LocalRemoteConfig>();
        bind.Contract<ICrashlyticsSdk, LocalCrashReports>();
        bind.Contract<IFirebaseAnalyticsSdk, LocalFirebaseAnalytics>();
        bind.Contract<IAppsFlyerSdk, LocalAppsFlyer>();
        bind.Contract<IByteBrewSdk, LocalByteBrew>();
        bind.Contract<IInAppReview, LocalReview>();
    }
}
