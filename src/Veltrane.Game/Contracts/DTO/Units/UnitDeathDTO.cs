namespace Veltrane.Scripts.Contracts.DTO.Units;

/// <summary>An enemy died, or one of the player's swarm drones exploded.</summary>
public readonly record struct UnitDeathDTO(UnitsType Type);
