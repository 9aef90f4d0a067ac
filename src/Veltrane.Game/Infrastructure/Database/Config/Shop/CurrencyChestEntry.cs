namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>A currency reward in one chest, and that chest's factor on its weight.</summary>
public sealed class CurrencyChestEntry
{
    public required CurrencyRewardConfig Config { get; init; }
    public float ChestModifier { get; init; } = 1f;
}
