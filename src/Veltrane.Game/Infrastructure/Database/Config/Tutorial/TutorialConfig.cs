namespace Veltrane.Scripts.Infrastructure.Database.Config.Tutorial;

/// <summary>A new profile's wallet, and the tuning of the aids in the first battles.</summary>
public sealed class TutorialConfig
{
    public const int DefaultStartingBucks = 1000;
    public const int DefaultStartingGold = 20;

    public int StartingBucks { get; init; } = DefaultStartingBucks;
    public int StartingGold { get; init; } = DefaultStartingGold;

    /// <summary>How far from the screen's centre the tutorial arrow circles.</summary>
    public float TutorialOrbitRadius { get; init; } = 360f;

    /// <summary>The share of the viewport's edge in which a unit keeps its off-screen arrow.</summary>
    public float HideViewportMargin { get; init; } = 0.13f;

    /// <summary>Unlimited unless above 0.</summary>
    public float TutorialTargetSearchDistance { get => field > 0f ? field : float.MaxValue; init; }

    /// <summary>How far ahead the lead marker predicts its target.</summary>
    public float LeadMarkerFlightSeconds { get; init; } = 1.35f;

    public int LeadMarkerHideAfterKills { get; init; } = 4;

    /// <summary>The lead marker is offered while the player has fewer wins than this.</summary>
    public int LeadMarkerWinCount { get; init; } = 1;

    public float CardTutorialTimeScale { get; init; } = 0.2f;
    public float CardTutorialFocusDuration { get; init; } = 0.65f;
}
