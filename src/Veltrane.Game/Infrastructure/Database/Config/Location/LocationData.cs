using Veltrane.Scripts.Contracts;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Location;

/// <summary>A group of enemies of one kind. Delays are in seconds.</summary>
public sealed record LocationData
{
    public UnitsType Units { get; init; }
    public int UnitsCount { get; init; }
    public int FirstUnitSpawnDelay { get; init; }

    /// <summary>The wait after each unit; 0 or less sends the whole group at once.</summary>
    public int SpawnDelay { get; init; }

    /// <summary>Sends the whole group at once, whatever <see cref="SpawnDelay"/> says.</summary>
    public bool SpawnAsBatch { get; init; }

    /// <summary>The wait before the phase's next group.</summary>
    public float NextGroupDelay { get; init; }
}
