using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop;

/// <summary>The pictures, words and small widgets that the shop's screens share.</summary>
public static class ShopLook
{
    public const string BucksPile = "icons/shop/bucks-2";
    public const string GoldPile = "icons/shop/gold-2";

    [SourceText]
    public static string NameOf(ShopProductCategory category) => category switch
    {
        ShopProductCategory.Gold => "Gold",
        ShopProductCategory.Bucks => "Bucks",
        ShopProductCategory.Chest => "Chest",
        _ => "Offer",
    };

    public static string IconOf(ShopProductCategory category) => category switch
    {
        ShopProductCategory.Gold => Icons.Gold,
        ShopProductCategory.Bucks => Icons.Bucks,
        ShopProductCategory.Chest => "chests/bronze",
        _ => "icons/menu/offer",
    };

    /// <summary>Null for real money.</summary>
    public static string? IconOf(ShopCurrencyType price) => price switch
    {
        ShopCurrencyType.Hard => Icons.Gold,
        ShopCurrencyType.Soft => Icons.Bucks,
        _ => null,
    };

    public static Color ColorOf(ShopProductCategory category) => category switch
    {
        ShopProductCategory.Gold => Theme.Gold,
        ShopProductCategory.Bucks => Theme.Bucks,
        ShopProductCategory.Chest => Theme.Mana,
        _ => Theme.ColorOf(RarityType.Epic),
    };

    public static string Clock(long seconds) => $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}";

    /// <summary>Places an element by its middle, from the middle of its parent, so that it scales in place.</summary>
    public static T Centred<T>(this T element, float x, float y)
        where T : Element => element.At(Anchor.Center, x, y);

    /// <summary>
    /// The badge of a discounted offer. One that costs nothing says that it is free: its configured sale is all of
    /// the price, which would read as a discount of 100%.
    /// </summary>
    public static string SaleBadge(OfferProductConfig offer) => offer.Price > 0f
        ? $"-{offer.Sale}%"
        : GameLocalization.GetBySource("Free").ToUpper(World.Current.Strings.Culture);

    /// <summary>An offer's button says "Take", and names no price of nothing.</summary>
    public static void ShowOfferPrice(this PriceButton button, OfferProductConfig offer, string price)
    {
        button.Show(IconOf(offer.CurrencyType), price);
        button.Price.Active = offer.Price > 0f;
    }
}
