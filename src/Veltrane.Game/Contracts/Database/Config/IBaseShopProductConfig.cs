using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Contracts.Database.Config;

/// <summary>Something that the shop sells.</summary>
public interface IBaseShopProductConfig
{
    /// <summary>Unique in the shop; the profile records purchases and cooldowns by it.</summary>
    string ProductId { get; }

    string ProductName { get; }
    ShopProductCategory ProductCategory { get; }

    /// <summary>What the price is paid in.</summary>
    ShopCurrencyType CurrencyType { get; }

    /// <summary>The amount granted, as digits.</summary>
    string Value { get; }

    /// <summary>Only the whole part is charged.</summary>
    float Price { get; }

    string? Image { get; }

    /// <summary>Above 0, the product takes part in the first-purchase bonus.</summary>
    int BonusCurrency { get; }

    /// <summary>The product's place in its section of the shop.</summary>
    int OrderIndex { get; }
}
