/*
 * Wraps a list typed as the shared product base, so that products of any derived kind fit; it
 * starts empty, not null.
 */
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Resources;

/// <summary>The packs that content/shop/bucks-popup.yaml lists.</summary>
public sealed class BucksShopConfig : IBucksShopConfig
{
    public IReadOnlyList<BaseShopProductConfig> Products { get; init; } = [];
}
