/*
 * Gives the battle screen one object for its messages: it sends shots and weapon changes, and
 * receives the state that it shows, such as ammo, mana and unit health. The two directions don't
 * overlap, so nothing published here can be subscribed to here. Subscriptions of all topics share
 * one bag, which ends them together.
 */
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.Contracts.DTO.Cards;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Contracts.DTO.Weapons;

namespace Veltrane.Scripts.Utils.MessageBuses;

/// <summary>The battle screen's topics. Disposing it ends every subscription made through it, by anyone.</summary>
public sealed class GamePanelMessageBus(
    IPublisher<ShootDTO> shootPub,
    IPublisher<ChangeWeaponDTO> changeWeaponPub,
    ISubscriber<SetAmmoCountDTO> setAmmoCountSub,
    ISubscriber<SetManaDTO> setManaSub,
    ISubscriber<ManaFullStateDTO> manaFullStateSub,
    ISubscriber<InitManaDTO> initManaSub,
    ISubscriber<SetRegenerationManaDTO> setRegenerationManaSub,
    ISubscriber<AimMarkFlashDTO> aimMarkFlashSub,
    ISubscriber<CameraShootDTO> cameraShootSub,
    ISubscriber<DefenceUnitHPChangedDTO> defenceUnitHPChangedSub,
    ISubscriber<WeaponUnlockedDTO> weaponUnlockedSub,
    ISubscriber<PrepareLevelDTO> prepareLevelSub) : IDisposable
{
    private readonly DisposableBag _disposable = new();

    /// <summary>
    /// Forwards the request and returns nothing, so the sender doesn't learn from this call whether
    /// a shot followed.
    /// </summary>
    public void Publish(ShootDTO message) => shootPub.Publish(message);

    /// <summary>
    /// CameraMessageBus offers the matching Subscribe.
    /// </summary>
    public void Publish(ChangeWeaponDTO message) => changeWeaponPub.Publish(message);

    /// <summary>
    /// Sent through CameraMessageBus. As with the other overloads, the handler can't be removed
    /// singly and lasts until Dispose.
    /// </summary>
    public void Subscribe(Action<SetAmmoCountDTO> handler) => setAmmoCountSub.Subscribe(handler).AddTo(_disposable);

    public void Subscribe(Action<SetManaDTO> handler) => setManaSub.Subscribe(handler).AddTo(_disposable);

    public void Subscribe(Action<ManaFullStateDTO> handler) => manaFullStateSub.Subscribe(handler).AddTo(_disposable);

    public void Subscribe(Action<InitManaDTO> handler) => initManaSub.Subscribe(handler).AddTo(_disposable);

    public void Subscribe(Action<SetRegenerationManaDTO> handler) => setRegenerationManaSub.Subscribe(handler).AddTo(_disposable);

    public void Subscribe(Action<AimMarkFlashDTO> handler) => aimMarkFlashSub.Subscribe(handler).AddTo(_disposable);

    /// <summary>
    /// CameraMessageBus can subscribe to this topic as well, and each bus ends only the
    /// subscriptions made through itself.
    /// </summary>
    public void Subscribe(Action<CameraShootDTO> handler) => cameraShootSub.Subscribe(handler).AddTo(_disposable);

    public void Subscribe(Action<DefenceUnitHPChangedDTO> handler) => defenceUnitHPChangedSub.Subscribe(handler).AddTo(_disposable);

    public void Subscribe(Action<WeaponUnlockedDTO> handler) => weaponUnlockedSub.Subscribe(handler).AddTo(_disposable);

    public void Subscribe(Action<PrepareLevelDTO> handler) => prepareLevelSub.Subscribe(handler).AddTo(_disposable);

    public void Dispose() => _disposable.Dispose();
}
