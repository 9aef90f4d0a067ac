/*
 * Extends a shop product with two currency values kept as text, a sale figure, a timer in minutes
 * and the bundled chests, an empty list unless given.
 */
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>One offer of content/shop/offers.yaml.</summary>
public sealed class OfferProductConfig : BaseShopProductConfig, IOfferProductConfig
{
    public string HardValue { get; init; } = "";
    public string SoftValue { get; init; } = "";
    public int Sale { get; init; }
    public float TimerMinutes { get; init; }
    public IReadOnlyList<IncludedChestData> IncludedChests { get; init; } = [];
}
