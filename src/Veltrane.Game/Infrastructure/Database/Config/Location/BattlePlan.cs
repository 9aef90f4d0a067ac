namespace Veltrane.Scripts.Infrastructure.Database.Config.Location;

/// <summary>What happens on a map: the file in content/levels that bears its name.</summary>
public sealed record BattlePlan
{
    /// <summary>The name of a unit template for the defended unit, in place of its record's.</summary>
    public string? DefenseUnitPrefab { get; init; }

    /// <summary>0 keeps the health of the defended unit's record.</summary>
    public int DefenseUnitHealth { get; init; }

    /// <summary>In metres a second along the map's camera path; without it, the usual speed.</summary>
    public float? CameraSpeed { get; init; }

    public IntroPlan Intro { get; init; } = new();
    public IReadOnlyList<PhasePlan> Phases { get; init; } = [];
}
