/*
 * Adds to a shop product the chest's look, its loot table and two ways to buy it, singly or as a
 * kit, each with its own price and count.
 */
using Veltrane.Engine.Localisation;
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>One chest of content/shop/chests.yaml.</summary>
public sealed class ChestProductConfig : BaseShopProductConfig, IChestProductConfig
{
    public ChestRarity Rarity { get; init; }
    /// <summary>
    /// The compiler rejects an object initialiser that leaves the loot table out.
    /// </summary>
    public required ChestConfig DropConfig { get; init; }

    [SourceText]
    public string ChestName { get; init; } = "";

    public string? Border { get; init; }
    public string? RarityGlow { get; init; }
    public float SinglePrice { get; init; }
    public float KitPrice { get; init; }
    public int SingleCount { get; init; }
    public int KitCount { get; init; }
}
