namespace Veltrane.Scripts.Contracts.Database.Config;

/// <summary>The energy that battles cost, one unit each.</summary>
public interface IEnergyConfig
{
    /// <summary>Regeneration and refills stop here; rewards may go beyond.</summary>
    int MaxEnergy { get; }

    int StartEnergy { get; }
    int RefillFullCostGold { get; }
    int AdRewardAmount { get; }
    int VipBoostRewardAmount { get; }
    int VipBoostCooldownSeconds { get; }
    int RegenerationIntervalSeconds { get; }
}
