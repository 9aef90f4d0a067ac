/*
 * Runs one firing loop for each press of the trigger. StartShoot gives the press its own
 * cancellation source and starts Shoot, which waits for the weapon to be ready, calls Fire and
 * pauses between shots; CancelShoot cancels the source. Fire spends the ammunition and tells the
 * HUD, the camera and the bullets through the two message buses. The weapon comes from the model,
 * where ChangeWeaponDTO messages set it.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Bullets;
using Veltrane.Scripts.Contracts.DTO.Weapons;
using Veltrane.Scripts.Domain.Player;
using Veltrane.Scripts.Presentation.Presenter.Player;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Scripts.App.Service.Player;

/// <summary>Fires the selected weapon while the trigger is held, and reports when all ammunition is gone.</summary>
public sealed class CameraShootService
{
    private const float ShakeTime = 0.03f;
    private const float GunShake = 0.5f;
    private const float RocketShake = 0.3f;

    private readonly CameraModel _cameraModel;
    private readonly CameraMessageBus _cameraMessageBus;
    private readonly BulletMessageBus _bulletMessageBus;
    private readonly CameraPresenter _cameraPresenter;
    /// <summary>
    /// Belongs to the latest press. It starts out as an unused source so that the first press or
    /// release has something to cancel.
    /// </summary>
    private CancellationTokenSource _press = new();
    /// <summary>
    /// False until a CameraMoveActiveDTO allows shooting, and looked at only when a press begins.
    /// </summary>
    private bool _canShoot;

    public CameraShootService(
        CameraModel cameraModel,
        CameraInputService cameraInputService,
        CameraMessageBus cameraMessageBus,
        BulletMessageBus bulletMessageBus,
        CameraPresenter cameraPresenter)
    {
        (_cameraModel, _cameraPresenter) = (cameraModel, cameraPresenter);
        (_cameraMessageBus, _bulletMessageBus) = (cameraMessageBus, bulletMessageBus);

        cameraMessageBus.Subscribe((CameraMoveActiveDTO message) => _canShoot = message.Active);
        cameraMessageBus.Subscribe((ChangeWeaponDTO message) => cameraModel.SelectWeapon(message.Id));
        cameraInputService.StartShoot += StartShoot;
        cameraInputService.CancelShoot += CancelShoot;
        SetupAmmoCount().Forget();
    }

    private IWeaponConfig Weapon => _cameraModel.SelectedWeapon;

    private bool IsOutOfAmmo => _cameraModel.GetTotalAvailableAmmo() <= 0;

    // The HUD subscribes later in the step in which this service is made.
    private async Task SetupAmmoCount()
    {
        await Wait.NextStep();
        foreach (var (id, count) in _cameraModel.CurrentAmmo)
            PublishAmmo(id, count);
    }

    private void StartShoot()
    {
        if (!_canShoot)
            return;

        // Ends the loop of the earlier press, in case no release came between, so that two loops
        // don't fire side by side.
        _press.Cancel();
        _press.Dispose();
        _press = new();
        Shoot(_press.Token).Forget();
    }

    private void CancelShoot() => _press.Cancel();

    private async Task Shoot(CancellationToken press)
    {
        // Weapon is read afresh on each use, so a change of weapon while the trigger is held takes
        // effect within the same press.
        while (_cameraModel.CanUseAmmo(Weapon.WeaponId))
        {
            press.ThrowIfCancellationRequested();
            // A weapon still cooling down is polled once a step, so holding the trigger fires it
            // as soon as it is ready.
            if (!_cameraModel.IsWeaponReady(Weapon.WeaponId))
            {
                await Wait.NextStep(press);
                continue;
            }

            Fire(Weapon);

            // An empty weapon takes no further press, so letting go after the very last shot must not skip the report.
            await Wait.Seconds(Weapon.ShootDuration / 1000f, IsOutOfAmmo ? CancellationToken.None : press);
            // A weapon with a reload time fires once a press. Leaving by break, not return, still
            // reaches the report below.
            if (Weapon.ReloadTime > 0f)
                break;
        }

        // A cancelled press throws past this point. An empty weapon also ends the loop, but
        // nothing is reported while the total is above zero.
        if (IsOutOfAmmo)
            _cameraMessageBus.Publish(new AmmoEmptyDTO(_cameraModel.GetTotalAvailableAmmo(), Weapon.WeaponId));
    }

    private void Fire(IWeaponConfig weapon)
    {
        var id = weapon.WeaponId;
        if (id is WeaponType.Default or WeaponType.Rocket or WeaponType.MegaRocket)
            _cameraMessageBus.Publish(new CameraShakeDTO(id == WeaponType.Default ? GunShake : RocketShake, ShakeTime));
        if (weapon.ReloadTime > 0f)
            _cameraModel.SetWeaponCooldown(id, weapon.ReloadTime);

        // UseAmmo runs before PublishAmmo is entered, so the low-ammo flag is worked out after the
        // shot has been paid for.
        PublishAmmo(id, _cameraModel.UseAmmo(id));
        _cameraMessageBus.Publish(new CameraShootDTO(weapon.Damage, id, weapon.ReloadTime));

        var target = _cameraPresenter.GetCameraTargetPoint();
        var start = _cameraPresenter.GetBulletSpawnPoint(weapon.BulletOffset);
        _bulletMessageBus.Publish(new CreatePlayerBulletDTO(target, weapon, start, TargetIsRed: true));
    }

    private void PublishAmmo(WeaponType id, int count) =>
        _cameraMessageBus.Publish(new SetAmmoCountDTO(count, id, _cameraModel.IsLowAmmo(id)));
}
