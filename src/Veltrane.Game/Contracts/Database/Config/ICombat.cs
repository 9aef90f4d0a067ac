namespace Veltrane.Scripts.Contracts.Database.Config;

/// <summary>What a projectile needs to know of whoever fired it, weapon or unit.</summary>
public interface ICombat
{
    WeaponType WeaponId { get; }
    bool IsRedTeam { get; }

    /// <summary>The interval between shots: milliseconds for a weapon, tenths of a second for a unit.</summary>
    int ShootDuration { get; }

    /// <summary>A weapon's ammunition for the battle, or a unit's for one magazine.</summary>
    int DefaultAmmoCount { get; }

    /// <summary>Seconds that a weapon cools down after a shot, or that a unit takes to reload.</summary>
    float ReloadTime { get; }

    int Damage { get; }

    /// <summary>The radius of the damage around the point of impact.</summary>
    float Distance { get; }

    float ImpulseForce { get; }

    /// <summary>Seconds of flight for the player's shots and launcher rockets, metres a second for the rest.</summary>
    float BulletSpeed { get; }

    /// <summary>The name of the projectile's template.</summary>
    string? BulletPrefab { get; }

    Vector3 BulletOffset { get; }
    float DeviationAngle { get; }

    /// <summary>The share of the path flown straight before it curves.</summary>
    float DirectFlightDistance { get; }

    float ArcFlightDistance { get; }
    float WobbleAmount { get; }
    float WobbleFrequency { get; }

    /// <summary>The "base" values are those before any upgrade.</summary>
    int BaseShootDuration { get; }

    int BaseDamage { get; }
    int BaseAmmoCount { get; }
}
