namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>How a card turns face up.</summary>
public sealed class CardFlipAnimationSettings
{
    public float MinSettleDuration { get; init; } = 0.32f;
    public float FlipUpOvershoot { get; init; } = 1.3f;

    /// <summary>The rarity's own flash is added to this.</summary>
    public float ShimmerBasePeak { get; init; } = 0.22f;

    /// <summary>The rarity's glow, times <see cref="GlowIntensityMultiplier"/>, is added to this.</summary>
    public float GlowAlphaBase { get; init; } = 0.15f;

    public float GlowIntensityMultiplier { get; init; } = 0.6f;
    public float PunchDurationRatio { get; init; } = 1.4f;

    /// <summary>The glow's fade as a multiple of the settling time.</summary>
    public float GlowFadeDurationRatio { get; init; } = 1.9f;
}
