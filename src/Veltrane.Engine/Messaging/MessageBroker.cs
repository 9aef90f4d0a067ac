namespace Veltrane.Engine.Messaging;

/// <summary>Carries one message type. A handler that throws is reported and the others still get the message.</summary>
public sealed class MessageBroker<T> : IPublisher<T>, ISubscriber<T>, IMessageBroker
{
    // Replaced on every change, so that handlers may subscribe and unsubscribe during a delivery.
    private Subscription[] _subscriptions = [];

    public int SubscriberCount => _subscriptions.Length;

    public void Publish(T message)
    {
        foreach (var subscription in _subscriptions)
            subscription.Handler.InvokeSafely(message);
    }

    public IDisposable Subscribe(Action<T> handler)
    {
        var subscription = new Subscription(this) { Handler = handler };
        _subscriptions = [.. _subscriptions, subscription];
        return subscription;
    }

    private sealed class Subscription(MessageBroker<T> broker) : IDisposable
    {
        public Action<T>? Handler { get; set; }

        public void Dispose()
        {
            Handler = null;
            broker._subscriptions = Array.FindAll(broker._subscriptions, other => other != this);
        }
    }
}
