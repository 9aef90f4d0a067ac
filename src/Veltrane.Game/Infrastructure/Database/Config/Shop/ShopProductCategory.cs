namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>What a product gives.</summary>
public enum ShopProductCategory
{
    Gold = 0,
    Bucks = 1,
    Chest = 2,
    Offer = 3,
}
