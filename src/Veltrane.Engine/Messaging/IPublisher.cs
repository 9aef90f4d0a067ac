namespace Veltrane.Engine.Messaging;

/// <summary>The sending side of one message type.</summary>
public interface IPublisher<in T>
{
    /// <summary>Delivers at once to every current subscriber, in the order they subscribed.</summary>
    void Publish(T message);
}
