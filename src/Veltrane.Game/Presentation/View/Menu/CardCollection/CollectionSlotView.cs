/*
 * Reserves a place as large as a card, with a faint emblem in it, and hands out the inner panel
 * through GetCardContainer so that a card can be put inside.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.CardCollection;

/// <summary>A place in the collection.</summary>
public sealed class CollectionSlotView : Group
{
    private readonly Panel _cardContainer = new Panel(Skin.Well, CardFrame.Shape)
    {
        Theme.Icon("icons/emblem", 96f).Faded(0.08f).At(Anchor.Center),
    }.Sized(CardItemView.Width, CardItemView.Height).At(Anchor.Center);

    public CollectionSlotView() => this.With(_cardContainer).At(Anchor.Center);

    public Element GetCardContainer() => _cardContainer;
}
