/*
 * Prepares the screen for a level and chooses between briefing and tutorial. Show first resets
 * what an earlier showing left, then fills in title and tiles; the tutorial can be used at once,
 * while the briefing is hidden until EnterAsync brings it in. The caller enables the canvas, and
 * Hide disables it. Show, Hide and OnDisabled share Reset, which stops the tweens, the retry hand
 * and the button's shine.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Presentation.View.Menu.Shop;

namespace Veltrane.Scripts.Presentation.View.Menu.Levels;

/// <summary>The screen between menu and battle: the level and its enemies, or before the very first battle its goal.</summary>
public sealed partial class LevelInfoUiView : Component
{
    private const int TutorialPanelLevelIndex = 0;
    private const float TutorialHandDelay = 5f;

    private readonly List<UIEnemyCard> _tiles = [];
    private Tween? _tutorialHandDelayTween;

    public event Action? OnPlayClicked;

    [Inject]
    private IBattleStatsService BattleStats { get; set; } = null!;

    [Inject]
    private IOnboardingFlowService Onboarding { get; set; } = null!;

    [Inject]
    private PlayerProfileModel Profile { get; set; } = null!;

    /// <summary>
    /// Fills the screen and begins its entrance. The canvas is the caller's to switch on.
    /// The battle's theme takes over from the menu's here, and the battle's start silences it for the engine.
    /// </summary>
    /// <param name="number">The level's index.</param>
    public void Show(int number, [SourceText] string name, IEnumerable<string?> unitPictures)
    {
        // Comes first, so that an entrance or hand delay from an earlier showing can't act on the
        // new content.
        Reset();
        _battleTheme.Play();
        // The index counts from zero and the text from one, with two digits: 0 shows 01.
        _levelNumberText.Text = $"{number + 1:D2}";
        // A blank name leaves the caption as it is.
        if (!string.IsNullOrWhiteSpace(name))
            _levelNameText.Source = name;

        CreateTiles(unitPictures);
        var isTutorial = ShouldShowTutorialPanel(number);
        (_screen.Alpha, _screen.Interactable, _screen.BlocksInput) = (isTutorial ? 1f : 0f, isTutorial, isTutorial);
        ApplyTutorialPanelState(isTutorial);
        // The briefing starts transparent and without input; BecomeReady turns input on when the
        // entrance ends.
        if (!isTutorial)
            EnterAsync(ShouldShowPrepareRetryHand(number)).Forget();
    }

    public void Hide()
    {
        Reset();
        _screen.Interactable = false;
        ApplyTutorialPanelState(false);
        Canvas.Enabled = false;
    }

    public void ShowGameUI() => _gameUICanvas.Enabled = true;

    public void HidePrepareRetryHand() => _prepareRetryHand.Hide();

    protected override void OnDisabled() => Reset();

    private void Reset()
    {
        KillAnimations();
        // Also makes the retry hand forget its target. Otherwise the next ShowOn for the same
        // button would count as a repeat and do nothing.
        HidePrepareRetryHand();
        PurchaseButtonShine.Set(_playButton, false);
    }

    private void CreateTiles(IEnumerable<string?> pictures)
    {
        _unitIconsContainer.DestroyChildren();
        _tiles.Clear();
        foreach (var picture in pictures)
        {
            // An enemy without a picture gets no tile, so there can be fewer tiles than entries.
            if (string.IsNullOrEmpty(picture))
                continue;

            var tile = new UIEnemyCard();
            tile.Render(picture);
            _unitIconsContainer.Add(tile);
            _tiles.Add(tile);
        }
    }

    /// <summary>
    /// Only for the first level, while its intro step may still be shown and no battle has been
    /// started there.
    /// </summary>
    private bool ShouldShowTutorialPanel(int levelIndex) =>
        levelIndex == TutorialPanelLevelIndex
        && Onboarding.CanShow(OnboardingStepId.FirstBattleIntro)
        && !BattleStats.HasStartedBattleOnLevel(levelIndex);

    /// <summary>
    /// Needs a battle already started on the first level but the level not completed, so it can't
    /// hold together with the tutorial panel's condition.
    /// </summary>
    private bool ShouldShowPrepareRetryHand(int levelIndex) =>
        levelIndex == TutorialPanelLevelIndex
        && Onboarding.IsTutorialActive
        && BattleStats.HasStartedBattleOnLevel(levelIndex)
        && !Profile.IsLevelCompleted(levelIndex);

    /// <summary>
    /// The hand begins switched off in both cases. With the panel visible it comes on after 5 s of
    /// real time, and its own OnEnabled then starts the fly-in.
    /// </summary>
    private void ApplyTutorialPanelState(bool visible)
    {
        (_tutorialPanel.Active, _briefing.Active, _tutorialHand.Node.Active) = (visible, !visible, false);
        // Relies on Reset having run before, as it does in Show and Hide: that stops the previous
        // delay, which this assignment would otherwise lose track of.
        if (visible)
            _tutorialHandDelayTween = Tween.After(TutorialHandDelay, ShowHand).Unscaled().Link(Node);

        void ShowHand() => _tutorialHand.Node.Active = true;
    }
}
