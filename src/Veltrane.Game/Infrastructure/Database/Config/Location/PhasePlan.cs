namespace Veltrane.Scripts.Infrastructure.Database.Config.Location;

/// <summary>Where and when a stream of enemies comes, and what it sends.</summary>
public sealed record PhasePlan
{
    /// <summary>The name of one of the map's approaches.</summary>
    public string From { get; init; } = "";

    /// <summary>How far from the defended spot the enemies appear on that approach, in metres.</summary>
    public float Distance { get; init; } = 110f;

    public float StartDelay { get; init; }
    public IReadOnlyList<LocationData> Groups { get; init; } = [];
}
