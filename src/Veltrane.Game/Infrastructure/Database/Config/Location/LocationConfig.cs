/*
 * Describes a level's map, name and rewards, which are fixed at construction, while its index is
 * assigned afterwards through SetIndex.
 */
using Veltrane.Engine.Localisation;
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Location;

/// <summary>One level of content/levels.yaml.</summary>
public sealed class LocationConfig : ILocationConfig
{
    public string LocationPrefab { get; init; } = "";

    [SourceText]
    public string LevelName { get; init; } = "";

    /// <summary>
    /// Reads 0 until SetIndex runs, so an unassigned index looks the same as a real 0.
    /// </summary>
    public int Index { get; private set; }
    public int BaseLevelReward { get; init; }
    public float PremiumRewardMultiplier { get; init; }
    public float VictoryBonusMultiplier { get; init; }

    public void SetIndex(int index) => Index = index;
}
