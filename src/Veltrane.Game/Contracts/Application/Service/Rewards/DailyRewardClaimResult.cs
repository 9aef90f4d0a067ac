using Veltrane.Scripts.Infrastructure.Database.Config.DailyReward;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Contracts.Application.Service.Rewards;

/// <summary>What a calendar day gave. Currency is already paid; a chest day's loot is the caller's to grant.</summary>
public sealed record DailyRewardClaimResult(DailyRewardType RewardType, int Amount, List<ChestRewardItem>? ChestLoot);
