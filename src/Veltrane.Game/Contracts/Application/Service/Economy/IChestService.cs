using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Contracts.Application.Service.Economy;

/// <summary>Rolls what is in a chest. Granting it is the caller's job.</summary>
public interface IChestService
{
    /// <summary>Up to <paramref name="count"/> cards, followed by at most one currency reward.</summary>
    List<ChestRewardItem> GenerateLoot(IChestConfig dropConfig, int count);
}
