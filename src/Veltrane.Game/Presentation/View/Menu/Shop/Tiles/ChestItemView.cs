/*
 * Offers one chest at two prices, for a single and for a kit. The base gets a null callback, so a
 * click on the tile's body buys nothing, and the two price buttons call onPurchase themselves. The
 * private helpers build the card counts and the rarity badge that the constructor lays out.
 */
using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop.Tiles;

/// <summary>A chest, bought singly or as a kit.</summary>
public sealed class ChestItemView : BaseShopItemView<ChestProductConfig>
{
    private readonly PriceButton _kitBuyButton;

    /// <param name="onPurchase">Called with the price and the number of cards.</param>
    public ChestItemView(ChestProductConfig config, Action<ChestProductConfig, float, int> onPurchase, Action onInfo)
        : base(config, width: 520f, onClick: null)
    {
        SingleBuyButton = BuyButton(config.SinglePrice, config.SingleCount, Skin.Blue).Named("Single");
        _kitBuyButton = BuyButton(config.KitPrice, config.KitCount, Skin.Amber).Named("Kit");
        // The lower part is two columns centred on -122 and 122. Buttons and card counts are both
        // 228 wide, so each count stands over its own button and a gap of 16 is left between the
        // columns.
        Tile.With(
            new Image(config.RarityGlow ?? "").Sized(500f).Centred(0f, 70f),
            new Image(config.Border ?? ""),
            Theme.Heading(config.ChestName).DockTop(84f, 14f, 88f),
            Icon.Sized(320f).Centred(0f, 80f),
            RarityBadge(config.Rarity).Sized(472f, 60f).Centred(0f, -108f),
            CardCount(config.SingleCount).At(Anchor.Bottom, -122f, 120f),
            CardCount(config.KitCount).At(Anchor.Bottom, 122f, 120f),
            SingleBuyButton.At(Anchor.Bottom, -122f, 26f),
            _kitBuyButton.At(Anchor.Bottom, 122f, 26f),
            Theme.IconButton(Icons.Info, onInfo).Answering().Sized(60f).At(Anchor.TopRight, -24f, -24f).Named("Info"));

        // Each button captures its own price and count, so the callback learns from its arguments
        // which of the two was bought. The price is written in the current culture's number
        // format.
        PriceButton BuyButton(float price, int count, Skin skin) =>
            new PriceButton(ShopLook.IconOf(config.CurrencyType), () => onPurchase(config, price, count), skin: skin)
                .Sized(228f, 88f).Set(button => button.Price.Text = $"{price}");
    }

    public PriceButton SingleBuyButton { get; }

    protected override void OnCreated()
    {
        PurchaseButtonShine.Set(SingleBuyButton, true);
        PurchaseButtonShine.Set(_kitBuyButton, true);
    }

    private static Row CardCount(int count) =>
        new Row(spacing: 8f) { Theme.Icon("icons/menu/deck", 44f), Theme.Number($"x{count}") }.Sized(228f, 48f);

    // No draw is guaranteed, so the badges speak of chances.
    private static Panel RarityBadge(ChestRarity rarity) => rarity switch
    {
        ChestRarity.Gold => RarityBadge(Theme.Enemy, "Best odds of Legendary cards"),
        ChestRarity.Silver => RarityBadge(Theme.ColorOf(RarityType.Legendary), "May hold Legendary cards"),
        _ => RarityBadge(Theme.ColorOf(RarityType.Epic), "May hold Epic cards"),
    };

    /// <summary>
    /// Draws the badge for the overload above, which picks colour and words; a rarity other than
    /// Gold or Silver gets the Epic wording. The diamond ends at 20 + 26 = 46, and the text starts
    /// at 56 to clear it.
    /// </summary>
    private static Panel RarityBadge(Color color, [SourceText] string description) => new(Skin.Well, Shape.Cut(12f))
    {
        new Image(color, Shape.Diamond).Sized(26f, 34f).At(Anchor.Left, 20f),
        Theme.Body(description, 24f).Stretch(56f, 0f, 16f, 0f),
    };
}
