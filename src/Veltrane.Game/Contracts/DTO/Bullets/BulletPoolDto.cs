using Veltrane.Scripts.Contracts.Bullets;

namespace Veltrane.Scripts.Contracts.DTO.Bullets;

/// <summary>A projectile's flight ended and it can go back to its pool.</summary>
public readonly record struct BulletPoolDto(IBulletPresenter BulletPresenter);
