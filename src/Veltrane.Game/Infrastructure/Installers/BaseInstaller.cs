/*
 * Registers what the main scene runs on, from input up to the factories that build the battle. The
 * sequence carries meaning: moving a line changes when that service is initialised and ticked
 * relative to its neighbours. Classes take each other through their constructors, so a dependency
 * may be bound further down, as UnitFactory and CardFactory are for CameraFactory.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.App.Service;
using Veltrane.Scripts.App.Service.Analytics.Trackers;
using Veltrane.Scripts.App.Service.Battle;
using Veltrane.Scripts.App.Service.Bullets;
using Veltrane.Scripts.App.Service.Cards;
using Veltrane.Scripts.App.Service.Economy;
using Veltrane.Scripts.App.Service.Gameplay;
using Veltrane.Scripts.App.Service.Player;
using Veltrane.Scripts.App.Service.Shop;
using Veltrane.Scripts.App.UseCases.Units;
using Veltrane.Scripts.Infrastructure.Factory.Bullets;
using Veltrane.Scripts.Infrastructure.Factory.Cards;
using Veltrane.Scripts.Infrastructure.Factory.Location;
using Veltrane.Scripts.Infrastructure.Factory.Player;
using Veltrane.Scripts.Infrastructure.Factory.Units;
using Veltrane.Scripts.Presentation.View.Units.Cover;
using Veltrane.Scripts.Utils;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Scripts.Infrastructure.Installers;

/// <summary>The main scene's input, heartbeat, services and factories. They are initialised and ticked in this order.</summary>
public sealed class BaseInstaller : IInstaller
{
    /// <summary>Milliseconds between two beats of the ticker; 0 is every step.</summary>
    private const int UpdateDelay = 0;

    public void Install(Bindings bind)
    {
        bind.Self<CameraActions>();
        bind.WithAllContracts<DisposableBagInput>();

        bind.WithAllContracts<BulletPoolService>();
        // The teams that UnitFactory fills and that CameraFactory hands to the cards.
        bind.WithAllContracts<UnitsTeamsPool>();
        // The delay goes along as an argument for CustomUpdate itself.
        bind.WithAllContracts<CustomUpdate>(UpdateDelay);
        bind.WithAllContracts<GameplayScheduler>();

        bind.Self<CameraInputMessageBus>();
        bind.WithAllContracts<CameraMessageBus>();
        bind.WithAllContracts<BulletMessageBus>();
        bind.WithAllContracts<GamePanelMessageBus>();

        bind.WithAllContracts<CameraInputService>();
        bind.WithAllContracts<MouseAimService>();
        bind.WithAllContracts<LastAttackerService>();
        bind.Self<GraphicSettingsService>();
        bind.WithAllContracts<WeaponUpgradeService>();
        bind.WithAllContracts<CardCollectionService>();
        bind.WithAllContracts<CardProgressionService>();
        bind.WithAllContracts<ShopNavigationService>();
        bind.WithAllContracts<EnergyService>();
        // UnitFactory asks this service for cover when it creates allied infantry.
        bind.Self<FriendlyInfantryCoverService>();

        // Being bound does not build the camera: CameraFactory has no Initialize, so CreateCamera
        // must be called explicitly.
        bind.WithAllContracts<CameraFactory>();
        bind.WithAllContracts<BulletFactory>();
        bind.Self<Battlefield>();
        bind.Self<UnitPublishers>();
        // UnitFactory starts listening for unit requests in its Initialize, so this position
        // decides when spawning becomes possible.
        bind.WithAllContracts<UnitFactory>();
        bind.Self<BattleWaveController>();
        bind.WithAllContracts<OnboardingAnalyticsTracker>();
        bind.WithAllContracts<LocationFactory>();
        bind.WithAllContracts<CardFactory>();
    }
}
