namespace Veltrane.Scripts.Presentation.View.Menu.Shop.RewardReveal;

/// <summary>The pace of a reveal, in real seconds. Each value is kept within the range in which it looks right.</summary>
public sealed class RewardRevealTimingConfig
{
    private const float MinStagger = 0.06f;
    private const float MaxStagger = 0.1f;

    public float InitialScreenDelay { get; init => field = MathF.Max(0f, value); } = 0.08f;

    public float DelayBetweenCards { get; init => field = Math.Clamp(value, 0.06f, 0.3f); } = 0.15f;

    public float FlipDuration { get; init => field = Math.Clamp(value, 0.24f, 0.45f); } = 0.32f;

    public float ShimmerDuration { get; init => field = Math.Clamp(value, 0.05f, 0.18f); } = 0.08f;

    public float SettleDuration { get; init => field = Math.Clamp(value, 0.18f, 0.5f); } = 0.32f;

    public float ClaimButtonDelay { get; init => field = MathF.Max(0f, value); } = 0.12f;

    public float ClaimPulseDuration { get; init => field = MathF.Max(0.2f, value); } = 0.55f;

    public float MinTotalRevealDuration { get; init => field = Math.Clamp(value, 1.2f, 4f); } = 2.2f;

    public float MaxTotalRevealDuration { get => Math.Clamp(field, MinTotalRevealDuration, 8f); init; } = 3.2f;

    /// <summary>The time between the starts of two flips, squeezed or stretched towards the wanted total.</summary>
    public float StaggerFor(int cardCount)
    {
        if (cardCount < 2)
            return 0f;
        var fixedTime = InitialScreenDelay + FlipDuration + 0.7f * ShimmerDuration + SettleDuration + ClaimButtonDelay;
        var gaps = cardCount - 1;
        var total = Math.Clamp(fixedTime + DelayBetweenCards * gaps, MinTotalRevealDuration, MaxTotalRevealDuration);
        return Math.Clamp((total - fixedTime) / gaps, MinStagger, MaxStagger);
    }
}
