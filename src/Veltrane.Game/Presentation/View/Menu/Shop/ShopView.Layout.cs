/*
 * Builds the shop's canvas: four sections side by side in a strip that scrolls sideways, with the
 * header, resources, tabs and chest window around it. It starts disabled and is shown by enabling
 * Canvas. The watcher on that canvas is the source of ShopView's OnVisibilityChanged event.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Presentation.View.Menu.Resources;
using Veltrane.Scripts.Presentation.View.Menu.Shop.Odds;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop;

public sealed partial class ShopView
{
    private readonly Panel _goldBanner = FirstPurchaseBanner();
    private readonly Panel _bucksBanner = FirstPurchaseBanner();
    private readonly ShopSection[] _sections;
    private readonly ScrollView _scroll;
    private readonly FullScreenWatcher _watcher;

    public ShopView()
    {
        // SectionOf uses the category's numeric value as an index here, so the order must follow
        // the enum's values. A category added to the enum needs a section too, or ValidateSections
        // runs past the end.
        _sections =
        [
            new(ShopProductCategory.Gold, _goldBanner),
            new(ShopProductCategory.Bucks, _bucksBanner),
            new(ShopProductCategory.Chest),
            new(ShopProductCategory.Offer),
        ];
        var strip = new Row(spacing: 72f, padding: Theme.Margin).With(_sections);
        // The tabs receive this view before its constructor has finished, which works because they
        // only store it.
        AttachTo(Canvas = new Canvas(CanvasOrder.Shop)
        {
            Theme.Backdrop(),
            Theme.Header("Store", Close),
            new ResourceBar(),
            (_scroll = new ScrollView(Axes.X, strip).Stretch(0f, 116f, 0f, 156f)),
            (Navigation = new ShopNavigationView(this).At(Anchor.Bottom, 0f, Theme.Margin)),
            ChestInfoWindow,
        }.Disabled().Named("Shop"));
        _watcher = Canvas.Add(new FullScreenWatcher(Canvas));
    }

    public Canvas Canvas { get; }

    public ShopNavigationView Navigation { get; }

    public ChestInfoView ChestInfoWindow { get; } = new();

    private static Panel FirstPurchaseBanner() =>
        new Panel(Skin.Red with { Shadow = 0f }, Shape.Cut(14f)) { Theme.Label("Your first pack is doubled").Stretch(16f, 0f) }
            .Sized(680f, 52f).Named("FirstPurchaseBanner");
}
