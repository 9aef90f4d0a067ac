/*
 * Gives weapon and unit records one set of firing values, fixed once a record is built, with
 * defaults for those that content leaves out. BulletSpeed is the exception to plain storage: 50
 * reads as 49, and a record that omits it reads -1.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Infrastructure.Database.Config;

/// <summary>The firing data that weapon and unit records share.</summary>
public abstract class CombatConfig : ICombat
{
    /// <summary>
    /// UnitsRule wants this unique; records that omit it all get the enum's zero value and so
    /// collide.
    /// </summary>
    public WeaponType WeaponId { get; init; }
    public bool IsRedTeam { get; init; }
    public int ShootDuration { get; init; }
    public int DefaultAmmoCount { get; init; }
    public float ReloadTime { get; init; }
    public int Damage { get; init; }
    public float Distance { get; init; } = 0.1f;
    public float ImpulseForce { get; init; } = 800f;

    /// <summary>Reads as one less than the value given.</summary>
    public float BulletSpeed { get => field - 1f; init; }

    public string? BulletPrefab { get; init; }
    public Vector3 BulletOffset { get; init; }
    public float DeviationAngle { get; init; } = 0.14f;
    public float DirectFlightDistance { get; init; } = 0.2f;
    public float ArcFlightDistance { get; init; } = 0.4f;
    public float WobbleAmount { get; init; } = 0.8f;
    public float WobbleFrequency { get; init; } = 8f;

    /// <summary>
    /// The Base values are computed from the properties above, so they cannot differ from them.
    /// </summary>
    public int BaseShootDuration => ShootDuration;
    public int BaseDamage => Damage;
    public int BaseAmmoCount => DefaultAmmoCount;
}
