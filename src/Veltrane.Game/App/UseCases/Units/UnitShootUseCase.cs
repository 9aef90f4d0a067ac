/*
 * Turns a target into one bullet message that carries its centre as it is at this moment, not the
 * target itself. A red shooter first registers its muzzle as an attacker, then the presenter shows
 * the shot and the message goes out.
 */
using Veltrane.Scripts.Contracts.DTO.Bullets;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.Units;
using Veltrane.Scripts.Presentation.Presenter.Units;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Scripts.App.UseCases.Units;

/// <summary>Asks for one projectile from a unit's muzzle. Ammunition and pauses are the caller's business.</summary>
public sealed class UnitShootUseCase(
    UnitModel model,
    BulletMessageBus bulletMessageBus,
    UnitPresenter presenter,
    ILastAttackerService lastAttackerService)
{
    public void Shoot(IUnitMoveUseCase target)
    {
        var config = model.UnitConfig;
        if (config.IsRedTeam)
            lastAttackerService.RegisterAttack(presenter.BulletSpawnTransform);

        presenter.ShowShot();
        // The target's side is the opposite of the shooter's: a red unit sends TargetIsRed as
        // false.
        bulletMessageBus.Publish(
            new CreateUnitBulletDTO(target.CenterPosition, config, presenter.BulletSpawnPoint, TargetIsRed: !config.IsRedTeam));
    }
}
