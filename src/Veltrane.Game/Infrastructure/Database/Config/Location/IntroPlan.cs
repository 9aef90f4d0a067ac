using Veltrane.Scripts.Contracts;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Location;

/// <summary>The scene that opens a battle. All but the default one follow the map's route.</summary>
public sealed record IntroPlan
{
    public IntroKind Kind { get; init; }

    /// <summary>The enemy vehicles that a strike destroys, the leader first.</summary>
    public IReadOnlyList<UnitsType> Vehicles { get; init; } = [];

    /// <summary>Whether a strike is flown by drones instead of rockets.</summary>
    public bool Drones { get; init; }

    /// <summary>When above 0, the seconds after which enemies may come although the intro still plays.</summary>
    public float FixedDelay { get; init; }
}
