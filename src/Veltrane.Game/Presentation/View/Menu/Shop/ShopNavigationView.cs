/*
 * Keeps one tab per category and ties it to the shop: SelectCategory lights the chosen tab,
 * darkens the others and has the ShopView scroll. ShopView in turn fetches tabs from here to hide
 * those of empty sections.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop;

/// <summary>The shop's row of tabs.</summary>
public sealed class ShopNavigationView : Row
{
    private readonly ShopNavigationItem[] _items =
        [.. Enum.GetValues<ShopProductCategory>().Select(c => new ShopNavigationItem(c))];
    private readonly ShopView _shop;

    public ShopNavigationView(ShopView shop)
        : base(Theme.Gap)
    {
        _shop = shop;
        this.With(_items).Named("Tabs");
    }

    public void SubscribeNavButtons(Action<ShopProductCategory> onClick)
    {
        foreach (var item in _items)
            item.Subscribe(onClick);
    }

    public Element GetCategoryButtonTransform(ShopProductCategory category) => _items.First(item => item.Category == category);

    public void SelectCategory(ShopProductCategory category)
    {
        foreach (var item in _items)
            item.SetActive(item.Category == category);
        // The shop ignores this for a section that is not active, so the tab can light up without
        // any scrolling.
        _shop.ScrollToCategory(category);
    }
}
