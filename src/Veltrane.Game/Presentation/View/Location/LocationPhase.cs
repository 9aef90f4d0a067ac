using Veltrane.Scripts.Infrastructure.Database.Config.Location;

namespace Veltrane.Scripts.Presentation.View.Location;

/// <summary>One stream of enemies. They appear at its node, and face its way unless their path says otherwise.</summary>
public sealed class LocationPhase : Component
{
    /// <summary>Seconds from the start of the waves to the start of this phase.</summary>
    public float StartDelay { get; init; }

    /// <summary>The groups, sent one after the other.</summary>
    public IReadOnlyList<LocationData> UnitsData { get; init; } = [];
}
