/*
 * Sells one pack of currency through the base class's click on the whole tile. An action button
 * and a cooldown panel occupy the same spot at the bottom, and CountDown, started in OnCreated,
 * shows one or the other. The action's Active flag doubles as the permission to buy, since
 * CanHandleClick reads it.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop.Tiles;

/// <summary>A pack of Gold or Bucks, paid or free for an advertisement. The whole tile is its button.</summary>
public sealed class CurrencyItemView : BaseShopItemView<CurrencyProductConfig>
{
    private readonly Label _cooldownTimerText = Theme.Number(size: 36f).Tinted(Theme.Dim).Named("Cooldown");
    private readonly Panel _timerState;
    private readonly ThemeButton _action;
    private readonly long _cooldownSeconds;

    /// <param name="cooldownSeconds">How long a free pack stays unavailable; 0 when it is ready.</param>
    public CurrencyItemView(
        CurrencyProductConfig config,
        string price,
        int value,
        bool isFirstPurchase,
        long cooldownSeconds,
        Action<BaseShopProductConfig, Element> onClick)
        : base(config, width: 350f, onClick)
    {
        _cooldownSeconds = cooldownSeconds;
        _action = config.IsFreeAd
            ? Theme.GainButton("Free", icon: Icons.Ad)
            : new PriceButton(ShopLook.IconOf(config.CurrencyType)).Set(button => button.Price.Text = price);
        _timerState = new Panel(Skin.Well) { _cooldownTimerText };
        var color = ShopLook.ColorOf(config.ProductCategory);
        // The action is decoration: PassThrough leaves the click to the tile beneath it, so that a
        // purchase goes through HandleClick and its check. The glow gains 0.1 of opacity with each
        // step of OrderIndex, from 0.3 at index 0 to 0.6 at index 3.
        Tile.With(
            new Glow(color.WithAlpha(0.3f + 0.1f * config.OrderIndex)).Sized(350f).Centred(0f, 80f),
            Theme.Label(config.ProductName).DockTop(72f, 16f, Theme.Gap),
            Icon.Sized(300f).Centred(0f, 80f),
            Theme.Number($"{value}", 64f).Tinted(color).Outlined().Sized(310f, 76f).Centred(0f, -108f).Named("Amount"),
            _action.Sized(302f, 88f).At(Anchor.Bottom, 0f, 26f).PassThrough(),
            _timerState.Sized(302f, 88f).At(Anchor.Bottom, 0f, 26f).Inactive());
        // A factor of 0 must not get past this test, because BonusDetails divides by it.
        if (!config.IsFreeAd && isFirstPurchase && config.BonusCurrency > 0)
            Tile.Add(BonusDetails(value, config.BonusCurrency));
    }

    protected override bool CanHandleClick => _action.Active;

    protected override void OnCreated() => CountDown().Forget();

    /// <summary>
    /// Takes value as the total with the bonus already in it: 1000 with a factor of 2 shows "x2", a
    /// dim "500" and "+500". The division drops any remainder.
    /// </summary>
    private static Group BonusDetails(int value, int factor) => new Group
    {
        new Panel(Skin.Red, Shape.Pill) { Theme.Number($"x{factor}", 38f) }
            .Sized(80f).At(Anchor.TopRight, -16f, -88f).Turned(-10f),
        new Row(spacing: 10f)
        {
            Theme.Number($"{value / factor}", 28f).Tinted(Theme.Dim),
            Theme.Number($"+{Math.Min(value, value / factor)}", 28f).Tinted(Theme.Ally),
        }.Centred(0f, -166f),
    }.Named("Bonus");

    /// <summary>
    /// A cooldown of 3 shows 00:00:03, 00:00:02 and 00:00:01, a second each, and then gives the
    /// action back. With 0 the loop is skipped and the pack is ready at once. The wait is tied to
    /// DestroyToken, so the count does not outlive the tile.
    /// </summary>
    private async Task CountDown()
    {
        for (var remaining = _cooldownSeconds; remaining > 0; remaining--)
        {
            (_action.Active, _timerState.Active, _cooldownTimerText.Text) = (false, true, ShopLook.Clock(remaining));
            await Wait.Seconds(1f, DestroyToken);
        }
        (_action.Active, _timerState.Active) = (true, false);
        PurchaseButtonShine.Set(_action, true);
    }
}
