namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>When the offer popup opens by itself.</summary>
public sealed class OfferPopupConfig
{
    public int TriggerLevelIndex { get; init; } = 5;

    /// <summary>The sessions that must pass before it shows again.</summary>
    public int ShowFrequency { get; init; } = 3;
}
