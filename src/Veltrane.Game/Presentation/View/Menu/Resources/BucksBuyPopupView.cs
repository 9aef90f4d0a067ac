/*
 * Sells packs of Bucks from a fixed set of rows inside the shared resource popup. The rows are
 * built once and stay inactive until SetupProduct fills them. A press raises OnPurchaseClicked
 * with the row's index, so the caller must be able to map that index back to the product it put
 * there.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.Resources;

/// <summary>The popup that sells packs of Bucks.</summary>
public sealed class BucksBuyPopupView : ResourcePopup
{
    /// <summary>
    /// The row index doubles as the heap size, and ResourceOffer has heaps for 0 to 2 only, so a
    /// fourth row needs a fourth heap there.
    /// </summary>
    private const int RowCount = 3;

    private readonly BucksProductUI[] _productUI;

    public BucksBuyPopupView()
        : base("Get Bucks", "BucksPopup") => _productUI = [.. Enumerable.Range(0, RowCount).Select(AddRow)];

    public event Action<int>? OnPurchaseClicked;

    /// <summary>Fills a row and shows it. Products beyond the last row are not shown.</summary>
    public void SetupProduct(int index, string amount, string priceText, string? priceIcon)
    {
        if (index >= _productUI.Length)
            return;

        var (offer, buyButton) = _productUI[index];
        (offer.Active, offer.Amount.Text) = (true, amount);
        buyButton.Show(priceIcon, priceText);
    }

    private BucksProductUI AddRow(int index)
    {
        var button = new PriceButton(Icons.Gold, () => OnPurchaseClicked?.Invoke(index));
        var offer = new ResourceOffer(Icons.Bucks, Theme.Bucks, heap: index, button).Inactive().Named($"Pack{index + 1}");
        Offers.Add(offer);
        return new(offer, button);
    }

    private sealed record BucksProductUI(ResourceOffer Offer, PriceButton BuyButton);
}
