using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Contracts.Application.Service.Rewards;

/// <summary>A claimed reward of the key track. Its loot is the caller's to grant.</summary>
public sealed record LevelRewardClaimResult(int RewardIndex, List<ChestRewardItem> Loot);
