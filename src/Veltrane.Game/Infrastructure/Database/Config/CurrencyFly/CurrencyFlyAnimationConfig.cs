namespace Veltrane.Scripts.Infrastructure.Database.Config.CurrencyFly;

/// <summary>How coins fly from a reward to their counter.</summary>
public sealed class CurrencyFlyAnimationConfig
{
    private int _maxIconCount = 10;

    public int MinIconCount { get; init; } = 5;
    public int MaxIconCount { get => _maxIconCount; init => _maxIconCount = value; }

    /// <summary>A flight is cut to the places that other flights leave free.</summary>
    public int MaxSimultaneous { get; init; } = 12;

    /// <summary>The amount that adds one icon to the minimum.</summary>
    public int AmountPerExtraIcon { get; init; } = 100;

    public float SpreadRadius { get; init; } = 60f;
    public float StaggerDelay { get; init; } = 0.05f;
    public float Duration { get; init; } = 0.8f;

    /// <summary>The most by which an icon's flight is longer or shorter, at random.</summary>
    public float DurationOffset { get; init; } = 0.15f;

    public Curve MoveCurve { get; init; } = Curve.Smooth((0f, 0f), (1f, 1f));
    public float ArcHeight { get; init; } = 80f;
    public float StartScale { get; init; } = 0.6f;
    public float EndScale { get; init; } = 1f;

    /// <summary>When above 0, the end scale of icons that start from an icon on the screen.</summary>
    public float LargeSourceEndScale { get; init; } = 0.4f;

    public float FadeInDuration { get; init; } = 0.1f;
    public float FadeOutDuration { get; init; } = 0.15f;
    public float CounterPunchScale { get; init; } = 0.25f;
    public float CounterPunchDuration { get; init; } = 0.3f;

    /// <summary>The least time between two punches of the counter.</summary>
    public float CounterPunchAntiSpam { get; init; } = 0.2f;

    public float NativeFlyIconSize { get; init; } = 64f;

    /// <summary>Raises the most icons of a flight to the fewest, should it be lower.</summary>
    public void Validate() => _maxIconCount = Math.Max(_maxIconCount, MinIconCount);
}
