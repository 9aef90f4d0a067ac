namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>The shop's catalogue, by section, with the name of each section's tile template.</summary>
public sealed class ShopConfig
{
    public IReadOnlyList<CurrencyProductConfig> GoldProducts { get; init; } = [];
    public string? GoldItemPrefab { get; init; }

    public IReadOnlyList<CurrencyProductConfig> CashProducts { get; init; } = [];
    public string? CashItemPrefab { get; init; }

    /// <summary>The first is the one that the offer popup shows.</summary>
    public IReadOnlyList<OfferProductConfig> OfferProducts { get; init; } = [];

    public string? OfferItemPrefab { get; init; }

    public IReadOnlyList<ChestProductConfig> ChestProducts { get; init; } = [];
    public string? ChestItemPrefab { get; init; }

    public IReadOnlyList<CurrencyProductConfig> NotEnoughBucksProducts { get; init; } = [];

    public IEnumerable<BaseShopProductConfig> GetAllProducts() => GoldProducts
        .Concat<BaseShopProductConfig>(CashProducts)
        .Concat(OfferProducts)
        .Concat(ChestProducts)
        .Concat(NotEnoughBucksProducts);
}
