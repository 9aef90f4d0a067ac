/*
 * Shows one card's unit, cost, recharge and block, and moves it about. The wait is drawn by
 * _delayImage and a block by _cardBlockImage, two separate shades, while SetUsable switches the
 * button and its tints for both. AnimateDelay lets a tween run the wait down and SetDelay sets it
 * by hand, so each kills the running tween before it starts. Flights and the tutorial pulse have
 * tweens of their own, but both scale the same button.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Presentation.View.Cards;

/// <summary>One card of the hand. Its look is whatever it was last told.</summary>
public sealed partial class CardItemView : Component
{
    private Tween? _fillTween;
    private Tween? _tutorialPulseTween;
    private Tween? _moveTween;
    private Element? _tutorialHint;

    /// <summary>The share of the wait that is still to go.</summary>
    public float WaitShare => _delayImage.Active ? _delayImage.Fill : 0f;

    public bool IsBlocked => _cardBlockImage.Active;

    public void SetupView(IUnitConfig config, int manaCost)
    {
        (_frame.Portrait.Picture, _typeImage.Picture) = (config.CardIcon ?? "", config.TypeIcon ?? "");
        (_frame.Color, _frame.Cost.Text) = (Theme.ColorOf(config.Rarity), $"{manaCost}");
        _frame.Caption.Source = config.CardCaption;
    }

    public void SetupAddAmmoText(int addAmmo) => (_addAmmoText.Text, _addAmmoText.Active) = ($"{addAmmo}", true);

    /// <summary>
    /// Call it before AnimateDelay, which starts from this fill: 0.5 with a duration of 3 sinks
    /// from half to nothing in 3 seconds.
    /// </summary>
    public void SetInitialFill(float startFill) => _delayImage.Fill = startFill;

    /// <summary>Runs the wait down from where it stands, and then ends it.</summary>
    public void AnimateDelay(float duration)
    {
        _fillTween?.Kill();
        // Nothing is left to animate, so the wait ends at once. The old fill may remain, but
        // WaitShare reads 0 because the shade is inactive.
        if (duration <= 0f)
        {
            EndDelay();
            return;
        }

        _delayImage.Active = true;
        SetUsable(false);
        _fillTween = _delayImage.FillTo(0f, duration).WithEase(Ease.Linear).OnComplete(EndDelay);
    }

    public void StopDelay()
    {
        _fillTween?.Kill();
        _delayImage.Fill = 0f;
        // Called directly, as the killed tween is not relied on to do it.
        EndDelay();
    }

    /// <summary>Shows how far the recharge has come.</summary>
    public void SetDelay(float current, float max)
    {
        _fillTween?.Kill();
        (_delayImage.Active, _delayImage.Fill) = (true, (max - current) / max);
        // The recharge blocks the card as well, and that shade stays up until UnblockCard, even
        // after EndDelay.
        BlockCard();
    }

    /// <summary>A blocked card stays dark until it is unblocked.</summary>
    public void EndDelay()
    {
        _delayImage.Active = false;
        SetUsable(true);
    }

    public void BlockCard()
    {
        _cardBlockImage.Active = true;
        SetUsable(false);
    }

    public void UnblockCard()
    {
        _cardBlockImage.Active = false;
        SetUsable(true);
    }

    public void FadeAway()
    {
        _moveTween?.Kill();
        // The button stays active, only transparent and smaller; FlyIn sets both right again.
        _moveTween = Tween.Sequence().Append(Button.FadeTo(0f, 0.3f)).Join(Button.ScaleTo(0.8f, 0.3f)).Link(Node);
    }

    /// <param name="entry">On the canvas.</param>
    /// <param name="slot">In the hand.</param>
    public void FlyIn(Vector3 entry, Vector2 slot)
    {
        // A fade still running would pull alpha and scale against the flight.
        _moveTween?.Kill();
        (Button.Active, Button.Position, Button.LocalScale, Button.Alpha) = (true, entry, Vector3.Zero, 0f);
        // Keeps the card above its neighbours on the way to its slot.
        Button.MoveToFront();
        _moveTween = Tween.Sequence()
            .Append(Button.FadeTo(1f, 0.2f))
            .Join(Button.ScaleTo(1f, 0.4f).WithEase(Ease.OutBack, 1.5f))
            .Join(Button.MoveTo(slot, 0.4f).WithEase(Ease.OutBack, 2f))
            .Link(Node);
    }

    public void StartTutorialHighlight()
    {
        // Without this, a second call would leave the first hint and pulse with nothing to remove
        // them.
        StopTutorialHighlight();
        Button.MoveToFront();
        // Unscaled, so it goes on pulsing while game time is slowed or stopped.
        _tutorialPulseTween = Button.ScaleTo(1.08f, 0.35f).WithEase(Ease.InOutSine).Yoyo().Unscaled();
        Button.Add(_tutorialHint = BuildTutorialHint());
    }

    public void StopTutorialHighlight()
    {
        // Works with no highlight running too. The scale is put back to one because the pulse may
        // be cut off halfway.
        _tutorialPulseTween?.Kill();
        _tutorialHint?.Destroy();
        (_tutorialPulseTween, _tutorialHint, Button.LocalScale) = (null, null, Vector3.One);
    }

    private void SetUsable(bool isUsable)
    {
        Button.Interactable = isUsable;
        _countBlockImage.Active = !isUsable;
        _typeImage.Color = _addAmmoText.Color = _frame.Caption.Color = isUsable ? Theme.Text : Theme.Dim;
    }
}
