/*
 * Holds the menu's ways into the shop: the store tile opens it as it stands, the drop tile goes on
 * to the chests, and the offer button is left to the popup's view.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Presentation.Presenter.UI;
using Veltrane.Scripts.Presentation.View.Menu.Shop;

namespace Veltrane.Scripts.Presentation.View.Menu.Main;

public sealed partial class MenuUiView
{
    private const float WindowTransitionDelay = 0.5f;

    /// <summary>Opens the starter pack's popup, which decides when it is shown.</summary>
    public ThemeButton OfferButton { get; } = Theme.TileButton("icons/menu/offer", "Offer").Inactive();

    [Inject]
    private ShopView Shop { get; set; } = null!;

    [Inject]
    private ShopPresenter ShopPresenter { get; set; } = null!;

    private void OnStoreClick() => Transition.WindowsTransitionScreen(Shop.Canvas);

    private async Task OnDropClick()
    {
        OnStoreClick();
        // The category is selected after the transition has had its time and the shop has been
        // laid out. Destroying the menu cancels the waits.
        await Wait.Seconds(WindowTransitionDelay, DestroyToken);
        World.Ui.UpdateLayout();
        await Wait.NextStep(DestroyToken);
        ShopPresenter.SelectCategory(ShopProductCategory.Chest);
    }
}
