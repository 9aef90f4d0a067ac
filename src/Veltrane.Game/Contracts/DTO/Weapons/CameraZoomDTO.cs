namespace Veltrane.Scripts.Contracts.DTO.Weapons;

/// <summary>A pinch changed by some pixels, or the next zoom level is asked for.</summary>
public readonly record struct CameraZoomDTO(float ZoomDelta, bool ToggleRequested);
