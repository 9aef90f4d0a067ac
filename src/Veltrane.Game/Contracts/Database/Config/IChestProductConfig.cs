using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Contracts.Database.Config;

/// <summary>A chest that is sold singly or as a kit.</summary>
public interface IChestProductConfig : IBaseShopProductConfig
{
    ChestRarity Rarity { get; }
    ChestConfig DropConfig { get; }
    string ChestName { get; }
    string? Border { get; }
    string? RarityGlow { get; }
    float SinglePrice { get; }
    float KitPrice { get; }

    /// <summary>The loot draws of one chest.</summary>
    int SingleCount { get; }

    /// <summary>The loot draws of a kit.</summary>
    int KitCount { get; }
}
