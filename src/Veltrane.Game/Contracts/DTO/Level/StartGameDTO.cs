namespace Veltrane.Scripts.Contracts.DTO.Level;

/// <summary>The battle starts.</summary>
public readonly record struct StartGameDTO;
