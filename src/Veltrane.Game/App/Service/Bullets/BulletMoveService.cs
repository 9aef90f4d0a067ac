/*
 * Prepares and launches one projectile through its presenter, and hands it back to the pool of its
 * weapon id for another launch. StartMoveBullet takes damage from the weapon's level and splash
 * radius from the card's stats, and passes both to SetupShot before it calls Launch.
 */
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Bullets;
using Veltrane.Scripts.Domain.Bullets;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;

namespace Veltrane.Scripts.App.Service.Bullets;

/// <summary>One projectile. Its damage and splash are worked out at each launch, so that it follows every upgrade.</summary>
public sealed class BulletMoveService(
    BulletModel bulletModel,
    BulletPoolService bulletPoolService,
    IBulletPresenter bulletPresenter,
    IWeaponUpgradeService upgradeService,
    ICardProgressionService progressionService) : IBulletMoveService
{
    public void StartMoveBullet(Vector3 targetPoint, Vector3 startPosition, bool targetIsRedTeam)
    {
        var (config, isPlayerBullet) = bulletModel;
        var damage = upgradeService.CalculateDamage(config.WeaponId, config.BaseDamage);
        // The configured distance is the fallback, used when the card has no such stat or its
        // value is not above zero.
        var radius = progressionService.GetStatValue(bulletModel.CardType, StatType.DamageDistance, config.Distance);
        bulletPresenter.SetupShot(damage, radius, config.ImpulseForce, targetIsRedTeam, isPlayerBullet, config.WeaponId);
        bulletPresenter.Launch(targetPoint, startPosition, config.BulletSpeed, config, isPlayerBullet);
    }

    public void Pool() => bulletPoolService.Pool(bulletModel.Config.WeaponId, this);
}
