namespace Veltrane.Scripts.Infrastructure.Database.Config.Cards;

/// <summary>How many cards the hand shows from one level on.</summary>
public sealed class CardCountThreshold
{
    /// <summary>Counted from 1.</summary>
    public int FromLevel { get; init; }

    public int VisibleCardsCount { get; init; }
}
