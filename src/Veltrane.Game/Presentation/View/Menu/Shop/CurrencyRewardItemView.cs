/*
 * Builds a fixed tile of 420 by 520 in its constructor, a large icon above a row with the small
 * icon and the amount. ChestRewardView adds one for each AddCurrencyReward call.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop;

/// <summary>The amount of one currency that a chest gave.</summary>
public sealed class CurrencyRewardItemView : Panel
{
    public CurrencyRewardItemView(string? icon, string? currencySmallIcon, int amount)
        : base(Skin.Selected, Shape.Cut(28f))
    {
        // A null icon is passed on as an empty name; the amount is shown either way.
        this.With(
            new Glow(Theme.Amber.WithAlpha(0.6f)).Sized(420f).Centred(0f, 50f),
            Theme.Icon(icon ?? "", 340f).Centred(0f, 56f),
            new Row(spacing: 14f)
            {
                Theme.Icon(currencySmallIcon ?? "", 72f),
                Theme.Number(GameLocalization.Amount(amount), 64f).Outlined().Named("Amount"),
            }.DockBottom(96f, 28f)).Sized(420f, 520f);
    }
}
