namespace Veltrane.Scripts.Infrastructure.Database.Config.LevelReward;

/// <summary>The reward track that fills with the keys earned in battles.</summary>
public sealed class LevelRewardsConfig
{
    public IReadOnlyList<LevelRewardItemConfig> Rewards { get; init; } = [];
    public float KeysPerReward { get; init; } = 3f;

    /// <summary>How long the track runs before it starts again.</summary>
    public long CycleSeconds { get; init; } = 86400;

    public float TooltipDisplayDuration { get; init; } = 3.5f;
    public float TooltipFadeDuration { get; init; } = 0.3f;
    public float TooltipAfterUpgradeDelay { get; init; } = 3f;
    public int TooltipAfterUpgradeMaxLevels { get; init; } = 3;

    public float MaxKeys => KeysPerReward * Rewards.Count;
}
