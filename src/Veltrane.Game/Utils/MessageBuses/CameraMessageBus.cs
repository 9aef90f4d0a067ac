/*
 * Carries camera and weapon messages between senders and receivers that needn't know each other,
 * with the overload chosen by the message's type. Publishing goes directly to the injected
 * publisher. Each subscription lands in the one bag, so handlers of every topic here end together
 * at Dispose.
 */
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.Contracts.DTO.Weapons;

namespace Veltrane.Scripts.Utils.MessageBuses;

/// <summary>The camera's and weapons' topics. Disposing it ends every subscription made through it, by anyone.</summary>
public sealed class CameraMessageBus(
    IPublisher<CameraShootDTO> cameraShootPub,
    IPublisher<CameraZoomDTO> cameraZoomPub,
    IPublisher<CameraShakeDTO> cameraShakePub,
    IPublisher<CameraMoveActiveDTO> cameraMoveActivePub,
    IPublisher<SetAmmoCountDTO> setAmmoCountPub,
    IPublisher<AmmoEmptyDTO> ammoEmptyPub,
    ISubscriber<CameraShootDTO> cameraShootSub,
    ISubscriber<CameraZoomDTO> cameraZoomSub,
    ISubscriber<CameraShakeDTO> cameraShakeSub,
    ISubscriber<CameraMoveActiveDTO> cameraMoveActiveSub,
    ISubscriber<SetAmmoCountDTO> setAmmoCountSub,
    ISubscriber<AmmoEmptyDTO> ammoEmptySub,
    ISubscriber<ChangeWeaponDTO> changeWeaponSub) : IDisposable
{
    private readonly DisposableBag _disposable = new();

    public void Publish(CameraShootDTO message) => cameraShootPub.Publish(message);

    public void Publish(CameraZoomDTO message) => cameraZoomPub.Publish(message);

    public void Publish(CameraShakeDTO message) => cameraShakePub.Publish(message);

    public void Publish(CameraMoveActiveDTO message) => cameraMoveActivePub.Publish(message);

    /// <summary>
    /// GamePanelMessageBus has the receiving side of this topic too, so the ammo count can reach
    /// the battle screen without a reference to it.
    /// </summary>
    public void Publish(SetAmmoCountDTO message) => setAmmoCountPub.Publish(message);

    public void Publish(AmmoEmptyDTO message) => ammoEmptyPub.Publish(message);

    /// <summary>
    /// The subscription goes into the bag and isn't returned, so a receiver with a shorter life
    /// than the bus stays subscribed, and referenced, until the bus is disposed.
    /// </summary>
    public void Subscribe(Action<CameraShootDTO> handler) => cameraShootSub.Subscribe(handler).AddTo(_disposable);

    public void Subscribe(Action<CameraZoomDTO> handler) => cameraZoomSub.Subscribe(handler).AddTo(_disposable);

    public void Subscribe(Action<CameraShakeDTO> handler) => cameraShakeSub.Subscribe(handler).AddTo(_disposable);

    public void Subscribe(Action<CameraMoveActiveDTO> handler) => cameraMoveActiveSub.Subscribe(handler).AddTo(_disposable);

    public void Subscribe(Action<SetAmmoCountDTO> handler) => setAmmoCountSub.Subscribe(handler).AddTo(_disposable);

    public void Subscribe(Action<AmmoEmptyDTO> handler) => ammoEmptySub.Subscribe(handler).AddTo(_disposable);

    /// <summary>
    /// The one topic that can be received here but not sent; its Publish is on GamePanelMessageBus.
    /// </summary>
    public void Subscribe(Action<ChangeWeaponDTO> handler) => changeWeaponSub.Subscribe(handler).AddTo(_disposable);

    public void Dispose() => _disposable.Dispose();
}
