/*
 * Plays the briefing's entrance: the screen fades in, the title slides down, the enemy tiles rise
 * one after another and the play button follows. EnterAsync waits for the end of the step, lays
 * out the tile row and then builds one unscaled sequence. Input stays off until that sequence
 * completes and BecomeReady runs. KillAnimations returns the moved elements to their places, so an
 * entrance can be cut off and begun again.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Presentation.View.Menu.Shop;

namespace Veltrane.Scripts.Presentation.View.Menu.Levels;

public sealed partial class LevelInfoUiView
{
    private const float EntranceDelay = 0.2f;
    private const float ScreenFadeDuration = 0.2f;
    private const float TitleStartDelay = 0.08f;
    private const float NameDelay = 0.05f;
    private const float TitleDuration = 0.24f;
    private const float TitleMoveDistance = 18f;
    private const float CardsStartDelay = 0.2f;
    private const float CardStagger = 0.07f;
    private const float CardDuration = 0.22f;
    private const float CardMoveDistance = 16f;
    private const float PlayButtonDelay = -0.13f;
    private const float PlayButtonDuration = 0.24f;
    private const float PlayButtonSettleDuration = 0.12f;
    private const float PlayButtonMoveDistance = 22f;
    private const float PlayButtonIdleDuration = 1.2f;
    private const float PlayButtonIdleScale = 1.025f;

    /// <summary>
    /// Resting places of the number, name and play button. The tiles are missing because each Show
    /// makes new ones.
    /// </summary>
    private readonly (Element Element, Vector2 Position)[] _defaultPositions;
    private Tween? _entranceSequence;
    private Tween? _playButtonIdle;

    private async Task EnterAsync(bool showPrepareRetryHand)
    {
        await Wait.EndOfStep(DestroyToken);
        RepositionIconsContainer();
        PlayEntranceAnimation(showPrepareRetryHand);
    }

    /// <summary>Centres a row that fits, and starts a longer one at the left edge.</summary>
    private void RepositionIconsContainer()
    {
        _unitIconsContainer.Fit = Axes.Both;
        // At least as wide as its parent, so a short row has room to be centred; a longer one
        // keeps its own width and scrolls.
        _unitIconsContainer.Width = MathF.Max(_unitIconsContainer.PreferredSize().X, _unitIconsContainer.ParentElement!.Width);
        // SlideIn reads each tile's position as its resting place, so the new width has to be laid
        // out before the animation is built.
        World.Ui.UpdateLayout();
    }

    private void PlayEntranceAnimation(bool showPrepareRetryHand)
    {
        KillAnimations();
        var sequence = Tween.Sequence().Insert(EntranceDelay, _screen.FadeTo(1f, ScreenFadeDuration));
        SlideIn(_levelNumberText, EntranceDelay + TitleStartDelay, TitleDuration, TitleMoveDistance);
        SlideIn(_levelNameText, EntranceDelay + TitleStartDelay + NameDelay, TitleDuration, TitleMoveDistance);

        // Stands in for the last tile's end when there are no tiles, and puts the button's start
        // at 0.4 - 0.13 = 0.27 s.
        var tilesEnd = EntranceDelay + CardsStartDelay;
        foreach (var (index, tile) in _tiles.Index())
        {
            var start = EntranceDelay + CardsStartDelay + CardStagger * index;
            SlideIn(tile, start, CardDuration, -CardMoveDistance);
            tile.LocalScale = new(0.95f);
            sequence.Insert(start, tile.ScaleTo(1f, CardDuration).WithEase(Ease.OutBack, overshoot: 1.1f));
            // Three tiles start at 0.40, 0.47 and 0.54 s, so the last ends at 0.76 s.
            tilesEnd = start + CardDuration;
        }

        // The negative delay overlaps the button with the last tile: after three tiles it starts
        // at 0.63 s.
        var buttonStart = tilesEnd + PlayButtonDelay;
        SlideIn(_playButton, buttonStart, PlayButtonDuration, -PlayButtonMoveDistance, fadeShare: 0.75f);
        _playButton.LocalScale = new(0.92f);
        _entranceSequence = sequence
            .Insert(buttonStart, _playButton.ScaleTo(1.04f, PlayButtonDuration).WithEase(Ease.OutBack))
            .Insert(buttonStart + PlayButtonDuration, _playButton.ScaleTo(1f, PlayButtonSettleDuration))
            .OnComplete(() => BecomeReady(showPrepareRetryHand))
            .Unscaled().Link(Node);

        void SlideIn(Element element, float start, float duration, float fromAbove, float fadeShare = 0.8f)
        {
            // Takes the current position as the goal, so the element must be at rest when this is
            // called. A positive fromAbove starts it higher, a negative one lower.
            var place = element.AnchoredPosition;
            (element.Alpha, element.AnchoredPosition) = (0f, place + new Vector2(0f, fromAbove));
            sequence
                .Insert(start, element.FadeTo(1f, fadeShare * duration))
                .Insert(start, element.MoveTo(place, duration).WithEase(Ease.OutCubic));
        }
    }

    private void BecomeReady(bool showPrepareRetryHand)
    {
        (_screen.Interactable, _screen.BlocksInput) = (true, true);
        PurchaseButtonShine.Set(_playButton, true);
        // Goes 0.6 s up and 0.6 s back without end. It is not linked to the node, so
        // KillAnimations is what stops it.
        _playButtonIdle = _playButton.ScaleTo(PlayButtonIdleScale, PlayButtonIdleDuration / 2f)
            .WithEase(Ease.InOutSine).Yoyo().Unscaled();
        if (showPrepareRetryHand)
            _prepareRetryHand.ShowOn(_playButton);
    }

    private void KillAnimations()
    {
        _entranceSequence?.Kill();
        _playButtonIdle?.Kill();
        _tutorialHandDelayTween?.Kill();
        _playButton.LocalScale = Vector3.One;
        // A killed slide leaves its element partway, and the next SlideIn would take that spot for
        // the resting place.
        foreach (var (element, position) in _defaultPositions)
            element.AnchoredPosition = position;
    }
}
