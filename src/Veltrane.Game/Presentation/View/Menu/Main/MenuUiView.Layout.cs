/*
 * Builds the main menu on one canvas, from the shading at its edges to the glitch filters, and
 * wires its buttons. The handlers live in the class's other parts: they open screens through the
 * transition view or, for Play, lead to the level info. The lockable tiles start locked and the
 * drop tile inactive, until RefreshFeatures reads the onboarding state.
 */
using Veltrane.Engine.Rendering.Filters;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Scenery;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Presentation.View.Menu.Hints;
using Veltrane.Scripts.Presentation.View.Menu.LevelReward;
using Veltrane.Scripts.Presentation.View.Menu.Levels;
using Veltrane.Scripts.Presentation.View.Menu.Quest;
using Veltrane.Scripts.Presentation.View.Menu.Resources;

namespace Veltrane.Scripts.Presentation.View.Menu.Main;

public sealed partial class MenuUiView
{
    private const float TilesTop = -208f;

    private readonly LockableTile _arsenal = new("icons/menu/arsenal", "Arsenal");
    private readonly LockableTile _battleDeck = new("icons/menu/deck", "Deck");
    private readonly LockableTile _store = new("icons/menu/store", "Store");
    /// <summary>
    /// Hidden rather than padlocked: RefreshFeatures shows it when the store is open, as its click
    /// leads into the store.
    /// </summary>
    private readonly ThemeButton _dropButton = Theme.TileButton("icons/menu/drop", "Drop").Inactive();
    private readonly QuestView _quests = new();
    private readonly AnalogGlitch _analogGlitch = new() { Enabled = false };
    private readonly DigitalGlitch _digitalGlitch = new() { Enabled = false };
    private readonly TutorialHandView _playHand =
        new(Anchor.BottomRight, new(-700f, 440f), isMirrored: true, "Start the battle!", labelPlace: new(-196f, 252f))
        {
            EscalateSound = SoundEvents.SfxNotification,
        };

    private readonly TutorialHintHand _battleDeckHand;
    private readonly TutorialHintHand _storeHand;
    private readonly PlayButton _startGameButton;
    private readonly Canvas _canvas;

    public MenuUiView()
    {
        // The lambda looks Settings up at the click, not while the menu is being built; the
        // injected views below are reached in the same way.
        var settingsButton = Theme.IconButton(Icons.Settings, () => Settings.Open()).Named("OpenSettings");
        // The shade comes first, to lie under what is written over it, and the hand comes after
        // the Play button it points at.
        AttachTo(_canvas = new Canvas(CanvasOrder.Menu)
        {
            new EdgeShade(),
            settingsButton.At(Anchor.TopLeft, Theme.Margin, -Theme.Padding),
            new LevelUIView(),
            new ResourceBar(),
            new Column(Theme.Gap) { _arsenal, _battleDeck, _store }.At(Anchor.TopLeft, Theme.Margin, TilesTop),
            new Column(Theme.Gap) { _quests.MissionsButton, _dropButton, OfferButton }
                .At(Anchor.TopRight, -Theme.Margin, TilesTop),
            (_startGameButton = new PlayButton(() => OnStartGameClick().Forget())),
            _quests,
            new LevelRewardBarView(),
            _playHand,
            _analogGlitch,
            _digitalGlitch,
        }.Named("Menu"));
        (_battleDeckHand, _storeHand) = (new(_canvas), new(_canvas));
        // Needs the button that the initializer above has assigned.
        _playHand.SetTarget(_startGameButton);
        // Handlers run in the order they are added, so the transition starts before
        // OnBattleDeckClick hides the hand and opens the deck.
        _battleDeck.Button.OnClick += () => Transition.WindowsTransitionScreen(DeckScreen.Canvas);
        _arsenal.Button.OnClick += () => Transition.WindowsTransitionScreen(Arsenal.Canvas);
        _battleDeck.Button.OnClick += OnBattleDeckClick;
        _store.Button.OnClick += OnStoreClick;
        _dropButton.OnClick += () => OnDropClick().Forget();
        foreach (var button in (ThemeButton[])[_arsenal.Button, _battleDeck.Button, _store.Button, _dropButton, settingsButton])
            button.Answering();
    }
}
