namespace Veltrane.Scripts.Contracts.DTO.Weapons;

/// <summary>Shakes the camera by an amplitude for some seconds.</summary>
public readonly record struct CameraShakeDTO(float Shake, float ShakeTime);
