namespace Veltrane.Scripts.Contracts.DTO.Level;

/// <summary>The level information opened: the battle is to be prepared.</summary>
public readonly record struct PrepareLevelDTO;
