/*
 * Checks the shop and the bucks popup product by product, then looks for trades that pay for
 * themselves. Check merges both product lists, sends each product through CheckProduct, which
 * hands currency packs to CheckPack, and counts the free packs. CheckRoundTrips then takes the
 * best rates from BestRate and applies them to pack trades and to the currency in chests. Amounts
 * are stored as text, and AmountOf is the one place that reads them, with null for text it cannot
 * read.
 */
using System.Globalization;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Infrastructure.Database.Checks.Rules.Economy;

/// <summary>
/// Nothing is billed, so a product priced Real is a gift. Only one-time offers may be one, and no trade that can be repeated
/// may make money.
/// </summary>
public sealed class ShopRule : IContentRule
{
    public void Check(GameContent content, ContentReport report)
    {
        var shop = content.Shop;
        // Union keeps a product that is listed in both places from being checked, and its pack
        // from being counted, twice.
        var products = shop.GetAllProducts().Union(content.BucksShop.Products).ToList();
        foreach (var product in products)
            CheckProduct(product, report);

        var packs = products.OfType<CurrencyProductConfig>().ToList();
        foreach (var category in new[] { ShopProductCategory.Gold, ShopProductCategory.Bucks })
        {
            // Exactly one is wanted for each category, so none and two are both reported.
            var freePacks = packs.Count(pack => pack.IsFreeAd && pack.ProductCategory == category);
            report.Require(freePacks == 1, shop, $"There must be one free pack of {category}.");
        }

        report.Require(shop.OfferProducts.Count > 0, shop, "There must be a starter pack.", nameof(shop.OfferProducts));
        foreach (var product in content.BucksShop.Products)
        {
            // The type is part of the pattern, so a chest or an offer in the popup fails here as
            // well.
            report.Require(
                product is CurrencyProductConfig { IsFreeAd: false, ProductCategory: ShopProductCategory.Bucks },
                content.BucksShop, $"The popup shows no advertisement and sells only bucks, not {product.ProductId}.");
        }

        CheckRoundTrips(shop, packs, report);
    }

    private static void CheckProduct(BaseShopProductConfig product, ContentReport report)
    {
        report.Require(product.BonusCurrency is 0 or 2, product, "The bonus is 0 or 2.", nameof(product.BonusCurrency));
        // A kind of product that has no case here gets the bonus check alone.
        switch (product)
        {
            case OfferProductConfig offer:
                report.Require(offer.ProductCategory == ShopProductCategory.Offer, offer, "An offer's category is Offer.");
                report.Require(
                    AmountOf(offer.SoftValue) is not null && AmountOf(offer.HardValue) is not null,
                    offer, "An amount is written in plain digits.");
                break;
            case ChestProductConfig chest:
                report.Require(chest.ProductCategory == ShopProductCategory.Chest, chest, "A chest's category is Chest.");
                report.Require(chest.CurrencyType != ShopCurrencyType.Real, chest, "Only an offer may be priced Real.");
                break;
            case CurrencyProductConfig pack:
                CheckPack(pack, report);
                break;
        }
    }

    private static void CheckPack(CurrencyProductConfig pack, ContentReport report)
    {
        // Comparing null with 0 gives false, so this one test rejects unreadable text as well as
        // an amount of zero.
        report.Require(AmountOf(pack.Value) > 0, pack, "An amount is written in plain digits.", nameof(pack.Value));
        if (pack.IsFreeAd)
        {
            // A free pack leaves here because the price rules below do not apply to it.
            report.Require(pack is { BonusCurrency: 0, AdCooldownHours: > 0f }, pack, "A free pack has a cooldown and no bonus.");
            return;
        }

        // The price test applies to both pairs. Gold is bought with Soft and bucks with Hard,
        // which is why CheckRoundTrips can read Hard as gold.
        report.Require(
            pack.Price >= 1f && (pack.ProductCategory, pack.CurrencyType)
                is (ShopProductCategory.Gold, ShopCurrencyType.Soft) or (ShopProductCategory.Bucks, ShopCurrencyType.Hard),
            pack, "A pack is priced in the other currency.", nameof(pack.CurrencyType));
    }

    private static void CheckRoundTrips(ShopConfig shop, List<CurrencyProductConfig> packs, ContentReport report)
    {
        var goldPerBuck = BestRate(packs, ShopProductCategory.Gold);
        var bucksPerGold = BestRate(packs, ShopProductCategory.Bucks);
        // The product is what one buck becomes after a trip through gold. If 200 bucks buy 100
        // gold, the rate is 0.5. If 100 gold buy 150 bucks, it is 1.5, and 0.75 is fine. If they
        // buy 250, the result is 1.25 and is reported. Breaking even at 1.0 is allowed.
        report.Require(goldPerBuck * bucksPerGold <= 1.0, shop, "Trading gold for bucks and back makes a profit.");

        foreach (var chest in shop.ChestProducts)
        {
            var isPaidInGold = chest.CurrencyType == ShopCurrencyType.Hard;
            // Each reward is converted to the currency the chest is paid in, at the best rate. For
            // a chest that costs gold, 100 bucks at 0.5 gold per buck count as 50, which must stay
            // below both the single and the kit price. Other currencies count as 0.
            var refunds = chest.DropConfig.CurrencyRewards.Select(entry => entry.Config.Amount * entry.Config.CurrencyType switch
            {
                CurrencyType.Gold => isPaidInGold ? 1.0 : bucksPerGold,
                CurrencyType.Bucks => isPaidInGold ? goldPerBuck : 1.0,
                _ => 0.0,
            });
            report.Require(
                refunds.All(refund => refund < Math.Min(chest.SinglePrice, chest.KitPrice)),
                chest, "The currency in this chest can pay for the chest.");
        }
    }

    /// <summary>
    /// The price is cut to whole units, so 500 for 2.5 counts as 250 per unit, not 200. The filter
    /// on Price keeps the divisor at 1 or more. Max skips null amounts and gives null when no pack
    /// is left, which becomes a rate of 0.
    /// </summary>
    private static double BestRate(List<CurrencyProductConfig> packs, ShopProductCategory category) => packs
        .Where(pack => pack is { IsFreeAd: false, Price: >= 1f } && pack.ProductCategory == category)
        .Max(pack => AmountOf(pack.Value) / Math.Truncate(pack.Price)) ?? 0.0;

    /// <summary>
    /// NumberStyles.None accepts digits alone, so "1,000", "+5" and " 5" give null, as does a
    /// number too large for an int.
    /// </summary>
    private static int? AmountOf(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var amount) ? amount : null;
}
