/*
 * Describes a chest that must be supplied, with an optional icon; each entry raises the track's
 * MaxKeys by KeysPerReward.
 */
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Infrastructure.Database.Config.LevelReward;

/// <summary>One chest on the reward track.</summary>
public sealed class LevelRewardItemConfig
{
    public required ChestConfig ChestConfig { get; init; }
    public string? Icon { get; init; }
    public int LootCount { get; init; } = 3;
}
