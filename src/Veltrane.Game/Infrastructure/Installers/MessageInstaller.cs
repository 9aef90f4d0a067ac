/*
 * Declares the message types that the scene's classes exchange through publishers and subscribers.
 * Senders and receivers never name each other: both take their end in the constructor, as
 * UnitFactory and CameraFactory do. A new message therefore needs its line here as well as its
 * DTO.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.Contracts.DTO.Bullets;
using Veltrane.Scripts.Contracts.DTO.Cards;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Contracts.DTO.Weapons;

namespace Veltrane.Scripts.Infrastructure.Installers;

/// <summary>One broker for each message of the main scene.</summary>
public sealed class MessageInstaller : IInstaller
{
    public void Install(Bindings bind)
    {
        // The gunner's model publishes mana values and listens for sync requests, so these brokers
        // must exist before CameraFactory is built.
        bind.Broker<SetManaDTO>();
        bind.Broker<SetRegenerationManaDTO>();
        bind.Broker<InitManaDTO>();
        bind.Broker<RequestManaSyncDTO>();
        bind.Broker<ManaFullStateDTO>();

        bind.Broker<CameraZoomDTO>();
        bind.Broker<CameraShakeDTO>();
        bind.Broker<CameraShootDTO>();
        bind.Broker<CreateUnitBulletDTO>();
        bind.Broker<CreatePlayerBulletDTO>();
        bind.Broker<SetAmmoCountDTO>();
        bind.Broker<AmmoEmptyDTO>();
        bind.Broker<UnitDeathDTO>();
        bind.Broker<PlayerBulletKillDTO>();
        bind.Broker<UnitIndicatorRemoveDTO>();
        bind.Broker<DefenceUnitDamagedDTO>();
        bind.Broker<DefenceUnitHPChangedDTO>();

        bind.Broker<BulletPoolDto>();
        bind.Broker<StartGameDTO>();
        bind.Broker<EndGameDTO>();
        bind.Broker<CameraMoveActiveDTO>();
        bind.Broker<ChooseLocationDTO>();
        bind.Broker<ShootDTO>();
        bind.Broker<ChangeWeaponDTO>();
        bind.Broker<AimMarkFlashDTO>();
        bind.Broker<WeaponUnlockedDTO>();
        bind.Broker<PrepareLevelDTO>();
        // Published by UnitFactory when the defended unit dies, but not when it is reset.
        bind.Broker<DefenceUnitKilledDTO>();
        bind.Broker<OnPauseClickDTO>();

        // UnitFactory subscribes to this message and the three after it in Initialize.
        bind.Broker<UnitCreateDTO>();
        bind.Broker<DefenceUnitCreateDTO>();
        bind.Broker<RevealDefenceUnitDTO>();
        bind.Broker<ResetDefenceUnitDTO>();
        bind.Broker<CardUsedDTO>();
        bind.Broker<CardReadyDTO>();
    }
}
