/*
 * Keeps the products in one typed list per section and joins them in GetAllProducts for callers
 * that need the whole catalogue.
 */
namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>The shop's catalogue, by section.</summary>
public sealed class ShopConfig
{
    public IReadOnlyList<CurrencyProductConfig> GoldProducts { get; init; } = [];
    public IReadOnlyList<CurrencyProductConfig> CashProducts { get; init; } = [];
    /// <summary>The first is the one that the offer popup shows.</summary>
    public IReadOnlyList<OfferProductConfig> OfferProducts { get; init; } = [];

    public IReadOnlyList<ChestProductConfig> ChestProducts { get; init; } = [];
    public IReadOnlyList<CurrencyProductConfig> NotEnoughBucksProducts { get; init; } = [];

    /// <summary>
    /// Evaluated lazily, so each enumeration walks the lists again, in the order written. Nothing
    /// removes duplicates: a pack listed in two sections comes out twice. The explicit type
    /// argument widens the first list to the base type, without which the offers and chests could
    /// not be joined on.
    /// </summary>
    public IEnumerable<BaseShopProductConfig> GetAllProducts() => GoldProducts
        .Concat<BaseShopProductConfig>(CashProducts)
        .Concat(OfferProducts)
        .Concat(ChestProducts)
        .Concat(NotEnoughBucksProducts);
}
