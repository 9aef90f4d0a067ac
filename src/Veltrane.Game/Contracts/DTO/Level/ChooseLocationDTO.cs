namespace Veltrane.Scripts.Contracts.DTO.Level;

/// <summary>The player picked a level, by index.</summary>
public readonly record struct ChooseLocationDTO(int Location);
