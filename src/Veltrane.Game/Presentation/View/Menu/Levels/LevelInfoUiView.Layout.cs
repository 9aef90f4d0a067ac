/*
 * Builds the canvas with its two alternative contents: the briefing with level title, enemy row
 * and play button, and the tutorial panel with a goal text, a button of its own and a pointing
 * hand. Both lie in _screen, whose alpha and input flags govern them together, and
 * ApplyTutorialPanelState picks the one to show. The canvas starts disabled.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Presentation.View.Menu.Hints;
using Veltrane.Scripts.Presentation.View.Menu.Main;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Menu.Levels;

public sealed partial class LevelInfoUiView
{
    private const float RoomForPlay = 460f;
    private const string TutorialPanelText =
        "Protect your ally - he is marked in <color=#8DDB3D>GREEN</color>.\n\n"
        + "Follow the <color=#FF4E42>RED MARKERS</color>\nto find enemies and take them down!";

    private readonly Label _levelNumberText = Theme.Number(size: 132f).Tinted(Theme.Amber).Outlined();
    private readonly Caption _levelNameText = Theme.Display().Aligned(Anchor.Left).Outlined();
    private readonly Row _unitIconsContainer = new(spacing: 10f);
    /// <summary>
    /// Flies in from a point 640 left of the bottom right corner and 420 above it, mirrored to
    /// point down to the right.
    /// </summary>
    private readonly TutorialHandView _tutorialHand = new(Anchor.BottomRight, new(-640f, 420f), isMirrored: true);
    /// <summary>
    /// Points at the briefing's play button, while _tutorialHand belongs to the tutorial panel.
    /// </summary>
    private readonly TutorialHintHand _prepareRetryHand;
    private readonly ThemeButton _playButton;
    private readonly Canvas _gameUICanvas;
    private readonly SoundTrigger _battleTheme;
    private readonly Group _screen;
    private readonly Group _briefing;
    private readonly Group _tutorialPanel;

    // The intro plays in the middle of the display, so everything keeps to the edges.
    public LevelInfoUiView(Canvas gameUICanvas)
    {
        _gameUICanvas = gameUICanvas;
        _briefing = new Group
        {
            _levelNumberText.Sized(200f, 170f).At(Anchor.TopLeft, Theme.Margin, -Theme.Padding).Named("Number"),
            new Image(Theme.Amber).Sized(5f, 104f).At(Anchor.TopLeft, 256f, -66f),
            _levelNameText.Sized(1300f, 170f).At(Anchor.TopLeft, 288f, -Theme.Padding).Named("Name"),
            new Group
            {
                Theme.Label("Enemy forces", 30f).Outlined().DockBottom(44f, 186f),
                new ScrollView(Axes.X, _unitIconsContainer).DockBottom(180f, 16f),
            }.Stretch(Theme.Margin, 0f, RoomForPlay, 0f),
            (_playButton = new PlayButton(() => OnPlayClicked?.Invoke())),
        };

        // A second button, since the briefing and its button are switched off while the tutorial
        // shows. Both raise OnPlayClicked, so a subscriber needn't know which was pressed.
        var tutorialPlayButton = new PlayButton(() => OnPlayClicked?.Invoke());
        // The hand is still off, so this only stores the target; the loop begins when the hand is
        // switched on.
        _tutorialHand.SetTarget(tutorialPlayButton);
        _tutorialPanel = new Group
        {
            new Panel(Skin.Glass, Shape.Cut(28f))
            {
                Theme.Icon("icons/emblem", 170f).At(Anchor.Left, 36f),
                Theme.Body(TutorialPanelText, 36f).Aligned(Anchor.Left).Stretch(240f, 16f, 32f, 16f),
            }.Sized(1100f, 250f).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin),
            tutorialPlayButton,
            _tutorialHand,
        }.Named("Tutorial");

        _screen = new Group { new EdgeShade(), _briefing, _tutorialPanel };
        AttachTo(Canvas = new Canvas(CanvasOrder.LevelInfo) { _screen }.Disabled().Named("LevelInfo"));
        // Needs the finished canvas, because the hand is added to it on first use, after _screen
        // and so above it.
        _prepareRetryHand = new(Canvas);
        _battleTheme = Canvas.Add(new SoundTrigger(SoundEvents.MusicModernWar));
        Element[] sliding = [_levelNumberText, _levelNameText, _playButton];
        // Read after the tree is built, when the elements have their places, and before an
        // entrance has moved them.
        _defaultPositions = [.. sliding.Select(element => (element, element.AnchoredPosition))];
    }

    public Canvas Canvas { get; }
}
