/*
 * Fills the role of the shop screen's controller: it empties sections, hides those without tiles
 * and scrolls between them. After tiles are added or cleared, ValidateSections must run to bring
 * sections and tabs into line.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop;

/// <summary>The shop: a strip of four sections above their tabs.</summary>
public sealed partial class ShopView : Component
{
    private const float ScrollDuration = 0.5f;

    public event Action<bool>? OnVisibilityChanged
    {
        add => _watcher.OnVisibilityChanged += value;
        remove => _watcher.OnVisibilityChanged -= value;
    }

    public void ClearContainers()
    {
        foreach (var section in _sections)
            section.Clear();
    }

    public void ToggleFirstPurchaseBanner(bool active) => _goldBanner.Active = _bucksBanner.Active = active;

    /// <summary>Hides the sections that have nothing to sell, and their tabs.</summary>
    public void ValidateSections()
    {
        foreach (var category in Enum.GetValues<ShopProductCategory>())
        {
            var section = SectionOf(category);
            Navigation.GetCategoryButtonTransform(category).Active = section.Active = section.Tiles.Children.Count > 0;
        }
    }

    public ShopSection SectionOf(ShopProductCategory category) => _sections[(int)category];

    public void ScrollToCategory(ShopProductCategory category)
    {
        if (SectionOf(category).IsActiveInHierarchy)
            ScrollTo(SectionOf(category));
    }

    /// <summary>Shows the shop, if it is not shown, and scrolls to a section.</summary>
    public void OpenCategory(ShopProductCategory category)
    {
        // Comes before the scroll, which measures the section on screen and so needs the canvas
        // laid out.
        Canvas.Enabled = true;
        ScrollTo(SectionOf(category));
    }

    private void ScrollTo(ShopSection section)
    {
        // Brings positions up to date first, as tiles or sections may have changed since the last
        // layout.
        World.Ui.UpdateLayout();
        // The section's left edge within the strip, less a margin to keep a gap. With a range of
        // 1800, an edge at 900 scrolls to 0.5 and one at 2000 stops at 1; a range of 0 gives 0
        // instead of a division by zero.
        var left = _scroll.Content.ScreenToLocal(section.ScreenRect.Min).X - Theme.Margin;
        _scroll.KillTweens();
        _scroll.ScrollTo(_scroll.Range > 0f ? Scalar.Clamp01(left / _scroll.Range) : 0f, ScrollDuration).WithEase(Ease.OutCubic);
    }

    private void Close() => Canvas.Enabled = false;
}
