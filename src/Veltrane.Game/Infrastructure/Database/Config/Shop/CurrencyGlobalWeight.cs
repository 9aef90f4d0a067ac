namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>A factor on one currency reward's weight in every chest.</summary>
public sealed class CurrencyGlobalWeight
{
    public required CurrencyRewardConfig Config { get; init; }
    public float GlobalMultiplier { get; init; } = 1f;
}
