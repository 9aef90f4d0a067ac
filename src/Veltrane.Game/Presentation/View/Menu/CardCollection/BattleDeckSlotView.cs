/*
 * Shows a deck slot as locked, with a price button, or as open, with a plus sign and room for a
 * card. The owner calls SetupLocked or SetupEmpty to choose the state, then puts a card into the
 * container from GetCardContainer.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Menu.CardCollection;

/// <summary>A place in the deck: open, or locked behind a price.</summary>
public sealed class BattleDeckSlotView : Group
{
    private readonly Panel _emptyState =
        new(Skin.Well, CardFrame.Shape) { Theme.Icon(Icons.Plus, 64f).Tinted(Theme.Edge).At(Anchor.Center) };

    private readonly Group _cardContainer = [];
    private readonly Panel _lockedState;
    private readonly PriceButton _buyButton;
    /// <summary>
    /// The button is built once and reads this field at each click, so a new SetupLocked replaces
    /// the action instead of adding another.
    /// </summary>
    private Action? _onBuy;

    public BattleDeckSlotView()
    {
        _buyButton = new PriceButton(Icons.Bucks, () => _onBuy?.Invoke());
        _lockedState = new Panel(Skin.Well, CardFrame.Shape)
        {
            Theme.Icon(Icons.Lock, 88f).At(Anchor.Top, 0f, -44f),
            Theme.Label("Locked").Tinted(Theme.Dim).DockBottom(56f, 96f, 8f),
            _buyButton.Sized(200f, 68f).At(Anchor.Bottom, 0f, 20f),
        };
        // The container comes last so that a card covers the plus sign.
        this.With(_emptyState, _lockedState, _cardContainer).Sized(CardItemView.Width, CardItemView.Height).At(Anchor.Center);
    }

    public Element GetCardContainer() => _cardContainer;

    public void SetupLocked(int cost, bool canBuy, Action onBuy)
    {
        (_lockedState.Active, _emptyState.Active) = (true, false);
        (_buyButton.Price.Text, _buyButton.Interactable, _onBuy) = (GameLocalization.Amount(cost), canBuy, onBuy);
    }

    public void SetupEmpty()
    {
        (_lockedState.Active, _emptyState.Active) = (false, true);
        // Clears out the old card, so a new one must be added after this call, not before.
        _cardContainer.DestroyChildren();
    }
}
