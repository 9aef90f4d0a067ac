/*
 * Joins the publishers and subscribers of three projectile messages in one object, where the
 * message's type picks the overload. Publish hands the message straight to its publisher, while
 * Subscribe puts the resulting subscription into a bag shared by all callers, which Dispose ends.
 */
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.Contracts.DTO.Bullets;

namespace Veltrane.Scripts.Utils.MessageBuses;

/// <summary>The projectiles' topics. Disposing it ends every subscription made through it, by anyone.</summary>
public sealed class BulletMessageBus(
    IPublisher<BulletPoolDto> bulletPoolPub,
    IPublisher<CreateUnitBulletDTO> createUnitBulletPub,
    IPublisher<CreatePlayerBulletDTO> createPlayerBulletPub,
    ISubscriber<BulletPoolDto> bulletPoolSub,
    ISubscriber<CreateUnitBulletDTO> createUnitBulletSub,
    ISubscriber<CreatePlayerBulletDTO> createPlayerBulletSub) : IDisposable
{
    private readonly DisposableBag _disposable = new();

    public void Publish(BulletPoolDto message) => bulletPoolPub.Publish(message);

    public void Publish(CreateUnitBulletDTO message) => createUnitBulletPub.Publish(message);

    public void Publish(CreatePlayerBulletDTO message) => createPlayerBulletPub.Publish(message);

    /// <summary>
    /// Gives the caller no handle, so a single handler can't be taken off by itself: it stays until
    /// the whole bus is disposed.
    /// </summary>
    public void Subscribe(Action<BulletPoolDto> handler) => bulletPoolSub.Subscribe(handler).AddTo(_disposable);

    public void Subscribe(Action<CreateUnitBulletDTO> handler) => createUnitBulletSub.Subscribe(handler).AddTo(_disposable);

    public void Subscribe(Action<CreatePlayerBulletDTO> handler) => createPlayerBulletSub.Subscribe(handler).AddTo(_disposable);

    public void Dispose() => _disposable.Dispose();
}
