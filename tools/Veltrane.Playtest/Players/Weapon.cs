/*
 * Joins one unlocked weapon's config to the gunner's live ammo and readiness, so that a player can
 * choose and time its shots. AllOf makes new objects on each call; damage and starting ammo are
 * fixed at that moment, while Ammo and IsReady are read afresh.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Domain.Player;
using Veltrane.Scripts.Domain.Units;

namespace Veltrane.Playtest.Players;

/// <summary>What a player knows about a weapon that it owns.</summary>
internal sealed class Weapon(IWeaponConfig config, int damage, CameraModel gunner)
{
    /// <summary>The missile's drop and arc, before its timed flight.</summary>
    private const float MissileLaunchSeconds = 1.15f;

    /// <summary>
    /// The base of AmmoShare is the ammo held when this object was made: made at 40 rounds, it
    /// reports 0.75 once 30 are left.
    /// </summary>
    private readonly int _startingAmmo = gunner.CurrentAmmo[config.WeaponId];

    public WeaponType Type => config.WeaponId;

    public int Damage => damage;

    public float Radius => config.Distance;

    public float SecondsBetweenShots => config.ShootDuration / 1000f;

    public bool IsGuided => Type == WeaponType.MegaRocket;

    /// <summary>
    /// The config's BulletSpeed is used as a time: a guided weapon with 3 flies for 3 - 1 + 1.15 =
    /// 3.15 seconds.
    /// </summary>
    public float FlightSeconds => config.BulletSpeed - 1f + (IsGuided ? MissileLaunchSeconds : 0f);

    public int Ammo => gunner.CurrentAmmo[Type];

    public float AmmoShare => (float)Ammo / _startingAmmo;

    public bool IsReady => Ammo > 0 && gunner.IsWeaponReady(Type);

    /// <summary>The gun first.</summary>
    public static IEnumerable<Weapon> AllOf(TestGame game)
    {
        var upgrades = game.Get<IWeaponUpgradeService>();
        return game.Get<IWeaponDatabase>().GetAllPlayerConfigs()
            .Where(config => upgrades.IsUnlocked(config.WeaponId))
            .Select(config => new Weapon(config, upgrades.CalculateDamage(config.WeaponId, config.Damage), game.Gunner));
    }

    public int DamageAt(float distance) => distance > Radius ? 0 : Blast.DamageAt(distance, Radius, damage);
}
