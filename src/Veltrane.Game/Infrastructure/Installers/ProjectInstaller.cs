/*
 * Registers the services that last for the whole run with the container, one binding after
 * another. Each entry names only types, so no ready-made object is handed over here and
 * constructing them is left to the container. Line order is behaviour: initialisation and ticking
 * follow it, so moving a line changes what has already started when a service gets its turn. The
 * sequence runs from saving and the player profile through the game's services and Firebase to
 * analytics, where the trackers come last.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.App.Service;
using Veltrane.Scripts.App.Service.Ads;
using Veltrane.Scripts.App.Service.Analytics.Core;
using Veltrane.Scripts.App.Service.Analytics.Providers;
using Veltrane.Scripts.App.Service.Analytics.Trackers;
using Veltrane.Scripts.App.Service.AppsFlyer;
using Veltrane.Scripts.App.Service.Economy;
using Veltrane.Scripts.App.Service.Firebase;
using Veltrane.Scripts.App.Service.Gameplay;
using Veltrane.Scripts.App.Service.Menu;
using Veltrane.Scripts.App.Service.Onboarding;
using Veltrane.Scripts.App.Service.Persistence;
using Veltrane.Scripts.App.Service.Player;
using Veltrane.Scripts.App.Service.Quests;
using Veltrane.Scripts.App.Service.Rewards;
using Veltrane.Scripts.App.Service.Shop;
using Veltrane.Scripts.App.UseCases.Units.Ground;
using Veltrane.Scripts.Contracts.Analytics;
using Veltrane.Scripts.Domain.PlayerProfile;

namespace Veltrane.Scripts.Infrastructure.Installers;

/// <summary>The services of the whole run. They are initialised and ticked in this order.</summary>
public sealed class ProjectInstaller : IInstaller
{
    public void Install(Bindings bind)
    {
        // The save folder and the persistence service lead the list, ahead of the profile and the
        // services that follow it. Keep a new service below whatever must be initialised before
        // it.
        bind.Contract<ISaveFolder, SaveFolder>();
        bind.WithAllContracts<FilePersistenceService>();
        bind.Self<PlayerProfileModel>();
        bind.WithAllContracts<BattleStatsService>();
        bind.WithAllContracts<BankService>();
        // Self names one class and no interface, so consumers ask for the class itself. A type
        // that needs to be found through an interface has to use one of the other two forms.
        bind.Self<PurchaseProcessor>();
        bind.WithAllContracts<ChestService>();
        bind.WithAllContracts<GameStateService>();
        bind.Self<SearchStagger>();
        bind.WithAllContracts<OnboardingProgress>();
        bind.WithAllContracts<OnboardingFlowService>();
        bind.WithAllContracts<AdService>();
        bind.WithAllContracts<DailyRewardService>();
        bind.WithAllContracts<OfferPopupService>();
        bind.WithAllContracts<RateUsService>();
        bind.WithAllContracts<SettingsService>();
        bind.WithAllContracts<NetworkConnectionService>();
        bind.WithAllContracts<AppsFlyerBootstrapService>();
        bind.WithAllContracts<AppsFlyerAdRevenueBridge>();
        bind.WithAllContracts<ByteBrewAdRevenueBridge>();
        bind.WithAllContracts<PostGameService>();
        bind.Self<OfflinePeriod>();
        bind.WithAllContracts<LevelRewardService>();
        bind.WithAllContracts<QuestService>();

        // The initializer stands before remote config and Crashlytics so that its turn comes
        // first, and GameTuning follows all three. Coming first orders only the start: work that
        // the initializer awaits may still be running when the next service is initialised.
        bind.WithAllContracts<FirebaseInitializer>();
        bind.WithAllContracts<FirebaseRemoteConfigService>();
        bind.WithAllContracts<FirebaseCrashlyticsService>();
        bind.WithAllContracts<GameTuning>();

        bind.Self<AnalyticsProviderSettings>();
        bind.Self<AppsFlyerEventsConfig>();
        bind.Self<AnalyticsContextProvider>();
        bind.Contract<IAnalyticsParameterSanitizer, AnalyticsParameterSanitizer>();
        bind.Contract<IAnalyticsDebugLogger, AnalyticsDebugLogger>();
        // Three providers are bound one by one, two of them under IAnalyticsProvider alone and
        // ByteBrew's with all its contracts. Adding a provider means adding a line here, next to
        // these and ahead of the trackers.
        bind.Contract<IAnalyticsProvider, FirebaseAnalyticsProvider>();
        bind.Contract<IAnalyticsProvider, AppsFlyerAnalyticsProvider>();
        bind.WithAllContracts<ByteBrewAnalyticsProvider>();
        bind.Contract<IAnalyticsService, AnalyticsService>();

        // The trackers come after the providers and IAnalyticsService, so in the initialisation
        // order the reporting side is reached before the classes that track events.
        bind.WithAllContracts<SessionAnalyticsTracker>();
        bind.WithAllContracts<ErrorAnalyticsTracker>();
        bind.WithAllContracts<AbGroupAnalyticsTracker>();
        bind.WithAllContracts<LevelAnalyticsTracker>();
        bind.WithAllContracts<StageAnalyticsTracker>();
        bind.WithAllContracts<AdAnalyticsTracker>();
        bind.WithAllContracts<RateUsAnalyticsTracker>();
        bind.WithAllContracts<TutorialAnalyticsTracker>();
        bind.WithAllContracts<LevelUpAnalyticsTracker>();
        bind.WithAllContracts<SkinAnalyticsTracker>();
        bind.WithAllContracts<TechnicalAnalyticsTracker>();
    }
}
