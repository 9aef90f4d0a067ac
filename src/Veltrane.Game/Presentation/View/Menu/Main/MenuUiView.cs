/*
 * Runs the menu's life: what it listens to, the glitch on a change of level, and the way from Play
 * to the level info. OnCreated and OnDestroyed frame the subscription to chosen locations;
 * OnEnabled and OnDisabled frame the rest, which keep locks and hints current through
 * RefreshFeatures and RefreshMenuHints. Play must pass two tests, deck cards and then energy,
 * before the menu's canvas gives way to the level info.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.App.Service.Analytics.Trackers;
using Veltrane.Scripts.App.Service.Economy;
using Veltrane.Scripts.Content.Effects;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Contracts.RemoteConfig;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Presentation.Presenter.UI;
using Veltrane.Scripts.Presentation.View.Menu.Arsenal;
using Veltrane.Scripts.Presentation.View.Menu.CardCollection;
using Veltrane.Scripts.Presentation.View.Menu.Levels;
using Veltrane.Scripts.Presentation.View.Menu.Resources;
using Veltrane.Scripts.Presentation.View.Menu.Shop;
using Veltrane.Scripts.Presentation.View.Overlays;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Menu.Main;

/// <summary>The main menu, laid over the selected location.</summary>
public sealed partial class MenuUiView : Component
{
    private const float GlitchDuration = 0.3f;

    private IDisposable? _chooseLocationDisposable;
    private IDisposable? _endGameSubscription;

    [Inject]
    private ISubscriber<ChooseLocationDTO> ChooseLocationSub { get; set; } = null!;

    [Inject]
    private ISubscriber<EndGameDTO> EndGameSub { get; set; } = null!;

    [Inject]
    private LevelUiPresenter LevelPresenter { get; set; } = null!;

    [Inject]
    private LevelInfoUiView LevelInfo { get; set; } = null!;

    [Inject]
    private ProgressUIView Arsenal { get; set; } = null!;

    [Inject]
    private SettingsPresenter Settings { get; set; } = null!;

    [Inject]
    private ResourcesView Resources { get; set; } = null!;

    [Inject]
    private TransitionScreenView Transition { get; set; } = null!;

    [Inject]
    private EnergyService Energy { get; set; } = null!;

    [Inject]
    private IRemoteConfigService RemoteConfig { get; set; } = null!;

    [Inject]
    private OnboardingAnalyticsTracker Analytics { get; set; } = null!;

    [Inject]
    private IBankService Bank { get; set; } = null!;

    [Inject]
    private CardCollectionPresenter DeckPresenter { get; set; } = null!;

    [Inject]
    private CardCollectionView DeckScreen { get; set; } = null!;

    /// <summary>Disturbs the picture of the location for a moment, unless it is disturbed already.</summary>
    public void EnableChangeLevelGlitch()
    {
        // The two filters are switched together, so one tells the state of both. Without this
        // return, the timer of an earlier call would cut a later glitch short.
        if (_analogGlitch.Enabled)
            return;

        _analogGlitch.Enabled = _digitalGlitch.Enabled = true;
        Tween.After(GlitchDuration, () => _analogGlitch.Enabled = _digitalGlitch.Enabled = false).Link(Node);
    }

    protected override void OnCreated()
    {
        // Kept while the menu is disabled, unlike the subscriptions in OnEnabled, so a location
        // chosen then still gets here.
        _chooseLocationDisposable = ChooseLocationSub.Subscribe(_ =>
        {
            EnableChangeLevelGlitch();
            RefreshMenuHints();
        });
    }

    protected override void OnEnabled()
    {
        _endGameSubscription = EndGameSub.Subscribe(_ => RefreshFeatures());
        RemoteConfig.OnFetchCompleted += RefreshFeatures;
        Bank.OnBalanceChanged += OnBalanceChanged;
        DeckPresenter.TutorialStateChanged += RefreshMenuHints;
        PurchaseButtonShine.Set(_startGameButton, true);
        // Changes made while the menu was disabled did not reach these handlers, so the state is
        // read once now.
        RefreshFeatures();
    }

    protected override void OnFirstStep()
    {
        SoundManager.Play(SoundEvents.SfxMenu);
        Analytics.TrackShowMenu();
    }

    /// <summary>
    /// Undoes OnEnabled step by step. A handler left attached would run twice per event after the
    /// next enabling.
    /// </summary>
    protected override void OnDisabled()
    {
        _endGameSubscription?.Dispose();
        RemoteConfig.OnFetchCompleted -= RefreshFeatures;
        Bank.OnBalanceChanged -= OnBalanceChanged;
        DeckPresenter.TutorialStateChanged -= RefreshMenuHints;
        PurchaseButtonShine.Set(_startGameButton, false);
        HideAllMenuHints();
    }

    protected override void OnDestroyed() => _chooseLocationDisposable?.Dispose();

    private async Task OnStartGameClick()
    {
        Analytics.TrackMenuPlayClick();
        Analytics.TrackMenuToBattle();
        // Tested before the energy, so a player who is sent to the deck pays nothing.
        if (!LevelPresenter.HasEnoughDeckCards())
        {
            OnBattleDeckClick();
            return;
        }

        // Spends the energy as well as testing it: past this block it is gone, and a failure leads
        // to the offer to buy more.
        if (!Energy.TryConsume())
        {
            Resources.OpenEnergyBuy();
            return;
        }

        // The whole menu is locked, not Play alone: a screen opened now would stay above the battle.
        _canvas.Interactable = false;
        await Resources.PlayEnergyConsumeAnimation();
        // Not awaited: the canvases are swapped one step after the transition starts, without
        // waiting for its end.
        Transition.LevelTransitionScreen().Forget();
        await Wait.NextStep(DestroyToken);

        (_canvas.Enabled, LevelInfo.Canvas.Enabled) = (false, true);
        PurchaseButtonShine.Set(_startGameButton, false);
        HapticManager.Play(HapticEvents.ButtonTap);
        LevelPresenter.OpenLevelInfo();
        // The canvas is disabled by now, so this lets nobody press a button early; it makes the
        // menu usable when it is next shown.
        _canvas.Interactable = true;
    }

    /// <summary>
    /// Serves the deck tile and also Play, when the deck has too few cards.
    /// </summary>
    private void OnBattleDeckClick()
    {
        _battleDeckHand.Hide();
        DeckPresenter.Open();
    }
}
