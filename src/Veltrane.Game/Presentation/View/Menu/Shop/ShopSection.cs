/*
 * Stacks a heading, a thin coloured line and the row Tiles, which other code fills. ShopView
 * counts the children of Tiles to decide whether the section is shown, and empties it through
 * Clear.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop;

/// <summary>One category's stretch of the shop: a heading over a row of tiles.</summary>
public sealed class ShopSection : Column
{
    public ShopSection(ShopProductCategory category, Element? banner = null)
        : base(spacing: 18f, align: Anchor.Left)
    {
        var heading = new Row(spacing: 16f, align: Anchor.Left)
        {
            Theme.Icon(ShopLook.IconOf(category), 56f),
            Theme.Heading(ShopLook.NameOf(category)).Aligned(Anchor.Left).Wide(300f),
            Theme.Spacer(),
            banner,
        };
        this.With(heading.Tall(60f), new Image(ShopLook.ColorOf(category).WithAlpha(0.55f)).Tall(3f), Tiles)
            .Named($"{category}Section");
    }

    public Row Tiles { get; } = new(Theme.Gap);

    public void Clear()
    {
        // Goes from last to first, so that a tile leaving the list does not shift those still to
        // be visited.
        for (var i = Tiles.Children.Count - 1; i >= 0; i--)
            Tiles.Children[i].DestroyNow();
    }
}
