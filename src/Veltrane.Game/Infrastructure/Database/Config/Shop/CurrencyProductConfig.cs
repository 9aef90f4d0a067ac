/*
 * Extends a shop product with a free-ad flag and an ad cooldown in hours, 6 unless set.
 */
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>One pack of content/shop/packs.yaml.</summary>
public sealed class CurrencyProductConfig : BaseShopProductConfig, ICurrencyProductConfig
{
    public bool IsFreeAd { get; init; }
    public float AdCooldownHours { get; init; } = 6f;
}
