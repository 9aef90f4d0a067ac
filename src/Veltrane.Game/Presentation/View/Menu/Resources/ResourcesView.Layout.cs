/*
 * Builds the overlay canvas for flying currency, with the hidden energy marker in its top-right
 * corner, and creates the two counting balances. Both take this component's Node as the owner that
 * their tweens are linked to.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.Resources;

public sealed partial class ResourcesView
{
    private readonly Element _manaCostIndicator;

    public ResourcesView()
    {
        _manaCostIndicator = new Row(spacing: 4f) { Theme.Number("-1", 44f).Outlined(), Theme.Icon(Icons.Energy) }
            .At(Anchor.Center).Inactive().Named("EnergySpent");
        AttachTo(CurrencyFlyOverlay = new Canvas(CanvasOrder.FlyingCurrency)
        {
            new Group { _manaCostIndicator }.Sized(296f, 64f).At(Anchor.TopRight, -Theme.Margin, -76f),
        }.PassThrough().Named("CurrencyOverlay"));
        (_bucks, _gold) = (new(Node), new(Node));
    }
}
