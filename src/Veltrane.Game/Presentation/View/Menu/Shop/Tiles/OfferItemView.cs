/*
 * Presents a bundle of both currencies and chests as one wide tile. The tile's body and its "Take"
 * button both lead to HandleClick, so they buy in the same way. OnCreated starts the button's
 * shine, the wagging of the sale badge and the countdown. The countdown hangs on its own token,
 * cancelled when the tile is disabled and disposed of when it is destroyed.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop.Tiles;

/// <summary>A bundle, with its sale badge and the time that it has left.</summary>
public sealed class OfferItemView : BaseShopItemView<OfferProductConfig>
{
    private const float SaleScale = 1.25f;
    private const float SaleTiltAngle = 8f;
    private const float SaleFirstTiltShare = 0.2f;
    /// <summary>
    /// Stretches the whole wag evenly, its pause included: the rise takes 0.18 * 1.15 = 0.207 s, a
    /// tilt about 0.144 s and the pause 4.6 s.
    /// </summary>
    private const float SaleSlowdown = 1.15f;
    private const float SaleScaleUpDuration = 0.18f * SaleSlowdown;
    private const float SaleScaleDownDuration = 0.16f * SaleSlowdown;
    private const float SaleTiltDuration = 0.1f * 1.25f * SaleSlowdown;
    private const float SaleCooldown = 4f * SaleSlowdown;

    private readonly Caption _timerText = Theme.Body().Tinted(Theme.Dim).Named("Timer");
    private readonly PriceButton _buyButton;
    private readonly Panel _salePanel;

    // Switching the tile off ends its countdown for good; the remaining time is not kept to resume from.
    private readonly CancellationTokenSource _countdown = new();

    public OfferItemView(OfferProductConfig config, string price, Action<BaseShopProductConfig, Element> onClick)
        : base(config, width: 1180f, onClick)
    {
        var color = ShopLook.ColorOf(ShopProductCategory.Offer);
        Tile.Skin = Skin.Slate with { Top = Color.Hex(0x3A2C62), Edge = color, EdgeWidth = 4f };
        // The null icon is only a start: ShowOfferPrice sets the icon from the offer's currency
        // and hides the price of a free offer.
        _buyButton = new PriceButton(null, HandleClick, "Take").Set(button => button.ShowOfferPrice(config, price));
        // The badge is built even without a sale and merely hidden. OnCreated tests the same
        // condition before it starts the wag.
        _salePanel = new Panel(Skin.Red) { Theme.Number(ShopLook.SaleBadge(config), 46f).Named("Sale") }.Set(panel => panel.Active = config.Sale > 0);
        Tile.With(
            new Rays(color.WithAlpha(0.6f)).Sized(470f).Centred(-350f, -20f),
            Icon.Sized(420f).Centred(-350f, -20f),
            Theme.Title(config.ProductName).Sized(720f, 72f).Centred(200f, 250f),
            new Panel(Skin.Well).Sized(720f, 310f).Centred(200f, 45f),
            Amount(ShopLook.BucksPile, config.SoftValue, Theme.Bucks).Centred(-35f, 45f),
            Amount(ShopLook.GoldPile, config.HardValue, Theme.Gold).Centred(195f, 45f),
            new IncludedChestsView().Centred(430f, 45f).Set(chests => chests.Show(config)),
            _timerText.Sized(720f, 48f).Centred(200f, -152f),
            _buyButton.Sized(420f, 88f).At(Anchor.Bottom, 200f, 26f),
            _salePanel.Sized(200f, 80f).Centred(-450f, 248f));
    }

    protected override void OnCreated()
    {
        PurchaseButtonShine.Set(_buyButton, true);
        if (Config.Sale > 0)
            WagSaleBadge();
        CountDown().Forget();
    }

    /// <summary>
    /// The base call stops the idle pulse and resets the picture's scale, so it must stay.
    /// </summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        _countdown.Cancel();
    }

    protected override void OnDestroyed() => _countdown.Dispose();

    private static Group Amount(string picture, string amount, Color color) =>
        new Group { Theme.Icon(picture, 210f).At(Anchor.Top), Theme.Number(amount, 50f).Tinted(color).DockBottom(64f) }
            .Sized(220f, 270f);

    /// <summary>
    /// The badge swells while leaning to -1.6 degrees (8 * 0.2), swings to 8, -8 and 8, then
    /// shrinks and straightens together. It ends at scale 1 and angle 0, so the next round, about
    /// 5.4 s after the last began, starts without a jump.
    /// </summary>
    private void WagSaleBadge() => Tween.Sequence()
        .Append(_salePanel.ScaleTo(SaleScale, SaleScaleUpDuration).WithEase(Ease.OutBack, 1.35f))
        .Join(_salePanel.TurnTo(-SaleTiltAngle * SaleFirstTiltShare, SaleTiltDuration).WithEase(Ease.OutSine))
        .Append(Tilt(SaleTiltAngle))
        .Append(Tilt(-SaleTiltAngle))
        .Append(Tilt(SaleTiltAngle))
        .Append(_salePanel.ScaleTo(1f, SaleScaleDownDuration).WithEase(Ease.InOutSine))
        .Join(_salePanel.TurnTo(0f, SaleScaleDownDuration).WithEase(Ease.OutSine))
        .AppendInterval(SaleCooldown)
        .Loop().Link(Node);

    private Tween Tilt(float angle) => _salePanel.TurnTo(angle, SaleTiltDuration).WithEase(Ease.InOutSine);

    /// <summary>
    /// Counts down from the configured minutes, one second per pass, from the moment the tile is
    /// created. Parts of a minute are dropped: 90 minutes reads 1h 30min at first and 1h 29min a
    /// second later, and the last minute reads 0h 0min. A timer of 0 skips the loop and shows
    /// "Expired" at once.
    /// </summary>
    private async Task CountDown()
    {
        for (var remaining = Config.TimerMinutes * 60.0; remaining > 0.0; remaining--)
        {
            var time = TimeSpan.FromSeconds(remaining);
            _timerText.Show("Finish in {0}h {1}min", time.Hours, time.Minutes);
            await Wait.Seconds(1f, _countdown.Token);
        }
        _timerText.Source = "Expired";
    }
}
