/*
 * Shows and hides the starter pack's popup and passes its clicks on as events. SetContent belongs
 * before Show, which copies the stored amounts to the labels and picks the intro that counts up to
 * them. When the intro ends, an idle loop takes over. The sequences come from Animation, which
 * marks them with this view, so Show and Hide can stop what is running before they start their
 * own.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Presentation.View.Menu.Main;
using Veltrane.Scripts.Presentation.View.Menu.Shop;

namespace Veltrane.Scripts.Presentation.View.Menu.OfferPopup;

/// <summary>The starter pack's popup. Its first showing of a visit to the menu has the long entrance.</summary>
public sealed partial class OfferPopupView : Component
{
    private const float WindowStartScale = 0.92f;

    /// <summary>
    /// The amounts as configured, kept apart because the labels hold passing numbers during the
    /// count.
    /// </summary>
    private string _softValue = "";
    private string _hardValue = "";
    private bool _hasPlayedFullIntro;

    public event Action? OnOpenButtonClicked;

    public event Action? OnBuyClicked;

    public event Action? OnCloseClicked;

    [Inject]
    private MenuUiView Menu { get; set; } = null!;

    public void SetMenuButtonVisible(bool visible) => Menu.OfferButton.Active = visible;

    public void SetContent(OfferProductConfig offer, string price)
    {
        (_title.Source, _saleText.Text) = (offer.ProductName, ShopLook.SaleBadge(offer));
        (_softValue, _hardValue) = (offer.SoftValue, offer.HardValue);
        _chests.Show(offer);
        BuyButton.ShowOfferPrice(offer, price);
    }

    public void UpdateTimer(long totalSeconds) => _timerText.Text = ShopLook.Clock(totalSeconds);

    public void Show()
    {
        // Also stops a closing still under way, whose end would disable the canvas just opened.
        Tween.KillAll(this);
        (_softText.Text, _hardText.Text) = (_softValue, _hardValue);
        (_canvas.Enabled, _background.Alpha, _window.Alpha, _window.LocalScale) = (true, 0f, 0f, new(WindowStartScale));
        PurchaseButtonShine.Set(BuyButton, true);

        var intro = _hasPlayedFullIntro ? ShortIntro() : FullIntro();
        foreach (var (pose, full, brief) in _pieces)
            pose.Reveal(intro, _hasPlayedFullIntro ? brief : full);
        intro.OnComplete(StartIdleLoop);
        // Set last, as the choice of the intro and of the cues above both read it.
        _hasPlayedFullIntro = true;
    }

    /// <summary>
    /// Swells the window a little, then shrinks and fades it. The canvas is disabled at the very
    /// end, or the closing would not be seen.
    /// </summary>
    public void Hide()
    {
        Tween.KillAll(this);
        PurchaseButtonShine.Set(BuyButton, false);
        Animation()
            .Append(_window.ScaleTo(1.03f, 0.1f))
            .Append(_window.ScaleTo(0f, 0.2f).WithEase(Ease.InBack))
            .Join(_window.FadeTo(0f, 0.16f))
            .Join(_background.FadeTo(0f, 0.16f))
            .OnComplete(() => _canvas.Enabled = false);
    }

    protected override void OnCreated() => Menu.OfferButton.OnClick += () => OnOpenButtonClicked?.Invoke();

    private Sequence Animation() => Tween.Sequence().WithId(this).Link(Node);

    /// <summary>
    /// The times count from the start of the showing. The window overshoots to 1.02 and settles by
    /// 0.3, the amounts count from 0.64 to 0.86, and the button's pulse ends at 1.36.
    /// </summary>
    private Sequence FullIntro() => Animation()
        .Insert(0f, _background.FadeTo(1f, 0.2f))
        .Insert(0f, _window.FadeTo(1f, 0.18f))
        .Insert(0f, _window.ScaleTo(1.02f, 0.2f).WithEase(Ease.OutCubic))
        .Insert(0.2f, _window.ScaleTo(1f, 0.1f))
        .InsertCallback(0.64f, () => CountUp(0.22f))
        .Insert(0.92f, _timer.ScaleTo(1.03f, 0.1f))
        .Insert(1.02f, _timer.ScaleTo(1f, 0.12f))
        .Insert(1.14f, BuyButton.ScaleTo(1.04f, 0.1f))
        .Insert(1.24f, BuyButton.ScaleTo(1f, 0.12f));

    private Sequence ShortIntro() => Animation()
        .Insert(0f, _background.FadeTo(1f, 0.14f))
        .Insert(0f, _window.FadeTo(1f, 0.14f))
        .Insert(0f, _window.ScaleTo(1.01f, 0.14f).WithEase(Ease.OutCubic))
        .Insert(0.14f, _window.ScaleTo(1f, 0.08f))
        .InsertCallback(0.24f, () => CountUp(0.12f));

    /// <summary>
    /// One round takes 6.12 seconds: a pulse of the button after 2.6, then one of the badge after
    /// another 2.8.
    /// </summary>
    private void StartIdleLoop() => Animation()
        .AppendInterval(2.6f)
        .Append(BuyButton.ScaleTo(1.02f, 0.18f))
        .Append(BuyButton.ScaleTo(1f, 0.2f))
        .AppendInterval(2.8f)
        .Append(_badge.ScaleTo(1.015f, 0.16f))
        .Append(_badge.ScaleTo(1f, 0.18f))
        .Loop();

    private void CountUp(float duration)
    {
        CountUp(_softText, _softValue, duration);
        CountUp(_hardText, _hardValue, duration);
    }

    private void CountUp(Label label, string target, float duration)
    {
        // A text without digits has nothing to count and stays as Show set it.
        if (!target.Any(char.IsAsciiDigit))
            return;
        // Joins the digits and skips other characters: "1,500" goes through 1, 15 and 150 to 1500.
        // The cap keeps the cast to int below in range, however long the text.
        var amount = target.Where(char.IsAsciiDigit)
            .Aggregate(0.0, (sum, digit) => Math.Min(sum * 10 + (digit - '0'), int.MaxValue));
        label.Text = "0";
        // The count shows bare whole numbers, so the end puts back the configured text with its
        // own formatting.
        Animation()
            .Append(Tween.Value(0f, 1f, duration, t => label.Text = $"{(int)(amount * t)}").WithEase(Ease.OutCubic))
            .OnComplete(() => label.Text = target);
    }
}
