/*
 * Holds the energy limits, refill price, rewards and waits; both waits are in whole seconds, so
 * the defaults are 30 minutes for the VIP boost and 5 minutes for regeneration.
 */
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Resources;

/// <summary>Energy as content/progression/energy.yaml gives it.</summary>
public sealed class EnergyConfig : IEnergyConfig
{
    public int MaxEnergy { get; init; } = 10;
    public int StartEnergy { get; init; } = 15;
    public int RefillFullCostGold { get; init; } = 99;
    public int AdRewardAmount { get; init; } = 2;
    public int VipBoostRewardAmount { get; init; } = 3;
    public int VipBoostCooldownSeconds { get; init; } = 1800;
    public int RegenerationIntervalSeconds { get; init; } = 300;
}
