namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>A factor on one rarity's weight in every chest.</summary>
public sealed class RarityWeight
{
    public RarityType Rarity { get; init; }
    public float Weight { get; init; } = 1f;
}
