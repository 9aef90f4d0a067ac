namespace Veltrane.Scripts.Contracts.DTO.Level;

/// <summary>Asks for the pause screen.</summary>
public readonly record struct OnPauseClickDTO;
