/*
 * Pairs a currency and an amount with a drop weight and icons; equality is by reference, so
 * GlobalRarityConfig matches a factor only to the same instance, not to an equal copy.
 */
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>An amount of currency that chests can give.</summary>
public sealed class CurrencyRewardConfig
{
    public CurrencyType CurrencyType { get; init; }
    public int Amount { get; init; }
    public float BaseDropWeight { get; init; } = 1f;
    public string? Icon { get; init; }
    public string? CurrencySmallIcon { get; init; }
}
