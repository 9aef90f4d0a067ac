/*
 * Carries the identity, price and display data that chests, offers and currency packs inherit, so
 * that ShopConfig can hand them all out as one type.
 */
using Veltrane.Engine.Localisation;
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>What all products of the shop share.</summary>
public class BaseShopProductConfig : IBaseShopProductConfig
{
    public string ProductId { get; init; } = "";

    [SourceText]
    public string ProductName { get; init; } = "";

    public ShopProductCategory ProductCategory { get; init; }
    public ShopCurrencyType CurrencyType { get; init; }
    public string Value { get; init; } = "";
    public float Price { get; init; }
    /// <summary>
    /// Null when the product names no image, whereas the texts default to empty.
    /// </summary>
    public string? Image { get; init; }
    public int BonusCurrency { get; init; }
    public int OrderIndex { get; init; }
}
