/*
 * Runs the reward window from Open to the OnClosed event. Open resets the pieces, then StartIntro
 * creates the one sequence in _animation, and RevealSingle or RevealOffer inserts its cues into
 * that same sequence, so StartIntro has to come first. The close button wakes when the whole
 * sequence completes. Close kills what is still playing, shrinks and fades the window, and
 * FinishClosing resets it and tells the subscribers.
 */
using System.Globalization;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop;

/// <summary>Shows what a pack or an offer has just given.</summary>
public sealed partial class RewardWindowView : Component
{
    private const float PanelIntroStartScale = 0.82f;
    private const float PanelIntroOvershoot = 1.04f;
    private const float RewardPunchScale = 0.18f;
    private const float IconPunchScale = 0.14f;

    /// <summary>
    /// The timeline of the current opening; null until the first Open, and replaced by each
    /// StartIntro.
    /// </summary>
    private Sequence _animation = null!;
    private bool _isClosing;

    /// <summary>Raised by the next finished close, and then cleared.</summary>
    public event Action? OnClosed;

    /// <summary>
    /// An offer shows its own two amounts and ignores calculatedValue. Otherwise a first purchase
    /// multiplies it by a positive BonusCurrency: 500 with a bonus of 2 counts up to 1000.
    /// </summary>
    public void Open(BaseShopProductConfig config, int calculatedValue, bool isFirstPurchasing)
    {
        // Tweens go before the reset, since one still running would write over the restored poses.
        Tween.KillAll(this);
        RestoreRestState();
        (_isClosing, _closeButton.Interactable, _canvas.Enabled) = (false, false, true);
        (_titleText.Source, _mainIcon.Picture) = (ShopLook.NameOf(config.ProductCategory), config.Image ?? "");
        _rays.Color = _glow.Color = ShopLook.ColorOf(config.ProductCategory).WithAlpha(0.7f);
        (_offerGroup.Active, _singleGroup.Active) = (config is OfferProductConfig, config is not OfferProductConfig);

        StartIntro();
        if (config is OfferProductConfig offer)
            RevealOffer(offer);
        else
            RevealSingle(config, calculatedValue * (isFirstPurchasing && config.BonusCurrency > 0 ? config.BonusCurrency : 1));
    }

    public void Close()
    {
        // A second call during the closing animation, or one on a hidden window, does nothing, so
        // OnClosed is not raised twice for one close.
        if (_isClosing || !_canvas.Enabled)
            return;
        (_isClosing, _closeButton.Interactable) = (true, false);
        // Code may close the window in mid-intro. The intro must stop here, or it would fight over
        // the panel's scale and enable the button again on completion.
        Tween.KillAll(this);
        Tween.Sequence()
            .Append(_mainPanel.ScaleTo(1.03f, 0.08f))
            .Append(_mainPanel.ScaleTo(0.86f, 0.16f).WithEase(Ease.InBack))
            .Join(_canvas.FadeTo(0f, 0.14f).WithEase(Ease.InQuad))
            .OnComplete(FinishClosing).WithId(this).Link(Node);
    }

    /// <summary>
    /// Strips plain and no-break spaces, so "1 500" gives 1500. Other separators, words and numbers
    /// too large for an int give 0, which CountUp takes as a text to show unchanged.
    /// </summary>
    private static int ParseAmount(string text) =>
        int.TryParse(text.Replace(" ", "").Replace("\u00A0", ""), CultureInfo.InvariantCulture, out var amount) ? amount : 0;

    private void StartIntro()
    {
        _mainPanel.LocalScale = new(PanelIntroStartScale);
        // The panel grows from 0.82 to 1.04 and settles at 1 after 0.34 s, but completion waits
        // for the cues inserted later: the last punch ends at 1.08 s, both for a single reward
        // (0.78 + 0.3) and for an offer (0.82 + 0.26).
        _animation = Tween.Sequence()
            .Insert(0f, _canvas.FadeTo(1f, 0.18f))
            .Insert(0f, _mainPanel.ScaleTo(PanelIntroOvershoot, 0.22f).WithEase(Ease.OutBack, 1.15f))
            .Insert(0.22f, _mainPanel.ScaleTo(1f, 0.12f))
            .OnComplete(() => _closeButton.Interactable = true).WithId(this).Link(Node);
        Reveal(_titleText, new(0f, 14f, 0.96f, 0.06f, 0.14f));
        Reveal(_mainIcon, new(0f, 24f, 0.76f, 0.13f, 0.18f));
        Punch(_mainIcon, IconPunchScale, 0.3f, 0.36f);
        Reveal(_closeButton, new(0f, -8f, 0.96f, 0.82f, 0.12f));
    }

    private void RevealSingle(BaseShopProductConfig config, int amount)
    {
        _smallCurrencyIcon.Picture = config.ProductCategory == ShopProductCategory.Gold ? Icons.Gold : Icons.Bucks;
        Reveal(_singleGroup, new(0f, -14f, 0.9f, 0.28f, 0.16f));
        Reveal(_smallCurrencyIcon, new(-16f, 0f, 0.74f, 0.34f, 0.14f));
        Reveal(_singleAmountText, new(16f, 0f, 0.8f, 0.38f, 0.16f));
        CountUp(_singleAmountText, $"{amount}", 0.4f, 0.36f);
        Punch(_singleAmountText, RewardPunchScale, 0.76f, 0.28f);
        Punch(_smallCurrencyIcon, IconPunchScale, 0.78f, 0.3f);
    }

    private void RevealOffer(OfferProductConfig offer)
    {
        Reveal(_offerGroup, new(0f, -14f, 0.9f, 0.28f, 0.16f));
        Reveal(_offerGoldText, new(-18f, 0f, 0.82f, 0.34f, 0.14f));
        CountUp(_offerGoldText, offer.HardValue, 0.36f, 0.28f);
        Reveal(_offerBucksText, new(18f, 0f, 0.82f, 0.48f, 0.14f));
        CountUp(_offerBucksText, offer.SoftValue, 0.5f, 0.3f);
        Punch(_offerGoldText, RewardPunchScale, 0.66f, 0.26f);
        Punch(_offerBucksText, RewardPunchScale, 0.82f, 0.26f);
    }

    private void Reveal(Element piece, EntranceCue cue) => _poses[piece].Reveal(_animation, cue, overshoot: 1.1f);

    private void Punch(Element piece, float strength, float at, float duration) =>
        _animation.Insert(at, piece.PunchScale(strength, duration, vibrato: 8, elasticity: 0.7f));

    /// <summary>
    /// Shows "0" at once, then counts up to a positive amount, ending in plain digits without the
    /// spaces of the text. Other text that is not blank replaces the "0" at the given time; blank
    /// text leaves it.
    /// </summary>
    private void CountUp(Label label, string text, float at, float duration)
    {
        label.Text = "0";
        // Held as a double because a float product would lose digits above 16,777,216.
        double amount = ParseAmount(text);
        if (amount > 0)
            _animation.Insert(at, Tween.Value(0f, 1f, duration, Show).WithEase(Ease.OutCubic));
        else if (!string.IsNullOrWhiteSpace(text))
            _animation.InsertCallback(at, () => label.Text = text);

        void Show(float share) => label.Text = $"{Math.Round(amount * share)}";
    }

    private void FinishClosing()
    {
        RestoreRestState();
        (_canvas.Enabled, _isClosing) = (false, false);
        // The event is copied and cleared before the call, and the window is already reset, so a
        // handler can subscribe again or reopen the window without having its work undone.
        var handlers = OnClosed;
        OnClosed = null;
        handlers?.Invoke();
    }

    private void RestoreRestState()
    {
        foreach (var pose in _poses.Values)
            pose.Restore();
        (_mainPanel.LocalScale, _canvas.Alpha) = (Vector3.One, 0f);
    }
}
