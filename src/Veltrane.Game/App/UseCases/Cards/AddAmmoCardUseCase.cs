/*
 * Adds the rounds to the camera model first, then publishes the count that comes back together
 * with the low-ammo flag, and leaves the recharge, sound and haptics to the base class.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Weapons;
using Veltrane.Scripts.Domain.Player;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Scripts.App.UseCases.Cards;

/// <summary>Adds rounds to one of the player's weapons, even beyond its capacity.</summary>
public sealed class AddAmmoCardUseCase(CardSetup setup, CameraModel cameraModel, CameraMessageBus cameraBus, WeaponType weapon)
    : ACardUseCase(setup)
{
    public override void OnUse(IUnitConfig cardConfig)
    {
        var count = cameraModel.AddAmmo(weapon, GetSpawnCount(cardConfig));
        cameraBus.Publish(new SetAmmoCountDTO(count, weapon, cameraModel.IsLowAmmo(weapon)));
        base.OnUse(cardConfig);
    }
}
