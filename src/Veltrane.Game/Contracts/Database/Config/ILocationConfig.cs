namespace Veltrane.Scripts.Contracts.Database.Config;

/// <summary>One level of the campaign.</summary>
public interface ILocationConfig
{
    /// <summary>The name of the level's template.</summary>
    string LocationPrefab { get; }

    string LevelName { get; }

    /// <summary>The level's place in the campaign, from 0.</summary>
    int Index { get; }

    int BaseLevelReward { get; }

    /// <summary>Multiplies the base reward.</summary>
    float PremiumRewardMultiplier { get; }

    /// <summary>Multiplies the battle's reward on a victory.</summary>
    float VictoryBonusMultiplier { get; }
}
