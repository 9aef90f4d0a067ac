namespace Veltrane.Scripts.Contracts.DTO.Weapons;

/// <summary>Switches looking and firing on or off.</summary>
public readonly record struct CameraMoveActiveDTO(bool Active);
