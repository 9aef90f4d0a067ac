namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>How a product is priced.</summary>
public enum ShopCurrencyType
{
    /// <summary>Paid in gold.</summary>
    Hard = 0,

    /// <summary>Paid in bucks.</summary>
    Soft = 1,

    /// <summary>Priced in real money.</summary>
    Real = 2,
}
