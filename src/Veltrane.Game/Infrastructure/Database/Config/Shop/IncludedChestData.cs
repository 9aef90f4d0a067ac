namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>Chests of one kind in an offer.</summary>
public sealed class IncludedChestData
{
    public required ChestProductConfig ChestConfig { get; init; }
    public int Count { get; init; } = 1;
}
