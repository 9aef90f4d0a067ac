using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Contracts.Database.Config;

/// <summary>The packs of the popup that sells bucks, in the order shown.</summary>
public interface IBucksShopConfig
{
    IReadOnlyList<BaseShopProductConfig> Products { get; }
}
