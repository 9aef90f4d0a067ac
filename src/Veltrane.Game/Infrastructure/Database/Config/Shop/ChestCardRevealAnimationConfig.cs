namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>How a card from a chest is revealed.</summary>
public sealed class ChestCardRevealAnimationConfig
{
    public CardFlipAnimationSettings Flip { get; init; } = new();
    public float BarFillDuration { get; init; } = 0.45f;

    /// <summary>The share of the fill after which the next animation starts.</summary>
    public float AnimDelayRatio { get; init; } = 0.5f;

    public float ArrowRiseDistance { get; init; } = 18f;
    public float ArrowRiseDuration { get; init; } = 0.22f;
    public float ArrowFadeInDuration { get; init; } = 0.07f;
    public float UpgradeIconFlyDistance { get; init; } = 24f;
    public float UpgradeIconCycleDuration { get; init; } = 0.28f;
}
