using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop;

/// <summary>The chests that come with an offer: the first one's picture over the number of cards in all.</summary>
public sealed class IncludedChestsView : Group
{
    private readonly Image _chest = Theme.Icon("", 210f).At(Anchor.Top);
    private readonly Caption _cards = Theme.Label(size: 34f).DockBottom(64f);

    public IncludedChestsView() => this.With(_chest, _cards).Sized(230f, 270f);

    public void Show(OfferProductConfig offer)
    {
        Active = offer.IncludedChests.Count > 0;
        _chest.Picture = offer.IncludedChests.FirstOrDefault()?.ChestConfig.Image ?? "";
        _cards.Show("Cards: {0}", offer.IncludedChests.Sum(chest => chest.Count));
    }
}
