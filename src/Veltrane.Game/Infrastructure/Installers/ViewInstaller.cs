/*
 * Connects the main scene's views to the classes that drive them. Views already exist as nodes, so
 * BindView looks each one up under the scene root and binds the found object, while presenters and
 * services are bound by type and left to the container to construct. A missing view therefore
 * stops the installation at once, before the remaining bindings are made. The order of the
 * presenter lines matters beyond start-up, because messages reach them in the same order.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.App.Service.Hud;
using Veltrane.Scripts.App.Service.Menu;
using Veltrane.Scripts.App.Service.Player;
using Veltrane.Scripts.App.Service.Shop;
using Veltrane.Scripts.App.Service.UI;
using Veltrane.Scripts.Domain.UI;
using Veltrane.Scripts.Presentation.Presenter.Battle;
using Veltrane.Scripts.Presentation.Presenter.Hud;
using Veltrane.Scripts.Presentation.Presenter.Pause;
using Veltrane.Scripts.Presentation.Presenter.Result;
using Veltrane.Scripts.Presentation.Presenter.UI;
using Veltrane.Scripts.Presentation.View.Cards;
using Veltrane.Scripts.Presentation.View.Hud;
using Veltrane.Scripts.Presentation.View.Indicators;
using Veltrane.Scripts.Presentation.View.Location;
using Veltrane.Scripts.Presentation.View.Menu.Arsenal;
using Veltrane.Scripts.Presentation.View.Menu.CardCollection;
using Veltrane.Scripts.Presentation.View.Menu.DailyReward;
using Veltrane.Scripts.Presentation.View.Menu.LevelReward;
using Veltrane.Scripts.Presentation.View.Menu.Levels;
using Veltrane.Scripts.Presentation.View.Menu.Main;
using Veltrane.Scripts.Presentation.View.Menu.OfferPopup;
using Veltrane.Scripts.Presentation.View.Menu.Quest;
using Veltrane.Scripts.Presentation.View.Menu.RateUs;
using Veltrane.Scripts.Presentation.View.Menu.Resources;
using Veltrane.Scripts.Presentation.View.Menu.Settings;
using Veltrane.Scripts.Presentation.View.Menu.Shop;
using Veltrane.Scripts.Presentation.View.Overlays;
using Veltrane.Scripts.Presentation.View.Pause;
using Veltrane.Scripts.Presentation.View.Player;
using Veltrane.Scripts.Presentation.View.Result;

namespace Veltrane.Scripts.Infrastructure.Installers;

/// <summary>The main scene's views and what drives them. Presenters are initialised, and hear messages, in this order.</summary>
public sealed class ViewInstaller(Node sceneRoot) : IInstaller
{
    public void Install(Bindings bind)
    {
        // These lookups need the scene's nodes to be in place below sceneRoot before Install is
        // called. A view added to this list must also be added to the scene, or the installation
        // throws.
        BindView<CameraView>(bind);
        BindView<CameraZoomView>(bind);
        BindView<MenuUiView>(bind);
        BindView<GamePanelView>(bind);
        BindView<ProgressUIView>(bind);
        BindView<LevelInfoUiView>(bind);
        BindView<LevelUIView>(bind);
        BindView<ResultUiView>(bind);
        BindView<PauseUiView>(bind);
        BindView<CardCollectionView>(bind);
        BindView<ShopView>(bind);
        BindView<RewardWindowView>(bind);
        BindView<ChestRewardView>(bind);
        BindView<ResourcesView>(bind);
        BindView<EnergyBuyPopupView>(bind);
        BindView<BucksBuyPopupView>(bind);
        BindView<DailyRewardPopupView>(bind);
        BindView<OfferPopupView>(bind);
        BindView<SettingsView>(bind);
        BindView<RateUsView>(bind);
        BindView<NoConnectionView>(bind);
        BindView<LevelRewardBarView>(bind);
        BindView<QuestView>(bind);
        BindView<TransitionScreenView>(bind);
        BindView<WarmUpHolder>(bind);

        // The panel's model is bound just before its presenter. From here on, a line's position
        // decides when a class is initialised and when it hears a message relative to its
        // neighbours, so insert a new presenter with both in mind.
        bind.WithAllContracts<GamePanelModel>();
        bind.WithAllContracts<GamePanelPresenter>();
        bind.WithAllContracts<BattleKeys>();
        bind.WithAllContracts<CardKeys>();
        bind.WithAllContracts<ProgressUIPresenter>();
        bind.WithAllContracts<ResultPanelPresenter>();
        bind.WithAllContracts<PauseUiPresenter>();
        bind.WithAllContracts<LevelUiPresenter>();
        bind.WithAllContracts<LevelMenuPresenter>();
        bind.WithAllContracts<CardCollectionPresenter>();
        bind.WithAllContracts<ShopPresenter>();
        bind.WithAllContracts<ChestRewardPresenter>();
        bind.WithAllContracts<ResourcesBuyPresenter>();
        bind.WithAllContracts<DailyRewardPresenter>();
        bind.WithAllContracts<OfferPopupPresenter>();
        bind.WithAllContracts<SettingsPresenter>();
        bind.WithAllContracts<RateUsPresenter>();
        bind.WithAllContracts<GameStateBridgePresenter>();
        bind.WithAllContracts<LevelRewardBarPresenter>();
        bind.WithAllContracts<NoConnectionPresenter>();
        bind.WithAllContracts<QuestPresenter>();

        // These two views are looked up later than the rest but under the same rule: each must
        // exist in the scene.
        BindView<DefenseHealthBarView>(bind);
        BindView<CardGridView>(bind);
        bind.Self<LocationRegistry>();

        // Bound as plain classes with no interface named, unlike the popup queue below, which is
        // bound with all its contracts.
        bind.Self<ManaRegenerationService>();
        bind.Self<AdCooldownService>();
        bind.Self<CurrencyFlyAnimationService>();
        bind.Self<FullScreenMenuRenderService>();
        bind.WithAllContracts<PopupQueueService>();

        // The indicators' scene view is bound first, then the pool, then the two services
        // registered with all their contracts.
        BindView<IndicatorSceneView>(bind);
        bind.Self<IndicatorPoolService>();
        bind.WithAllContracts<IndicatorService>();
        bind.WithAllContracts<TutorialLeadMarkerService>();
    }

    /// <summary>
    /// Finds the view by type and binds it under that same class, since T is inferred from the
    /// lookup. A null result becomes an exception that names the type: without a ShopView the
    /// message reads "The scene has no ShopView.", and the fault shows at installation rather than
    /// at the view's first use.
    /// </summary>
    private void BindView<T>(Bindings bind)
        where T : class =>
        bind.Instance(sceneRoot.GetInChildren<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}."));
}
